using System.Collections.Concurrent;

namespace Brindlewick.Battle.World;

/// <summary>Simple meshes from a few numbers. Each is built once and shared, since meshes never change.</summary>
public static class MeshGenerator
{
    const float FullCircle = 360;

    /// <summary>The triangles between two boundaries of a solid ring, each of eight vertices: bottom, top, inner and outer side.</summary>
    static readonly int[] SolidSegment = [2, 0, 8, 2, 8, 10, 4, 6, 14, 12, 4, 14, 5, 13, 9, 5, 9, 1, 3, 15, 7, 3, 11, 15];

    static readonly int[] FlatSegment = [0, 1, 3, 3, 2, 0];
    static readonly int[] StartCap = [0, 1, 2, 2, 1, 3];
    static readonly int[] EndCap = [1, 0, 2, 3, 1, 2];

    static readonly ConcurrentDictionary<string, Mesh> meshStorage = new();

    /// <summary>A plane that rises from its front edge on the ground to <paramref name="yOffset"/> at its back.</summary>
    public static Mesh createFlatPlane2D(float width, float height, float yOffset, float tiling_x, float tiling_y) =>
        meshStorage.GetOrAdd($"flat_plane_2d_{width}_{height}_{yOffset}_{tiling_x}_{tiling_y}", key => Mesh.FromLists(
            key,
            [new(-width / 2, 0, 0), new(-width / 2, yOffset, height), new(width / 2, yOffset, height), new(width / 2, 0, 0)],
            [0, 1, 2, 0, 2, 3],
            [new(0, 0), new(0, height / tiling_y), new(width / tiling_x, height / tiling_y), new(width / tiling_x, 0)]));

    /// <summary>A flat piece of a ring, <paramref name="size"/> degrees long, from +z towards +x.</summary>
    public static Mesh createDonutBlock2D(float size, float radius, float width, int step) =>
        meshStorage.GetOrAdd($"donut_2d_{size}_{radius}_{width}_{step}", key => Mesh.FromLists(
            key,
            [.. Spokes(size, step).SelectMany(spoke => new[] { spoke * radius, spoke * (radius + width) })],
            [.. Enumerable.Range(0, step).SelectMany(segment => From(2 * segment, FlatSegment))]));

    /// <summary>The same piece as a solid, capped at both ends unless it is the whole ring.</summary>
    public static Mesh createDonutBlock3D(float size, float radius, float width, float height, int step) =>
        meshStorage.GetOrAdd($"donut_2d_{size}_{radius}_{width}_{height}_{step}", key =>
        {
            var up = Vector3.UnitY * height;
            var boundaries = Spokes(size, step)
                .Select(spoke => new[] { spoke * radius, spoke * (radius + width), spoke * radius + up, spoke * (radius + width) + up })
                .ToList();
            var capped = size != FullCircle;
            List<Vector3> vertices = capped ? [.. boundaries[0]] : [];
            List<int> triangles = capped ? [.. StartCap] : [];

            for (var i = 0; i <= step; i++)
            {
                if (i < step)
                    triangles.AddRange(From(vertices.Count, SolidSegment));

                // Each corner twice, so that the two faces that meet there get normals of their own.
                vertices.AddRange(boundaries[i].SelectMany(corner => new[] { corner, corner }));
            }

            if (capped)
            {
                triangles.AddRange(From(vertices.Count, EndCap));
                vertices.AddRange(boundaries[^1]);
            }

            return Mesh.FromLists(key, vertices, triangles);
        });

    static IEnumerable<Vector3> Spokes(float degrees, int segments) =>
        Enumerable.Range(0, segments + 1).Select(i => Quaternion.Euler(0, degrees / segments * i, 0) * Vector3.UnitZ);

    static IEnumerable<int> From(int first, int[] indices) => indices.Select(index => first + index);
}
