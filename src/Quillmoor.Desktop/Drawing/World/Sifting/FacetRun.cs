namespace Quillmoor.Desktop.Drawing.World.Sifting;

/// <summary>Triangles that follow each other in a mesh and lie close together, so that one test can dismiss them all.</summary>
internal readonly record struct FacetRun(int First, int Count, Bounds Bounds, bool IsWater);
