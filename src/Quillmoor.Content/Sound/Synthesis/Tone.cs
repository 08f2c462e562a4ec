namespace Quillmoor.Content.Sound.Synthesis;

/// <summary>A sound's value at a time since it began. It is asked once for each sample, in order, so it may keep state.</summary>
internal delegate float Tone(float seconds);
