/*
 * Builds the loading cover on a canvas of its own when the Load scene is set up, and leaves it
 * hidden. Its group, picture, sprites and progress bar go to a TransitionManager, which holds all
 * it needs to run the cover.
 */
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The picture and bar that cover a change of scene.</summary>
public static class TransitionScreen
{
    /// <summary>
    /// The canvas's sorting order: it has to stay above that of whatever the cover must hide.
    /// </summary>
    const int OverEverything = 900;

    /// <summary>One of them covers each change of scene, the first one included.</summary>
    public static Sprite[] Pictures => [.. new[] { Icons.Helmet, Icons.Anchor, Icons.Chest, Icons.Map }.Select(icon => icon.ToSprite(256))];

    [AuthorsScene(Constants.System.Scene.Load, Order = -5)]
    static void Build(SceneObject stage)
    {
        var canvas = Canvas.Create("Transition", OverEverything, stage);
        var cover = canvas.AddShade(0).Named("Cover").Hidden();
        cover.AddImage(Skins.Sea, Fill());
        cover.AddGlow(At(0, 160, 1100), 0xA8FFF0, .45);
        cover.AddLabel("ID_LOADING", At(0, -420, 800, 90), 64, Palette.Title);

        // Starts empty, and the bar's own component is switched off because LoadingBar is given
        // the fill picture to drive instead.
        var bar = cover.AddBar(At(0, -540, 720, 60), Palette.Action, share: 0);
        bar.Enabled = false;
        canvas.SceneObject.Add(new TransitionManager
        {
            cover = cover.SceneObject.Add<UiGroup>(),
            picture = cover.AddImage(null, At(0, 160, 480)).Pulsing(.05),
            pictures = Pictures,
            progress = bar.SceneObject.Add(new LoadingBar { filler = bar.Fill!, loadText = bar.AddLabel("", Fill(4), 36) }),
        });
    }
}
