using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// The themed pieces of the interface. Each is added under any component's object, at a <see cref="Place"/>, and answers its widget, so
/// that calls nest: <c>card.AddPanel(Sized(300, 400)).AddLabel("ID_FREE", Fill())</c>. A text that begins with "ID_" is a translation key.
/// </summary>
public static partial class Ui
{
    const string KeyPrefix = "ID_";

    /// <summary>How far a text may shrink to fit its box.</summary>
    const float SmallestTextShare = .4f;

    /// <summary>The root of a cell or other piece that the game copies.</summary>
    public static UiRect Template(string name, double width, double height = 0) =>
        Place.Sized(width, height).ApplyTo(UiRect.Of(SceneObject.NewTemplate(name)));

    /// <summary>An empty rectangle that holds other pieces.</summary>
    public static UiRect AddGroup(this Component parent, string name, Place place) =>
        place.ApplyTo(UiRect.Create(name, parent.SceneObject));

    /// <summary>A raised panel. It stops presses.</summary>
    public static Image AddPanel(this Component parent, Place place, int colour = Card, int rounding = Skins.Rounding)
    {
        var rect = parent.AddGroup("Panel", place);
        int fitting = Fitting(rect, rounding, share: .34);
        return rect.SceneObject.Add(new Image { Sprite = Skins.Panel(colour, fitting, lip: Math.Clamp(fitting / 3, 3, 20)) });
    }

    /// <summary>A sunken ground for lists and numbers.</summary>
    public static Image AddWell(this Component parent, Place place, int colour = Well, int rounding = Skins.Rounding)
    {
        var rect = parent.AddGroup("Well", place);
        return rect.SceneObject.Add(new Image
        {
            Sprite = Skins.Flat(colour, Fitting(rect, rounding, share: .45), edge: 3),
            BlocksPointer = false,
        });
    }

    /// <summary>A picture that keeps its proportions and lets presses through; none if the game sets it later.</summary>
    public static Image AddImage(this Component parent, Sprite? sprite, Place place)
    {
        var image = new Image { Sprite = sprite, PreserveAspect = sprite is null || sprite.Border == default, BlocksPointer = false };
        return parent.AddGroup("Image", place).SceneObject.Add(image);
    }

    /// <summary>An icon, painted at about the size at which it is shown.</summary>
    public static Image AddIcon(this Component parent, Icon icon, Place place)
    {
        var image = parent.AddImage(null, place).Named("Icon");
        float side = Math.Min(image.Rect.Width, image.Rect.Height);
        image.Sprite = icon.ToSprite(side switch { <= 56 => 40, <= 96 => 64, <= 200 => 128, _ => 256 });
        return image;
    }

    /// <summary>A soft light behind something precious.</summary>
    public static Image AddGlow(this Component parent, Place place, int colour = Title, double strength = .7)
    {
        var glow = parent.AddImage(FxSprites.Glow, place).Named("Glow").Tinted(colour, strength);
        glow.PreserveAspect = false;
        return glow;
    }

    /// <summary>Slowly turning sunbeams behind a prize.</summary>
    public static Image AddRays(this Component parent, Place place, int colour = Title) =>
        parent.AddImage(FxSprites.Rays, place).Named("Rays").Tinted(colour, .7).Spinning();

    /// <summary>Darkens all of the parent and stops presses.</summary>
    public static Image AddShade(this Component parent, double strength = .72)
    {
        return parent.AddGroup("Shade", Place.Fill()).SceneObject.Add(new Image { Color = Tint(0x0A0E30, strength) });
    }

    /// <summary>One line of outlined text that shrinks to fit. Without a size it is as large as its box allows, up to 48.</summary>
    public static Label AddLabel(
        this Component parent, string text, Place place, double size = 0, int colour = White, TextAlign align = TextAlign.Center)
    {
        var rect = parent.AddGroup("Label", place);
        float fontSize = size > 0 ? (float)size : Math.Clamp(MathF.Round(rect.Height * .35f) * 2, 20, 48);
        var label = rect.SceneObject.Add(new Label
        {
            Text = text,
            Font = Fonts.Heavy,
            FontSize = fontSize,
            MinFontSize = fontSize * SmallestTextShare,
            Color = Tint(colour),
            OutlineColor = Tint(Ink),
            Alignment = align,
        });
        return text.StartsWith(KeyPrefix, StringComparison.Ordinal) ? label.Translated(text) : label;
    }

    /// <summary>Running text without an outline, which wraps and then shrinks.</summary>
    public static Label AddText(
        this Component parent, string text, Place place, double size = 36, int colour = SoftText, TextAlign align = TextAlign.Center)
    {
        var label = parent.AddLabel(text, place, size, colour, align).Named("Text");
        label.Font = Fonts.Body;
        label.OutlineColor = Color.Clear;
        label.Wraps = true;
        return label;
    }

    /// <summary>A heading on a banner, about 130 high.</summary>
    public static Label AddTitle(this Component parent, string text, Place place, int colour = Ribbon)
    {
        var banner = parent.AddImage(Skins.Banner(colour), place).Named("Title");
        float height = banner.Rect.Height;
        banner.BorderScale = height / banner.Sprite!.Height;
        return banner.AddLabel(text, Place.Inset(height * .52, height * .04, height * .52, height * .25), height * .44, Title);
    }

    /// <summary>Makes the label show the text of a key in the player's language.</summary>
    public static Label Translated(this Label label, string key)
    {
        label.Text = key;
        AttachTranslation(label, key);
        return label;
    }

    /// <summary>A live, idling model that looks out of a window and fills a box, feet at its bottom. Answers the model's root.</summary>
    public static SceneObject AddModel(this Component parent, Model model, Place place, double yaw = 192)
    {
        const double Pitch = 18;
        var box = parent.AddGroup("Model", place);
        var extent = model.Extent;
        float width = 2 * Math.Max(extent.Max.X, -extent.Min.X);
        double scale = .9 * Math.Min(box.Height / (extent.Max.Y + model.Hover), box.Width / width);
        box.AddImage(StockSprites.Blob, Place.Bottom(0, box.Height * .07, width * scale, width * scale * .28))
            .Tinted(Shadow, .4).PreserveAspect = false;

        var stand = new SceneObject("Stand", box.SceneObject)
        {
            LocalPosition = V(0, -box.Height * .42, 0),
            LocalEulerAngles = V(-Pitch, 0, 0),
        };
        var root = model.Create(stand, ModelStyle.Portrait with { Scale = scale });
        root.LocalEulerAngles = V(0, yaw, 0);
        model.Animate(root).IgnoreTimeScale = true;
        return root;
    }

    static partial void AttachTranslation(Label label, string key);

    /// <summary>A corner radius that the rectangle has room for, in steps of 2 so that few pictures are needed.</summary>
    static int Fitting(UiRect rect, int rounding, double share)
    {
        float side = Math.Min(rect.Width, rect.Height);
        return side <= 0 ? rounding : Math.Clamp((int)(side * share) / 2 * 2, 4, rounding);
    }
}
