/*
 * Makes the spawner of menu effects with the template and two hidden tips that it uses. Build
 * reads the Equipment tab from `pages.tabs`, so MenuScene calls it after TabBar.Build.
 */
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The layer of flying rewards and tips.</summary>
public static class MenuEffects
{
    public static EffectSpawner Build(Canvas canvas, MenuButtonsCtrl pages)
    {
        var flyer = Ui.Template("Flying picture", 76);
        return canvas.SceneObject.Add(new EffectSpawner
        {
            picture = flyer.SceneObject.Add(new FlyingPicture { image = flyer.AddImage(null, Fill()) }),
            itemDestination = pages.tabs[MenuButtonsCtrl.EquipmentPage].SceneObject,
            smallTip = AddTip(canvas, "Tip", width: 640, headerHeight: 0),
            leftTipBig = AddTip(canvas, "Big tip", width: 760, headerHeight: 60),
        });
    }

    /// <summary>
    /// A `headerHeight` of 0 leaves `header` null, so users of the small tip must allow for that.
    /// The text's top inset grows from 20 to 80 when the header is 60 high.
    /// </summary>
    static VisualTipsBigInfo AddTip(Canvas canvas, string name, int width, int headerHeight)
    {
        var balloon = canvas.AddPanel(Sized(width, 140), Palette.Bone).Named(name).Hidden();
        balloon.BlocksPointer = false;
        return balloon.SceneObject.Add(new VisualTipsBigInfo
        {
            header = headerHeight > 0 ? balloon.AddLabel("", Top(0, 50, width - 60, headerHeight), 40, Palette.Action).FollowsLanguage() : null,
            text = balloon.AddText("", Inset(30, 20 + headerHeight, 30, 28), 36, Palette.Ink).FollowsLanguage(),
        });
    }
}
