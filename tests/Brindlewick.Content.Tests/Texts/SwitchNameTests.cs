using Brindlewick.Devkit;
using Brindlewick.Localization;

namespace Brindlewick.Content.Tests;

/// <summary>The names on either side of a switch say what each of its ends gives, and so stand close beside it.</summary>
public sealed class SwitchNameTests
{
    /// <summary>Canvas units between a name's letters and the switch, at most.</summary>
    const float Beside = 40;

    [Theory]
    [InlineData(LocaleManager.Lang.EN)]
    [InlineData(LocaleManager.Lang.AR)]
    [InlineData(LocaleManager.Lang.RU)]
    public void The_offers_switch_has_its_two_names_beside_it_in_either_direction(LocaleManager.Lang language)
    {
        using var game = HeadlessGame.InMenu();
        game.ReopenMenuIn(language).ReachMeadow().Run(1).Press("Offers").Run(1);
        var switchBox = Scenes.FindByName("Offers or packs")!.Get<UiRect>()!.ScreenBounds;
        var holder = Scenes.FindByName("Packs toggle")!;
        var names = holder.GetAllInChildren<Label>().FindAll(label => label.SceneObject.Parent == holder);

        Assert.Equal(2, names.Count);
        Assert.All(names, name =>
        {
            var (left, right) = Drawn(name);
            float gap = left >= switchBox.XMax ? left - switchBox.XMax : switchBox.X - right;
            Assert.True(gap is >= 0 and <= Beside, $"\"{name.Text}\" stands {gap:0} from the switch");
        });
    }

    /// <summary>Where the letters of a one-line label run from and to, on the canvas.</summary>
    static (float Left, float Right) Drawn(Label label)
    {
        var box = label.Rect.ScreenBounds;
        float width = MathF.Min(label.TextSize.X, label.Rect.Size.X) * box.Width / label.Rect.Size.X;
        float left = ((int)label.Alignment % 4) switch
        {
            0 or 3 => box.X,
            2 => box.XMax - width,
            _ => box.Center.X - width / 2,
        };
        return (left, left + width);
    }
}
