using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

// What the player presses, drags and types into.
public static partial class Ui
{
    /// <summary>
    /// A button with a text, about 130 high. A page has one in <see cref="Palette.Action"/> at most; those that cost are <see
    /// cref="Buy"/>.
    /// </summary>
    public static Button AddButton(this Component parent, string text, Place place, int colour = Palette.Button, Icon? icon = null)
    {
        var button = parent.AddBlankButton(place, colour);
        float height = button.Rect.Height;
        if (icon != null)
            button.AddIcon(icon, Left(height * .52, height * .04, height * .68));

        button.AddLabel(
            text, Inset(icon is null ? height * .18 : height * .9, 6, height * .18, height * .1 + 4), Math.Round(height * .2) * 2);
        return button;
    }

    /// <summary>A button with an icon, and perhaps a small text across its lower edge.</summary>
    public static Button AddIconButton(this Component parent, Icon icon, Place place, int colour = Palette.Button, string? text = null)
    {
        var button = parent.AddBlankButton(place, colour);
        float side = Math.Min(button.Rect.Width, button.Rect.Height);
        button.AddIcon(icon, At(0, side * (text is null ? .04 : .09), side * (text is null ? .64 : .78)));
        if (text != null)
            button.AddLabel(text, Bottom(0, 4, button.Rect.Width + 24, 44), 30);

        return button;
    }

    /// <summary>A button with nothing on it yet.</summary>
    public static Button AddBlankButton(this Component parent, Place place, int colour = Palette.Button)
    {
        var face = parent.AddPanel(place, colour, rounding: place.SizeDelta.Y >= 180 ? 56 : 36).Named("Button");
        var shine = face.AddImage(Skins.Flat(rounding: 22), new Place(V(0, .6), Vector2.One, V(0, -7), V(-36, -14)));
        shine.Named("Shine").Tinted(White, .14);
        return face.Pressable();
    }

    public static Button AddCloseButton(this Component parent, Place place) =>
        parent.AddIconButton(Icons.Close, place, Badge).Named("Close");

    /// <summary>An unseen button: "tap anywhere".</summary>
    public static Button AddTapArea(this Component parent, Place place)
    {
        return parent.AddGroup("Tap area", place).SceneObject.Add(new Image { Color = Color.Clear }).Pressable();
    }

    /// <summary>Makes a button of a picture or panel.</summary>
    public static Button Pressable(this Image face)
    {
        face.BlocksPointer = true;
        return face.SceneObject.Add(new Button { Image = face });
    }

    /// <summary>A row of equal tabs. The first is shown as chosen.</summary>
    public static Tab[] AddTabs(this Component parent, Place place, params string[] texts)
    {
        var row = parent.AddGroup("Tabs", place);
        float width = row.Width / texts.Length;
        return [.. texts.Select((text, index) =>
        {
            var face = row.AddPanel(Left(width * (index + .5), 0, width - 6, row.Height), Window).Named($"Tab {index}");
            var chosen = face.AddPanel(Fill(), Selected).Named("Chosen");
            chosen.SceneObject.SetActive(index == 0);
            return new Tab(face.Pressable(), face.AddLabel(text, Inset(16, 10, 16, 18), row.Height * .36), chosen);
        })];
    }

    /// <summary>An on/off switch, about 170 x 84.</summary>
    public static Toggle AddToggle(this Component parent, Place place, bool isOn = false)
    {
        var track = parent.AddWell(place, rounding: 60).Named("Toggle");
        track.BlocksPointer = true;
        float height = track.Rect.Height;
        var on = track.AddWell(Fill(), Buy, rounding: 60).Named("On");
        on.AddPanel(Right(height / 2, 0, height), Bone, rounding: 60);
        var off = track.AddPanel(Left(height / 2, 0, height), Disabled, rounding: 60).Named("Off");
        var toggle = track.SceneObject.Add(new Toggle { OnMark = on.SceneObject, OffMark = off.SceneObject });
        toggle.SetSilently(isOn);
        return toggle;
    }

    public static Toggle AddCheckBox(this Component parent, Place place, bool isOn = false)
    {
        var box = parent.AddWell(place, rounding: 18).Named("Check box");
        box.BlocksPointer = true;
        var toggle = box.SceneObject.Add(new Toggle { OnMark = box.AddIcon(Icons.Tick, Fill(-4)).SceneObject });
        toggle.SetSilently(isOn);
        return toggle;
    }

    /// <summary>A bar with a knob to drag, about 44 high.</summary>
    public static Slider AddSlider(this Component parent, Place place, int colour = Palette.Action)
    {
        var slider = parent.AddBar(place, colour, share: 0).Named("Slider");
        float height = slider.Rect.Height;
        slider.Interactable = true;
        slider.SceneObject.Require<Image>().BlocksPointer = true;
        slider.Handle = slider.AddGroup("Track", Inset(left: height / 2, right: height / 2))
            .AddPanel(Left(0, 0, height * 1.5, height * 1.9), Bone).Rect;
        return slider;
    }

    /// <summary>A field to type in, about 100 high; a taller one takes several lines.</summary>
    public static TextInput AddTextField(this Component parent, string placeholder, Place place, int limit = 0)
    {
        const int TallestSingleLine = 160;
        var field = parent.AddWell(place, rounding: 24).Named("Text field");
        field.BlocksPointer = true;
        bool multiline = field.Rect.Height > TallestSingleLine;
        var align = multiline ? TextAlign.TopLeft : TextAlign.Left;
        var typed = field.AddText("", Inset(28, 18, 28, 18), 40, White, align);
        typed.RichText = false;
        typed.Wraps = multiline;
        var hint = field.AddText(placeholder, Inset(28, 18, 28, 18), 40, Disabled, align);
        return field.SceneObject.Add(new TextInput { Label = typed, Placeholder = hint, CharacterLimit = limit, Multiline = multiline });
    }

    public static Dropdown AddDropdown(this Component parent, Place place)
    {
        var face = parent.AddPanel(place, Palette.Button).Named("Dropdown");
        float height = face.Rect.Height;
        var caption = face.AddLabel("", Inset(28, 8, height, 16), height * .38, align: TextAlign.Left);
        face.AddIcon(Icons.Next, Right(height / 2, 4, height / 2)).Tilted(-90);
        var row = face.AddButton("", Sized(face.Rect.Width, height), Window).Hidden();
        return face.SceneObject.Add(new Dropdown { Caption = caption, RowTemplate = row });
    }
}

/// <summary>One tab of a row; <paramref name="Chosen"/> is the lit face that the game switches on and off.</summary>
public sealed record Tab(Button Button, Label Label, Image Chosen);
