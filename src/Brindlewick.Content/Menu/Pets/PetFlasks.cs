/*
 * Builds the flask panel as an overlay over the given root: a shade, a panel with two level
 * labels, a bar, and a row of flask cells. Add makes the pieces first and hands them to an
 * UpgradeTips component, since the close button needs that component's TurnOff. The holder ends
 * inactive, so the panel stays unseen until the holder of the returned UpgradeTips shows it.
 */
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The flask panel of the pets' window: the pet's level and bar, and a button for each of the five flasks.</summary>
public static class PetFlasks
{
    /// <summary>
    /// Rarities run from 0 to Kinds - 1 and are cast to ItemType, so a larger number needs an item
    /// type and a frame for the added index.
    /// </summary>
    const int Kinds = 5;
    const double Step = 170;

    public static UpgradeTips Add(HelperWindow window, UiRect root)
    {
        var holder = root.AddGroup("Flask panel", Fill());
        var back = holder.AddGroup("Back", Fill());
        back.AddShade(.6);
        var panel = holder.AddPanel(Sized(920, 640), Palette.Window, rounding: 48);
        // As wide as a window's title, for a long name such as "Tonique de compagnon".
        panel.AddTitle("", Top(0, 0, 720, 120)).Translated("ID_ITEM_NAME_HELPER_FLASK");
        var now = panel.AddLabel("", Top(-300, 140, 260, 64), 44, Palette.Title).FollowsLanguage();
        var next = panel.AddLabel("", Top(300, 140, 260, 64), 44, Palette.Health).FollowsLanguage();
        var bar = panel.AddBar(Top(0, 230, 720, 56), Palette.Energy, 0);
        // The bar's own component is switched off; the ImageSlider added to the same object below
        // is given the fill to move.
        bar.Enabled = false;
        var sparkles = Fx.Sparkle(bar.SceneObject, Palette.Energy, size: 1.2).InWindow().OnCue();
        UiRect.Of(sparkles.SceneObject).AnchoredPosition = V(0, 0);

        var flasks = Enumerable.Range(0, Kinds).Select(rarity => AddFlask(panel, rarity)).ToArray();
        panel.AddCloseButton(TopRight(36, 26, 96, 100)).Named("Close flasks");
        var tips = holder.SceneObject.Add(new UpgradeTips
        {
            nowLevel = now,
            nextLevel = next,
            slider = bar.SceneObject.Add(new ImageSlider { fill = bar.Fill! }),
            sliderFiil = bar.Fill!,
            flasks = flasks,
            bgAlpha = back.AddFade(),
            tipsScaler = panel.AddPop(),
            particles = sparkles,
            owner = window,
        });
        // The button is found by the name given above, so the two strings must change together.
        panel.SceneObject.Find("Close flasks")!.Require<Button>().Does(tips.TurnOff);
        holder.SceneObject.SetActive(false);
        return tips;
    }

    static UpgradeLevelFlask AddFlask(Component panel, int rarity)
    {
        // Centres the row: with five kinds the offsets are (rarity - 2) * 170, from -340 to 340,
        // which leaves 20 units between cells 150 wide.
        var cell = panel.AddGroup($"Flask {rarity}", Top((rarity - (Kinds - 1) / 2.0) * Step, 420, 150, 250));
        var back = cell.AddImage(Skins.ItemFrame(rarity), Top(0, 75, 150));
        // An item missing from the database gives a null image here, not an exception.
        var icon = back.AddImage(ConfigManager.dataBase.GetItem(Constants.Items.Drop.Helper_Flask, (ItemType)rarity)?.itemImage, Fill(22));
        var count = cell.AddLabel("", Bottom(0, 40, 150, 60), 40);
        var button = cell.SceneObject.Add(new Button { Image = back });
        back.BlocksPointer = true;
        return cell.SceneObject.Add(new UpgradeLevelFlask
        {
            backIcon = back,
            flaskIcon = icon,
            selfButt = button,
            countText = count,
            buttEffect = cell.SceneObject.Add<ButtonEffect>(),
        }).SceneObject.Require<UpgradeLevelFlask>();
    }
}
