namespace Quillmoor.Content.Town;

/// <summary>Where a customer lives, and where in the same district they wait for a delivery.</summary>
public sealed record CustomerSite(HomeSite Home, NamedPlace DealPlace);
