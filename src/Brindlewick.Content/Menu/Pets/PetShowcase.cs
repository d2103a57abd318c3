/*
 * Builds the greeting window for a new pet: a stage with a stand for the model, a row of skill
 * icons, a tip box and a button to go on. Window makes the pieces empty and stores them in
 * HelperShowcaseWindow, which fills them later. Each icon carries its own HelperShowcaseIcons,
 * whose ShowTips runs on a press.
 */
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The window that greets a pet which has just joined the player, in its last look, with its skills.</summary>
public static class PetShowcase
{
    public static SceneObject Window()
    {
        var window = NewWindow<HelperShowcaseWindow>("ID_LABEL_HELPER", 1500, out var body);
        window.helperNameText = body.AddLabel("", Top(0, 50, 700, 100), 72, Palette.Title).FollowsLanguage();
        var stage = body.AddGroup("Stage", Top(0, 440, 760, 640));
        stage.AddRays(At(0, 40, 760));
        stage.AddImage(StockSprites.Blob, Bottom(0, 30, 320, 84)).Tinted(Palette.Shadow, .4).PreserveAspect = false;
        // Brings a small model to canvas size, 360 units to one of its own, and tilts it by 18
        // degrees. The pet goes in a child, so it inherits both without having them set on itself.
        var stand = new SceneObject("Stand", stage.SceneObject)
        {
            LocalPosition = V(0, -270, 0),
            LocalEulerAngles = V(-18, 0, 0),
            LocalScale = V(360),
        };
        window.helper = new SceneObject("Pet", stand);

        var icons = body.AddGroup("Skills", Top(0, 850, 880, 160));
        window.helperShowcaseIcons = [.. Enumerable.Range(0, 5).Select(index => AddIcon(icons, index))];
        window.skillsContent = icons;

        var box = body.AddPanel(Top(0, 1060, 820, 200), Palette.Well).Named("Skill tip");
        window.tipsText = box.AddText("", Fill(20), 36).FollowsLanguage();
        window.tips = box.AddFade();
        window.tipsScaler = box.AddPop(from: .8);
        // Hidden after its fade and pop have been handed over, so the window has what it needs to
        // bring the box up.
        box.SceneObject.SetActive(false);

        var greet = body.AddButton("ID_CONTINUE", Bottom(0, 80, 440, 140), Palette.Action).Named("Continue");
        greet.Does(window.CloseWindow);
        window.startTweens = [greet.AddPop(from: .7, seconds: .35), icons.AddPop(from: .7, seconds: .35)];
        return window.SceneObject;
    }

    static HelperShowcaseIcons AddIcon(UiRect row, int index)
    {
        // Index 2 stands in the middle: the offsets run from -340 to 340, and icons 140 wide leave
        // gaps of 30.
        var icon = row.AddImage(null, At((index - 2) * 170, 0, 140)).Named($"Showcase skill {index}");
        var tip = icon.SceneObject.Add(new HelperShowcaseIcons { icon = icon });
        icon.Pressable().Does(tip.ShowTips);
        return tip;
    }
}
