/*
 * Builds the perks' tab and the card that both the tab and the perk window show. Build reads the
 * manager's perk config, so that must be set beforehand, and it hands the cards, button and labels
 * back to the manager through its fields. AddCard makes a card with no perk in it yet; Build then
 * attaches the perk's data and the click.
 */
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The perks' tab: a card for each, over the button that raises one of them.</summary>
public static class PerkCards
{
    const int Width = 300;
    const int Height = 316;

    /// <summary>The frame colour's rank for each rarity of perk.</summary>
    static readonly int[] Ranks = [0, 1, 3, 4];

    /// <summary>
    /// Sprites in order of rarity, so the rarity's number is the index. Each read builds the array
    /// again.
    /// </summary>
    public static Sprite[] Frames => [.. Ranks.Select(rank => Skins.Panel(Palette.Rarity(rank), 36, lip: 12))];
    public static Sprite[] Grounds => [.. Ranks.Select(rank => Skins.Flat(Palette.RarityWell(rank), 26, edge: 3))];

    public static void Build(UiRect tab, TalentManager manager)
    {
        var grid = tab.AddGrid(Inset(20, 30, 20, 280), Width, Height, spacing: 24);
        manager.passiveTalentItem = [.. manager.passiveTalentConfig.PassiveTalantDatas.Select(perk =>
        {
            var card = AddCard(grid, Sized(Width, Height), perk.Rarity, out var frame, out _).Named($"{perk.ID} perk");
            card.localData = perk;
            frame.Pressable().Does(card.ShowTips);
            return card;
        })];

        // Button and gate share this centre and height, and the gate is wider, so once shown it
        // covers the button. Both span 85 to 255 from the bottom, under the grid's edge at 280.
        var place = Bottom(0, 170, 620, 170);
        var button = manager.btnTalantUp = tab.AddBlankButton(place, Palette.Buy).Named("Learn perk").Does(manager.GetRandomTalantUpgrade);
        button.AddLabel("ID_PERK_LEARN", Left(170, 8, 280, 90), 58);
        manager.txtCostTalantUp = button.AddCounter(Icons.Coin, "", Right(146, 8, 220, 76)).Caption();

        var gate = tab.AddPanel(Bottom(0, 170, 900, 170), Palette.Bar).Named("Perk gate").Hidden();
        gate.AddIcon(Icons.Lock, Left(90, 6, 104));
        gate.AddText("ID_PERK_LEVEL_IS_LOW", Inset(170, 16, 180, 26), 38);
        manager.txtLockLevel = gate.AddPanel(Right(96, 6, 116, 108), Palette.Violet).AddLabel("", Inset(10, 4, 10, 12), 56);
        manager.lockUpgrade = gate.SceneObject;
    }

    /// <summary>
    /// Frame and ground are handed out so that the perk window can keep them and change their
    /// sprites.
    /// </summary>
    public static PassiveTalantElement AddCard(
        Component parent, Place place, PassiveTalantData.RarityEnum rarity, out Image frame, out Image ground)
    {
        frame = parent.AddImage(Frames[(int)rarity], place);
        // The 84 left at the bottom holds the name, which spans 22 to 78.
        ground = frame.AddImage(Grounds[(int)rarity], Inset(16, 16, 16, 84));
        ground.AddGlow(Sized(260), Palette.White, .45);
        var icon = ground.AddImage(null, At(0, 10, 164));
        var level = ground.AddLabel("", BottomRight(76, 28, 130, 44), 34, Palette.Title, TextAlign.Right).FollowsLanguage();
        // Same inset as the ground, and added after it, so that it hides the icon and level. It
        // starts visible.
        var cover = frame.AddImage(Skins.Flat(Palette.Well, 26, edge: 3), Inset(16, 16, 16, 84)).Named("Unknown");
        cover.AddIcon(Icons.Question, Sized(110)).Tinted(Palette.Disabled);
        // The tween starts disabled. Its 1.08 widens a card from 300 to 324, or 12 a side, within
        // the grid's spacing of 24.
        return frame.SceneObject.Add(new PassiveTalantElement
        {
            iconTalent = icon,
            txtTalentLvl = level,
            lockedHolder = cover.SceneObject,
            txtTalentName = frame.AddLabel("", Bottom(0, 50, Width - 36, 56), 38).FollowsLanguage(),
            iconTalentBlick = frame.AddImage(Skins.Outline, Fill(-16)).Hidden(),
            dropEffect = Fx.Sparkle(frame.SceneObject, size: 1.4).InWindow().OnCue(),
            tweenScale = frame.SceneObject.Add(new ScaleTween
            {
                From = Vector3.One,
                To = V(1.08),
                Duration = .25f,
                Ease = TweenEase.OutBack,
                Enabled = false,
            }),
        });
    }
}
