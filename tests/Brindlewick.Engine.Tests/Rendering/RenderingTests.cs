/*
 * Covers what can be checked of rendering without a window: camera conversion, the list of shown
 * renderers, materials, bounds, render textures, mesh snapshots and lines. Each test builds its
 * own small scene and compares the results with values worked out by hand.
 */
namespace Brindlewick.Engine.Tests;

public sealed class RenderingTests : EngineTest
{
    [Fact]
    public void A_tilted_camera_foreshortens_the_ground_and_converts_both_ways()
    {
        var eye = new SceneObject("eye") { EulerAngles = new Vector3(30, 0, 0) };
        eye.Position = eye.Forward * -7;
        var camera = eye.Add(new Camera { OrthographicSize = 10 });
        var point = new Vector3(1, 0, 2);

        var onScreen = camera.WorldToScreenPoint(point);

        // The screen's centre is (540, 1080), and 10 units fill its upper half, so a unit is 108
        // pixels. Tilted by 30 degrees, z = 2 rises 2 * sin 30 = 1 unit on screen and adds 2 * cos
        // 30 = √3 to the distance of 7.
        AssertNear(new Vector3(540 + 108, 1080 + 108, 7 + MathF.Sqrt(3)), onScreen, 0.01f);
        AssertNear(point, camera.ScreenToWorldPoint(onScreen));
    }

    [Fact]
    public void Only_enabled_renderers_on_active_objects_are_listed()
    {
        var all = Enumerable.Range(0, 5).Select(i => new SceneObject($"{i}").Add<SpriteRenderer>()).ToArray();
        var copy = all[0].SceneObject.Copy().Require<SpriteRenderer>();

        all[0].Enabled = false;
        all[2].SceneObject.SetActive(false);
        all[4].SceneObject.DestroyNow();
        all[0].Enabled = true;

        // Switched off and on again, the first renderer goes behind the copy made before that.
        // Sorting by ShownAs keeps the test from relying on the order of the list itself.
        Assert.Equal([all[1], all[3], copy, all[0]], Graphics.Renderers.OrderBy(renderer => renderer.ShownAs));
    }

    [Fact]
    public void A_copy_shares_the_material_but_no_overrides_and_no_own_material()
    {
        var shared = new Material("shared");
        var first = new SceneObject("first").Add(new MeshRenderer { Material = shared });
        // Set before copying, so that both sides have something to share by mistake.
        first.Overrides.SetFloat(ShaderProperty.Fill, 1);
        var second = first.SceneObject.Copy().Require<MeshRenderer>();
        Assert.Same(shared, second.Material);

        second.Overrides.SetFloat(ShaderProperty.Fill, 2);
        second.OwnMaterial.Color = Color.Red;

        Assert.Equal(1, first.Overrides.GetFloat(ShaderProperty.Fill));
        // OwnMaterial is read a second time and must still be red, so it cannot be made anew at
        // each reading.
        Assert.Equal((Color.White, Color.Red), (shared.Color, second.OwnMaterial.Color));
    }

    [Fact]
    public void A_sprite_has_world_bounds_without_being_painted()
    {
        // The painter throws, so asking for the bounds must not paint the sprite.
        var sprite = new Sprite("floor", 200, 100, () => throw new InvalidOperationException()) { Pivot = new Vector2(0.5f, 1) };
        var floor = new SceneObject("floor") { Position = new Vector3(0, 0, 20), EulerAngles = new Vector3(90, 0, 0) };
        floor.LocalScale = new Vector3(5, 8, 0);

        var bounds = floor.Add(new SpriteRenderer { Sprite = sprite }).Bounds;

        // At 100 pixels a unit the sprite is 2 by 1, scaled to 10 by 8. The pivot is at its top
        // edge, and the turn lays its height along z, so it reaches from 20 back to 12.
        AssertNear(new Vector3(-5, 0, 12), bounds.Min);
        AssertNear(new Vector3(5, 0, 20), bounds.Max);
    }

    [Fact]
    public void A_render_texture_is_read_back_without_a_window_and_its_copy_stays_as_it_was()
    {
        var redAboveGreen = Texture.FromFunction("flag", 8, 8, (_, v) => v > 0.5f ? Color.Red : Color.Green);
        var canvas = new RenderTexture(4, 4);
        canvas.Clear(Color.White);
        // Covers the left half only: columns 0 and 1 take the flag, green below and red above,
        // while 2 and 3 stay white.
        canvas.DrawQuad(Vector2.Zero, new Vector2(0.5f, 1), Color.White, redAboveGreen);

        var copy = canvas.ToTexture("copy");
        canvas.DrawQuad(Vector2.Zero, Vector2.One, Color.Black.WithAlpha(0.5f));

        Assert.Equal([Color.Green, Color.Red, Color.White], [copy.GetPixel(0, 0), copy.GetPixel(1, 3), copy.GetPixel(2, 0)]);
        // Half black over white gives gray here, while the copy's white pixel above was taken
        // before the darkening.
        Assert.Equal(Color.Gray, canvas.GetPixel(3, 3));
    }

    [Fact]
    public void A_snapshot_holds_the_pose_and_keeps_mirrored_parts_facing_outwards()
    {
        var upward = Mesh.FromLists("triangle", [Vector3.Zero, Vector3.UnitZ, Vector3.UnitX], [0, 1, 2]);
        var root = new SceneObject("root") { Position = new Vector3(9, 0, 9) };
        var part = new SceneObject("part", root) { LocalPosition = Vector3.UnitY, LocalScale = new Vector3(-1, 1, 1) };
        part.Add(new MeshRenderer { Mesh = upward });

        var snapshot = MeshRenderer.Snapshot(root);
        // Moved after the snapshot, whose corners must stay at the height of 1.
        part.LocalPosition = Vector3.Zero;

        var corners = snapshot.Data.Indices.Select(index => snapshot.Data.Vertices[index].Position).ToArray();
        // Corners are relative to the root, whose place at (9, 0, 9) does not show; the mirrored x
        // reaches -1.
        AssertNear(new Vector3(-1, 1, 0), snapshot.Bounds.Min);
        // With the order of corners left as it was, the mirrored triangle would give -Y here.
        AssertNear(Vector3.UnitY, Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
    }

    [Fact]
    public void A_line_keeps_the_points_that_remain_when_its_count_changes()
    {
        var line = new SceneObject("line").Add<LineRenderer>();
        line.SetPositions([Vector3.UnitX, Vector3.UnitY]);

        line.PositionCount = 1;
        line.PositionCount = 3;

        // The point cut off by the count of 1 does not return with the count of 3; new places are
        // zero.
        Assert.Equal([Vector3.UnitX, Vector3.Zero, Vector3.Zero], line.Points.ToArray());
    }
}
