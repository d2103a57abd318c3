/*
 * Checks the quads that a draw list is built from: their shape, colour and clip, and that building
 * them anew does not allocate. Each test lays out boxes around the middle of the screen and reads
 * the items drawn for them.
 */
namespace Brindlewick.Engine.Tests;

public sealed class DrawListTests : UiTest
{
    [Theory]
    [InlineData(FillMode.LeftToRight, 0.25f, 2500)]
    [InlineData(FillMode.TopToBottom, 7, 10000)]
    [InlineData(FillMode.Clockwise, 0.375f, 3750)]
    [InlineData(FillMode.Anticlockwise, float.NaN, 0)]
    public void A_filled_image_covers_its_share(FillMode mode, float amount, float area)
    {
        Box(0, 0, 100, 100).SceneObject.Add(new Image { Fill = mode, FillAmount = amount });
        // Half the cross product of its diagonals is the area of a quad, also for the slanted
        // pieces of a round fill. An amount of 7 counts as 1 and NaN as 0.
        Assert.Equal(area, Drawn().Sum(item => Vector3.Cross(item.C - item.A, item.D - item.B).Length() / 2), 0.5f);
    }

    [Fact]
    public void A_nine_slice_keeps_its_corners_and_squeezes_them_when_too_narrow()
    {
        var sprite = new Sprite(Texture.Solid("panel", 30, 30, Color.White)) { Border = new SpriteBorder(10) };
        var image = Box(0, 0, 200, 100).SceneObject.Add(new Image { Sprite = sprite });
        Assert.Equal([10, 180, 10], Drawn()[..3].Select(item => item.D.X - item.A.X));

        image.Rect.Width = 12;
        // Two corners of 10 do not fit into 12, so each gets 6. The middle column has no width
        // left and yields no quad.
        Assert.Equal([6, 6], Drawn()[..2].Select(item => item.D.X - item.A.X));
    }

    [Fact]
    public void Groups_multiply_and_clips_nest()
    {
        var outer = Box(0, 0, 200, 200);
        var inner = Box(150, 0, 200, 200, outer);
        foreach (var rect in new[] { outer, inner })
        {
            rect.SceneObject.Add<UiClip>();
            rect.SceneObject.Add<UiGroup>().Alpha = 0.5f;
        }

        Box(0, 0, 500, 500, inner).SceneObject.Add<Image>();

        var item = Assert.Single(Drawn());
        // The alphas give 0.5 times 0.5. The outer clip spans 440 to 640 across and the inner 590
        // to 790, which leaves 50 in common.
        Assert.Equal((0.25f, new Rect(590, 980, 50, 200)), (item.Color.A, item.Clip));
    }

    [Fact]
    public void Laying_out_and_drawing_a_page_allocates_nothing()
    {
        var column = Box(0, 0, 200, 400).SceneObject.Add<StackLayout>();
        Pressable<Button>(Box(0, 0, 100, 50, column));
        Box(0, 0, 100, 50, column).SceneObject.Add(new Label { Text = "two <color=#FF0000>words", Wraps = true });
        var list = new UiDrawList();
        void Frame()
        {
            Input.MovePointer(Middle + new Vector2(Time.Frame));
            Game.Step();
            list.Build(0.5f);
        }

        // The first two frames may allocate while lists and caches grow, and only the third is
        // measured.
        Frame();
        Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
