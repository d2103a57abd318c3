/*
 * Drives buttons, lists, sliders, fields and dropdowns through simulated fingers, wheel and keys,
 * and checks what they report. Finger acts on a control or a point on the screen, whereas
 * Input.Scroll, Input.Type and Input.MovePointer feed the input directly. CountingButton and List
 * build the controls that several tests share, and button clicks are counted in one field, which
 * starts at zero because xUnit makes a new instance for each test.
 */
namespace Brindlewick.Engine.Tests;

public sealed class PointerTests : UiTest
{
    int clicks;

    [Fact]
    public void A_click_needs_press_and_release_on_a_usable_button()
    {
        var button = CountingButton(Box(0, 0, 200, 100));
        Finger.Tap(button);
        Assert.Equal(1, clicks);

        // The press is on the button, but the release is 300 to the right of its middle and its
        // edge is at 100, so this is no click.
        Finger.Drag(Middle, Middle + new Vector2(300, 0));
        button.Interactable = false;
        Finger.Tap(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_paused_game_still_takes_clicks_and_the_wheel()
    {
        Time.Scale = 0;
        var view = List();
        var button = CountingButton(Box(0, 300, 400, 100, view.Content));

        Finger.Tap(button);
        Input.MovePointer(Middle);
        Input.Scroll(-1);
        Game.Step();

        Assert.Equal((1, 150f), (clicks, view.Content.AnchoredPosition.Y));
    }

    [Fact]
    public void Only_the_frontmost_blocking_graphic_on_the_screen_is_hit()
    {
        var button = CountingButton(Box(0, 0, 200, 100));
        var above = Canvas.Create("above", order: 1);
        // The cover is fully transparent and still blocks, since BlocksPointer decides and not
        // what can be seen. Tap throws if the control cannot be reached.
        var cover = above.SceneObject.Add(new Image { Color = Color.Clear });
        Assert.Throws<InvalidOperationException>(() => Finger.Tap(button));

        above.Order = -1;
        Assert.True(Finger.CanReach(button));
        above.Order = 1;
        cover.BlocksPointer = false;
        Assert.True(Finger.CanReach(button));
        Assert.False(Finger.CanReach(CountingButton(Box(Screen.Width, 0, 200, 100))));

        button.SceneObject.LocalScale = Vector3.Zero;
        Assert.Null(HitTest.At(Middle));
    }

    [Fact]
    public void Clearing_listeners_inside_a_click_keeps_bindings_and_a_copy_calls_its_own_parts()
    {
        var template = Pressable<Button>(UiRect.Of(SceneObject.NewTemplate("cell")));
        // The target of a binding is carried over to the copy's own object, so a click on the copy
        // destroys the copy and leaves the template.
        template.OnClick.Bind(template.SceneObject.Destroy);
        var button = template.SceneObject.Copy(Page.SceneObject).Require<Button>();
        // Clear runs first in the click, yet the listener after it is still called, so changing
        // the list does not disturb a call under way. The binding outlasts Clear.
        button.OnClick.Add(button.OnClick.Clear);
        button.OnClick.Add(() => clicks++);

        Finger.Tap(button);

        Assert.Equal(1, clicks);
        Assert.False(button.OnClick.IsEmpty);
        // A destroyed component compares equal to null although the reference is still there.
        Assert.True(button == null && template != null);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_glides_and_settles_without_a_click()
    {
        var view = List();
        var button = CountingButton(Box(0, 300, 400, 100, view.Content));
        var hidden = CountingButton(Box(0, -400, 400, 100, view.Content));
        Assert.False(Finger.CanReach(hidden));

        // The drag moves the content by 300, and the glide carries it on to its limit of 600, the
        // content's 1000 less the view's 400. The hidden button, 900 below the content's top, is
        // then 300 below the view's.
        Finger.Drag(Finger.MiddleOf(button), Finger.MiddleOf(button) + new Vector2(0, 300), steps: 4);
        Game.Step(180);

        Assert.Equal(0, clicks);
        Assert.Equal(600, view.Content.AnchoredPosition.Y, 0.01f);
        Assert.True(Finger.CanReach(hidden));
    }

    [Fact]
    public void The_wheel_scrolls_within_the_limits_and_reports_it()
    {
        var view = List();
        var progress = Vector2.Zero;
        view.OnScrolled.Add(value => progress = value);
        Input.MovePointer(Middle);

        Input.Scroll(5);
        // Each turn of the wheel is limited on its own: the first cannot go above the top, and the
        // second moves down 150. Added up they would be 4 upwards and leave the content at 0.
        Input.Scroll(-1);
        Game.Step();

        Assert.Equal(150, view.Content.AnchoredPosition.Y);
        // Progress is 1 at the top and 0 at the bottom, so 150 of 600 gives 0.75.
        Assert.Equal(0.75f, progress.Y);
    }

    [Fact]
    public void A_slider_clamps_rounds_and_reports_only_changes()
    {
        var slider = Pressable<Slider>(Box(0, 0, 400, 40));
        (slider.Min, slider.Max, slider.WholeNumbers) = (7, 15, true);
        var heard = new List<float>();
        slider.OnChanged.Add(heard.Add);

        // This is 210 of 400 along the slider, or 11.2 between 7 and 15, rounded to 11. Setting
        // 11.2 by code rounds to the same value and is not reported. The drag ends beyond the
        // right edge and gives 15, and lowering Max pulls the value down to 9.
        Finger.Tap(Middle + new Vector2(10, 0));
        slider.Value = 11.2f;
        Finger.Drag(Middle, Middle + new Vector2(900, 0), steps: 1);
        slider.Max = 9;

        Assert.Equal([11, 15, 9], heard);
    }

    [Fact]
    public void A_focused_field_takes_the_keys_until_enter()
    {
        var field = Pressable<TextInput>(Box(0, 0, 400, 80));
        field.CharacterLimit = 4;
        Finger.Tap(field);

        Input.Type("Brindle");
        Input.SetKey(Key.W, down: true);
        Finger.Strike(Key.Backspace);
        // W is held down but belongs to the focused field, so it does not steer.
        Assert.Equal(Vector2.Zero, Input.Steering);

        Finger.Strike(Key.Enter);
        Input.Type("x");
        Finger.Strike(Key.Back);
        // The limit leaves "Brin" and Backspace "Bri". Enter gives up the focus, so the "x" is not
        // taken and the Back key reaches the game again.
        Assert.Equal("Bri", field.Text);
        Assert.True(Input.WasPressed(Key.Back));
    }

    /// <summary>A paste of megabytes, or a text set by code, never leaves more in the field, nor on its label, than its limit.</summary>
    [Fact]
    public void A_field_holds_its_limit_however_its_text_comes()
    {
        var field = Pressable<TextInput>(Box(0, 0, 400, 80));
        field.Label = field.SceneObject.Add<Label>();
        field.CharacterLimit = 6;
        string huge = new('x', 10 << 20);

        field.Text = huge;
        Assert.Equal(("xxxxxx", "xxxxxx"), (field.Text, field.Label.Text));

        field.Text = "ab\U0001F600\U0001F600";
        Assert.Equal("ab\U0001F600\U0001F600", field.Text);
        // Each emoji is two chars, so this text has 7. A cut at 6 would split the last pair, so
        // the whole emoji goes and 5 chars remain.
        field.Text = "abc\U0001F600\U0001F600";
        Assert.Equal("abc\U0001F600", field.Text);

        field.Text = "";
        Finger.Tap(field);
        // The tab is dropped and does not count, which leaves room for four more letters.
        Input.Type("a\tb");
        Input.Type(huge);
        Finger.Strike(Key.Enter);
        Assert.Equal("abxxxx", field.Text);

        field.CharacterLimit = 3;
        Assert.Equal("abx", field.Text);
    }

    [Fact]
    public void A_dropdown_lists_its_options_below_itself_and_closes_on_a_choice()
    {
        var dropdown = Pressable<Dropdown>(Box(0, 0, 300, 100));
        dropdown.RowTemplate = Pressable<Button>(UiRect.Of(SceneObject.NewTemplate("row")));
        Box(0, 0, 10, 10, dropdown.RowTemplate).SceneObject.Add<Label>();
        dropdown.SetOptions(["a", "b", "c"]);

        Finger.Tap(dropdown);
        // The rows hang below the dropdown, and 300 below its middle lies the third, whose index
        // is 2.
        Finger.Tap(Middle - new Vector2(0, 300));

        Assert.Equal((2, false), (dropdown.Value, dropdown.IsOpen));
    }

    Button CountingButton(UiRect rect)
    {
        var button = Pressable<Button>(rect);
        button.OnClick.Add(() => clicks++);
        return button;
    }

    /// <summary>A view of 400 onto content of 1000.</summary>
    ScrollView List()
    {
        var view = Pressable<ScrollView>(Box(0, 0, 400, 400));
        view.SceneObject.Add<UiClip>();
        var top = new Vector2(0.5f, 1);
        // Anchor and pivot are both the middle of the top edge, so the anchored y is 0 at the top
        // and equals the distance scrolled.
        view.Content = Box(0, 0, 0, 0, view).Pin(top, Vector2.Zero, new Vector2(400, 1000), top);
        return view;
    }
}
