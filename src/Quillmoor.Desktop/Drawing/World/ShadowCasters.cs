using System.Runtime.CompilerServices;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>What casts a shadow on a map, with the scenery, which a map may keep, apart from what moves.</summary>
internal static class ShadowCasters
{
    /// <summary>How far toward the light a map reaches from its middle, for casters above what it covers.</summary>
    public const float ReachTowardLight = 160;

    /// <summary>A caster smaller than this many texels of the map casts too small a shadow to draw.</summary>
    private const float SmallestInTexels = 5;

    /// <summary>Lists, nearest the light first, what lies in the view of <paramref name="worldToMap"/> and is big enough to show.</summary>
    /// <returns>A number that changes when the scenery listed does.</returns>
    public static int Sort(VisibleMeshes meshes, Matrix4x4 worldToMap, float texel, DrawList scenery, DrawList moving)
    {
        var covered = new Frustum(worldToMap);
        var signature = 0;
        scenery.Clear();
        moving.Clear();
        scenery.EnsureCapacity(meshes.Room, meshes.SceneryRoom);
        moving.EnsureCapacity(meshes.Room, meshes.SceneryRoom);
        foreach (var (renderer, mesh, bounds, stands) in meshes.Casters)
        {
            if (bounds.Size.Length() <= texel * SmallestInTexels || !covered.Touches(bounds))
                continue;

            var nearness = MathF.Max(0, ReachTowardLight - bounds.Max.Y);
            if (!stands && !Facets.IsScenery(renderer))
            {
                moving.Add(renderer, mesh, bounds, nearness);
                continue;
            }

            scenery.Add(renderer, mesh, bounds, nearness);
            signature = HashCode.Combine(signature, RuntimeHelpers.GetHashCode(renderer), RuntimeHelpers.GetHashCode(renderer.Mesh));
        }

        return signature;
    }
}
