using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The window that greets a pet which has just joined the player.</summary>
public static class PetShowcase
{
    [AuthorsScene(Constants.System.Scene.Menu, Order = 10)]
    static void Build(SceneObject stage) => MenuScene.Windows(stage).Register<HelperShowcaseWindow>(Window);

    static SceneObject Window()
    {
        var window = NewWindow<HelperShowcaseWindow>("ID_LABEL_OFFERTIPS_1", 1240, out var body);
        window.nameText = body.AddTitle("", Top(0, 60, 620, 100)).FollowsLanguage();
        var stage = body.AddGroup("Stage", Top(0, 200, 700, 640));
        window.modelHolder = MapPage.AddStand(stage, -300, 2.2);
        window.descriptionText = body.AddText("", Top(0, 800, 780, 150), 40).FollowsLanguage();
        body.AddButton("ID_LABEL_OK", Bottom(0, 60, 420, 140), Palette.Action).Named("Welcome the pet").Does(window.CloseWindow);
        return window.SceneObject;
    }
}
