using Brindlewick.Content;
using Brindlewick.Devkit;
using static Brindlewick.Localization.LocaleManager;

namespace Brindlewick.Game.Tests.Menu.Map;

/// <summary>The buttons beside the map's world, each with its caption, badges and timers.</summary>
public sealed class SideButtonTests : MenuTest
{
    static SceneObject Page => MenuCore.map.SceneObject;

    /// <summary>Everything beside the map shown at once, but for the Halloween button: the two seasons never run together.</summary>
    SceneObject[] ShowAll(Lang language)
    {
        game.ReopenMenuIn(language);
        var holders = (from side in new[] { "Left side buttons", "Right side buttons" }
            from holder in Page.Find(side)!.Children
            where holder.Name != "Halloween"
            select holder).ToArray();
        foreach (var holder in holders)
            Reveal(holder);

        game.Step(2);
        return holders;

        static void Reveal(SceneObject piece)
        {
            piece.SetActive(true);
            foreach (var child in piece.Children)
                Reveal(child);
        }
    }

    /// <summary>What a player reads or presses on a holder, as boxes on the screen.</summary>
    static Rect[] Pieces(SceneObject holder) =>
    [
        .. holder.GetAllInChildren<Button>().Select(button => UiRect.Of(button.SceneObject).ScreenBounds),
        .. holder.GetAllInChildren<Label>().Select(label => UiRect.Of(label.SceneObject).ScreenBounds),
    ];

    [Fact]
    public void No_side_button_covers_another_or_its_caption_in_any_language()
    {
        foreach (var language in Enum.GetValues<Lang>())
        {
            var holders = ShowAll(language);
            var overlaps =
                from upper in holders
                from lower in holders
                where upper != lower && Pieces(upper).Any(mine => Pieces(lower).Any(mine.Overlaps))
                select $"{language}: {upper.Name} and {lower.Name}";

            Assert.Empty(overlaps.Distinct());
            Assert.Empty(holders.SelectMany(holder => holder.GetAllInChildren<Label>()).Where(label => label.Overflows)
                .Select(label => $"{language}: \"{label.Text}\""));
        }
    }

    /// <summary>
    /// A caption of two lines, such as the pets' in Arabic, once hung so near the next button that it read as that one's. Its letters
    /// reach below their box, so the next button stands at least a line of it lower.
    /// </summary>
    [Fact]
    public void A_caption_of_two_lines_keeps_a_line_clear_of_the_next_button_in_every_language()
    {
        var faults = new List<string>();
        foreach (var language in Enum.GetValues<Lang>())
        {
            var shown = ShowAll(language).ToHashSet();
            foreach (var side in new[] { "Left side buttons", "Right side buttons" })
            {
                var column = Page.Find(side)!.Children.Where(shown.Contains).ToArray();
                foreach (var (upper, lower) in column.Zip(column.Skip(1)))
                {
                    // The screen's y runs upwards.
                    var top = UiRect.Of(lower).ScreenBounds.YMax;
                    foreach (var label in upper.GetAllInChildren<Label>().Where(label => label.Text.Length > 0 && label.Wraps))
                    {
                        if (label.TextSize.Y < 1.5f * label.ShownFontSize)
                            continue;
                        var box = UiRect.Of(label.SceneObject).ScreenBounds;
                        var line = label.ShownFontSize * box.Height / label.Rect.Size.Y;
                        if (box.Y - top < line)
                            faults.Add($"{language}: \"{label.Text}\" is {box.Y - top:0.#} above {lower.Name}, less than {line:0.#}");
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Canvas units: 13 pixels on the phone, the smallest text of the interface.</summary>
    const float SmallestCaption = 26;

    [Fact]
    public void Every_side_caption_stays_whole_on_the_screen_and_readable_in_every_language()
    {
        var faults = new List<string>();
        foreach (var language in Enum.GetValues<Lang>())
        {
            foreach (var label in ShowAll(language).SelectMany(holder => holder.GetAllInChildren<Label>()).Where(label => label.Text.Length > 0))
            {
                if (OffScreen.Cuts(label))
                    faults.Add($"{language}: \"{label.Text}\" runs off the screen");
                if (label.SplitsAWord)
                    faults.Add($"{language}: \"{label.Text}\" breaks a word");
                if (label.ShownFontSize < SmallestCaption)
                    faults.Add($"{language}: \"{label.Text}\" shrinks to {label.ShownFontSize}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_side_buttons_and_the_arrows_keep_clear_of_each_other_the_trophy_the_chest_the_play_button_and_the_bars()
    {
        var holders = ShowAll(Lang.EN);
        string[] others = ["Previous world", "Next world", "Map chest", "Play", "Map tab", "Bestiary tab", "Shop tab", "Settings", "Gems", "World name"];
        var screen = UiRect.Of(Page).ScreenBounds;

        Assert.Empty(
            from other in others
            let box = Box(other)
            from holder in holders
            where Pieces(holder).Any(box.Overlaps)
            select $"{holder.Name} and {other}");

        var trophy = Box("Trophy");
        Assert.False(Box("Previous world").Overlaps(trophy) || Box("Next world").Overlaps(trophy));
        Assert.All(holders, holder => Assert.Equal(UiRect.Of(holder).ScreenBounds, screen.Intersect(UiRect.Of(holder).ScreenBounds)));
    }

    static Rect Box(string name) => Scenes.FindAll<UiRect>(includeInactive: true).First(rect => rect.SceneObject.Name == name).ScreenBounds;

    /// <summary>The wheel's countdown once hung between its button and the free rewards' above, and read as neither's.</summary>
    [Fact]
    public void The_wheel_button_counts_down_on_its_own_foot_over_its_name()
    {
        ShowAll(Lang.EN);
        var holder = Page.Find("Fortune wheel button")!;
        var button = UiRect.Of(holder.Find("Fortune wheel")!).ScreenBounds;
        var timer = UiRect.Of(holder.GetInChildren<FortunaButton>()!.timer.text.SceneObject).ScreenBounds;
        var name = holder.GetAllInChildren<Label>().Single(label => label.Text == UtilsManager.locales["MENU_WHEEL"]);

        Assert.True(button.Overlaps(timer) && button.Contains(new Vector2(timer.Center.X, timer.YMax)), $"{timer} off {button}");
        Assert.True(UiRect.Of(name.SceneObject).ScreenBounds.YMax <= timer.Y, "the name runs into the countdown");
    }

    [Fact]
    public void A_hidden_side_button_leaves_no_gap()
    {
        var quests = Page.Find("Quests button holder")!;
        var pets = Page.Find("Pets button")!;
        pets.SetActive(true);
        game.Step(2);
        float under = UiRect.Of(pets).ScreenBounds.YMax;

        quests.SetActive(false);
        game.Step(2);

        Assert.Equal(UiRect.Of(quests).ScreenBounds.YMax, UiRect.Of(pets).ScreenBounds.YMax);
        Assert.True(UiRect.Of(pets).ScreenBounds.YMax > under);
    }

    /// <summary>Canvas units between a side button's name and the picture above it, beyond which the picture need not have shrunk.</summary>
    const float Air = 8;

    /// <summary>
    /// The offers' name takes two lines in most languages, and its first once ran over the gift. The picture shrinks no further
    /// than the name needs, so that a short one, as every language's quests, leaves it whole.
    /// </summary>
    [Fact]
    public void A_side_button_keeps_its_picture_above_its_name_in_every_language()
    {
        var faults = new List<string>();
        foreach (var language in Enum.GetValues<Lang>())
        {
            foreach (var keeper in ShowAll(language).SelectMany(holder => holder.GetAllInChildren<PictureAboveCaption>()))
            {
                var caption = keeper.Get<Label>()!;
                var box = UiRect.Of(caption.SceneObject).ScreenBounds;
                // The caption's lines rise from its box's foot.
                float linesTop = box.Y + caption.TextSize.Y * box.Height / caption.Rect.Size.Y;
                var picture = keeper.picture.ScreenBounds;
                if (linesTop > picture.Y)
                    faults.Add($"{language}: \"{caption.Text}\" reaches {linesTop - picture.Y:0.#} into its picture");
                if (keeper.picture.SizeDelta != keeper.fullSize && picture.Y - linesTop > Air * box.Height / caption.Rect.Size.Y)
                    faults.Add($"{language}: the picture above \"{caption.Text}\" shrinks further than its name needs");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
