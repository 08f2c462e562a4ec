namespace Quillmoor.Engine.Services;

/// <summary>The review service's permission to launch one review.</summary>
public sealed class ReviewInfo;
