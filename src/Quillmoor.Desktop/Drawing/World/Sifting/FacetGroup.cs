namespace Quillmoor.Desktop.Drawing.World.Sifting;

/// <summary>Runs that follow each other in a mesh and lie close together: about the side of a house.</summary>
/// <param name="Screens">Those of their triangles that are large enough to hide others.</param>
internal readonly record struct FacetGroup(Bounds Bounds, FacetRun[] Runs, Facet[] Screens);
