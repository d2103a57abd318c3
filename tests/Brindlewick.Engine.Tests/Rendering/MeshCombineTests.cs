/*
 * Combines one triangle three times, moved, scaled to nothing and mirrored, and checks the
 * corners, indices, facing and normals that come out.
 */
namespace Brindlewick.Engine.Tests;

public sealed class MeshCombineTests : EngineTest
{
    static readonly Mesh Triangle = Mesh.FromLists("triangle", [Vector3.Zero, Vector3.UnitZ, Vector3.UnitX], [0, 1, 2]);

    [Fact]
    public void Combined_pieces_keep_their_own_corners_moved_and_a_mirrored_one_turns_its_triangles_round()
    {
        var combined = Mesh.Combine("two", [
            (Triangle, Matrix4x4.CreateTranslation(0, 0, 5)),
            (Triangle, Matrix4x4.CreateScale(0)),
            (Triangle, Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(2, 0, 0)),
        ]).Data;

        // The piece scaled to nothing leaves no corners, so the mirrored one begins at corner 3.
        // Its x becomes 2 - x: corners at 0 land at 2, the one at 1 lands at 1.
        Assert.Equal([new Vector3(0, 0, 5), new Vector3(0, 0, 6), new Vector3(1, 0, 5),
            new Vector3(2, 0, 0), new Vector3(2, 0, 1), new Vector3(1, 0, 0)], combined.Vertices.Select(vertex => vertex.Position));
        // The mirrored piece's 3, 4, 5 come out backwards, which undoes the flip of its face.
        Assert.Equal([0, 1, 2, 5, 4, 3], combined.Indices);

        // Both still face up, as the piece did: mirroring alone would have turned the second face down.
        foreach (var first in (int[])[0, 3])
        {
            var (a, b, c) = (combined.Vertices[combined.Indices[first]].Position, combined.Vertices[combined.Indices[first + 1]].Position,
                combined.Vertices[combined.Indices[first + 2]].Position);
            Assert.True(Vector3.Cross(b - a, c - a).Y > 0);
            Assert.Equal(Vector3.UnitY, combined.Vertices[combined.Indices[first]].Normal);
        }
    }
}
