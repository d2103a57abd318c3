using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

// What shows an amount, an item or a state.
public static partial class Ui
{
    /// <summary>
    /// A progress bar, upright if it is taller than wide. Set its <c>Value</c>, or its <c>Fill</c> image's amount, but not both.
    /// </summary>
    public static Slider AddBar(this Component parent, Place place, int colour = Health, double share = 1)
    {
        const int Rim = 5;
        var well = parent.AddWell(place, rounding: 40).Named("Bar");
        var inside = well.AddGroup("Fill", Fill(Rim));
        bool upright = inside.Height > inside.Width;
        int rounding = Fitting(inside, 36, share: .36);
        var fill = inside.SceneObject.Add(new Image
        {
            Sprite = Skins.Panel(colour, rounding, lip: Math.Max(2, rounding / 2), edge: 0),
            Fill = upright ? FillMode.BottomToTop : FillMode.LeftToRight,
            BlocksPointer = false,
        });
        var bar = well.SceneObject.Add(new Slider { Fill = fill, Vertical = upright, Interactable = false });
        bar.SetSilently((float)share);
        return bar;
    }

    /// <summary>A red mark on the parent's upper right corner.</summary>
    public static Image AddBadge(this Component parent, string text = "!", int colour = Badge)
    {
        var badge = parent.AddImage(Skins.Panel(colour, 22, lip: 4), TopRight(10, 8, 52, 54)).Named("Badge");
        badge.AddLabel(text, Inset(6, 0, 6, 4), 30);
        return badge;
    }

    /// <summary>A small coloured plate with a word on it: "NEW", "-50%".</summary>
    public static Image AddTag(this Component parent, string text, Place place, int colour = Ribbon)
    {
        var tag = parent.AddPanel(place, colour, rounding: 22).Named("Tag");
        tag.BlocksPointer = false;
        tag.AddLabel(text, Inset(14, 4, 14, 10));
        return tag;
    }

    /// <summary>
    /// An amount in a well with its icon over the left end, about 64 high. Reach them with <c>Caption()</c> and <c>IconImage()</c>.
    /// </summary>
    public static Image AddCounter(this Component parent, Icon icon, string text, Place place)
    {
        var well = parent.AddWell(place).Named("Counter");
        float height = well.Rect.Height;
        well.AddIcon(icon, Left(height * .15, 0, height * 1.25));
        well.AddLabel(text, Inset(height * .8, 4, height * .25, 4), Math.Round(height * .28) * 2);
        return well;
    }

    /// <summary>An icon and an amount side by side, on no ground.</summary>
    public static UiRect AddPrice(this Component parent, Icon icon, string text, Place place)
    {
        var price = parent.AddGroup("Price", place);
        price.AddIcon(icon, Left(price.Height / 2, 0, price.Height));
        price.AddLabel(text, Inset(left: price.Height + 6), align: TextAlign.Left);
        return price;
    }

    /// <summary>A centred row of stars, as high as its box.</summary>
    public static Image[] AddStars(this Component parent, int count, Place place)
    {
        var row = parent.AddGroup("Stars", place);
        double step = Math.Min(row.Height * .9, row.Width / Math.Max(1, count));
        return [.. Enumerable.Range(0, count).Select(
            star => row.AddIcon(Icons.Star, At((star - (count - 1) / 2.0) * step, 0, row.Height)))];
    }

    /// <summary>An item in the frame of its rarity rank, with a number in its corner.</summary>
    public static ItemSlot AddItemSlot(this Component parent, Place place, Sprite? icon = null, int rank = 0, string count = "")
    {
        var frame = parent.AddImage(Skins.ItemFrame(rank), place).Named("Item");
        float side = frame.Rect.Width;
        var picture = frame.AddImage(icon, new Place(V(.14, .16), V(.86, .88), Vector2.Zero, Vector2.Zero)).Named("Icon");
        var amount = frame.AddLabel(
            count, BottomRight(side * .48, side * .18, side * .78, side * .26), Math.Round(side * .1) * 2, align: TextAlign.Right);
        return new ItemSlot(frame, picture, amount);
    }
}

/// <summary>The pieces of an item's cell. <see cref="Skins.ItemFrame"/> has the frame's picture for each rarity.</summary>
public sealed record ItemSlot(Image Frame, Image Icon, Label Count);
