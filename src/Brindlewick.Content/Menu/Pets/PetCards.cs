/*
 * Lays out two templates for the pets' upgrade tab and attaches to each the component that holds
 * its labels, icons and button. StarRow carries a HelperStatComponent and SkillCard a
 * HelperSkillComponent, and both return the template's root object. The texts are left empty for
 * those components, and both share Bob for the upgrade arrow. Positions give an element's centre
 * across the card, so its left edge is the centre less half the width.
 */
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The rows of the pets' upgrade tab: the star row and the skill card, made once as templates.</summary>
public static class PetCards
{
    /// <summary>
    /// These heights size the template roots, and the cards fill them. The parts inside are placed
    /// by fixed numbers, so a change here means checking those as well.
    /// </summary>
    public const double StarRowHeight = 230;
    public const double CardHeight = 270;

    const double Width = 900;

    /// <summary>
    /// The title is translated here, while the shard count and the cost are left to the component.
    /// </summary>
    public static SceneObject StarRow()
    {
        var root = Ui.Template("Star row", Width, StarRowHeight);
        var card = root.AddPanel(Fill(), Palette.Card).Named("Stars card");
        card.AddLabel("", TopLeft(280, 44, 480, 56), 40, Palette.Title, TextAlign.Left).Translated("MENU_PETS_NEXT_STAR");
        card.AddIcon(Icons.Star, Left(90, -20, 110));
        card.AddIcon(Icons.Shard, Left(200, -20, 80));
        // Goes to the component as paramName, although it shows the shards.
        var shards = card.AddLabel("", Left(400, -20, 300, 70), 52, align: TextAlign.Left).Named("Shards");

        var button = card.AddBlankButton(Right(190, -6, 330, 150), Palette.Buy).Named("Raise star");
        button.AddLabel("ID_LABEL_UPGRADE", Top(0, 45, 290, 54), 40);
        var price = button.AddPrice(Icons.Coin, "", Bottom(16, 40, 230, 56));
        var arrow = button.AddIcon(Icons.Up, TopRight(-10, -24, 70));
        // Add gives back the component, so its SceneObject is the root again, now complete.
        return root.SceneObject.Add(new HelperStatComponent
        {
            paramName = shards,
            buyButton = button,
            costText = price.Caption(),
            coinActive = price.IconImage(),
            upgradeArrow = Bob(arrow),
        }).SceneObject;
    }

    /// <summary>
    /// Several parts share one place and are alternatives: the next-level row with the two passive
    /// texts, the level with the stars, and the two coins. Whatever fills the card has to show one
    /// of each group and hide the rest, or they are drawn over each other.
    /// </summary>
    public static SceneObject SkillCard()
    {
        var root = Ui.Template("Skill card", Width, CardHeight);
        var card = root.AddPanel(Fill(), Palette.Card).Named("Skill card");
        var icon = card.AddImage(null, Left(110, 0, 180));
        // Ending short of the button, where a right-to-left language sets them.
        var name = card.AddLabel("", TopLeft(410, 50, 360, 60), 42, align: TextAlign.Left).FollowsLanguage();
        // Goes to the component as skillDesc. Its left edge is 410 - 180 = 230, the same as the
        // name's and as the stars' (360 - 130).
        var level = card.AddLabel("", TopLeft(410, 108, 360, 50), 36, align: TextAlign.Left).FollowsLanguage();
        var stars = PetWindow.AddStarRow(card, TopLeft(360, 108, 260, 50));

        // Today's value, an arrow and the next value, hidden or shown together through
        // paramsHolder.
        var row = card.AddGroup("Next level", BottomLeft(430, 60, 400, 80));
        var sign = row.AddImage(null, Left(36, 0, 64));
        var now = row.AddLabel("", Left(150, 0, 150, 64), 44);
        row.AddIcon(Icons.Right, Left(250, 0, 48));
        var next = row.AddLabel("", Left(330, 0, 140, 64), 44, Palette.Health);
        var small = card.AddText("", BottomLeft(430, 80, 400, 130), 30).FollowsLanguage();
        var big = card.AddText("", BottomLeft(430, 80, 400, 130), 32, Palette.White).FollowsLanguage();

        var button = card.AddBlankButton(Right(150, 0, 250, 200), Palette.Buy).Named("Raise skill");
        var label = button.AddLabel("", Top(0, 50, 220, 54), 38).FollowsLanguage();
        // Fills the whole button, where the smaller label above keeps to the top and leaves room
        // for the price.
        var bigLabel = button.AddLabel("", Fill(14), 40).FollowsLanguage();
        var coin = button.AddIcon(Icons.Coin, Bottom(-60, 50, 56));
        // Lies exactly on the other coin; the component takes this one as coinUnActive.
        var dull = button.AddIcon(Icons.Coin, Bottom(-60, 50, 56));
        // Starts where the coin ends, so that a price of four digits does not run under it.
        var cost = button.AddLabel("", Bottom(38, 50, 140, 56), 40, align: TextAlign.Left);
        var arrow = button.AddIcon(Icons.Up, TopRight(20, 24, 56));
        var skill = root.SceneObject.Add(new HelperSkillComponent
        {
            skillImage = icon,
            skillName = name,
            skillDesc = level,
            skillCurrVal = now,
            skillNextVal = next,
            passiveDescTextSmall = small,
            passiveDescTextBig = big,
            starController = stars,
            paramsHolder = row,
            buyButton = button,
            costText = cost,
            upgradeText = label,
            upgradeTextBig = bigLabel,
            coinActive = coin,
            coinUnActive = dull,
            upgradeArrow = Bob(arrow),
            upgradeTypeIcon = sign,
            background = card,
        });
        // Presses on the card stop at it instead of passing to what lies behind.
        card.BlocksPointer = true;
        return skill.SceneObject;
    }

    /// <summary>An arrow that bobs upwards, played by the game.</summary>
    static PositionTween Bob(Image arrow)
    {
        // Read once, so the arrow must already be placed when Bob is called. An arrow resting at y
        // 10 would swing between 10 and 24.
        var at = arrow.Rect.AnchoredPosition;
        // Starts disabled, so the arrow rests until the component's tween is enabled. It then
        // takes half a second each way, and goes on even when the game's time is stopped.
        return arrow.SceneObject.Add(new PositionTween
        {
            From = new Vector3(at, 0),
            To = new Vector3(at.X, at.Y + 14, 0),
            Duration = .5f,
            Ease = TweenEase.InOut,
            Style = TweenStyle.PingPong,
            IgnoreTimeScale = true,
            Enabled = false,
        });
    }
}
