/*
 * Builds a scrolling list of skills and a table of render targets, each in a battle window of its
 * own. The two share nothing but the windows object they are added to.
 */
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The look of the two windows that only developers open.</summary>
static class DevelopmentViews
{
    public static void Add(BattleWindowsUI windows)
    {
        AddSkillList(windows);
        AddRenderTest(windows);
    }

    static void AddSkillList(BattleWindowsUI windows)
    {
        const int Cell = 250;
        var cell = BattleCells.Furnish(Ui.Template("Test skill", Cell), new Window_TestSkill());
        // The count hangs below its cell, reaching 68 past the edge; the row spacing of 110 in the
        // grid makes room for it.
        Bottom(0, -36, Cell + 24, 64).ApplyTo(cell.SkillCountBg.Rect);
        var window = new SkillList_Test { skillItem = cell.SceneObject };
        var body = windows.AddBattleWindow(window, "ID_BATTLE_WND_COLLECT_SKILLS", 1000, 1700).Body;
        window.contentRect = body.AddWell(Fill()).AddScrollView(Fill(8)).Content;
        window.contentRect.SceneObject.Add(new GridLayout
        {
            CellSize = V(Cell, Cell),
            Spacing = V(40, 110),
            Columns = 3,
            Padding = new Padding(Top: 40),
            Alignment = Alignment.UpperCenter,
        });
    }

    static void AddRenderTest(BattleWindowsUI windows)
    {
        var window = new RenderTestWindow { first = Icons.Flame, second = Icons.Frost };
        var body = windows.AddBattleWindow(window, "Render targets", 900, 1900).Body;
        var grid = body.AddGrid(Inset(bottom: 160), 250, 500);
        // ToArray runs the lazy Select once; without it each look at the sequence would build the
        // wells again. The variants' order decides which image gets which field, and fewer than
        // nine would fail on the index.
        var images = RenderTestWindow.Variants.Select(variant =>
        {
            var well = grid.AddWell(Sized(250, 500));
            var image = well.AddGroup("Target", Fill(8)).SceneObject.Add(new RawImage { Enabled = false });
            well.AddLabel(variant, Bottom(0, 30, 230, 40), 24);
            return image;
        }).ToArray();
        (window.img1, window.img2, window.img3, window.img4, window.img5, window.img6, window.img7, window.img8, window.img9) =
            (images[0], images[1], images[2], images[3], images[4], images[5], images[6], images[7], images[8]);

        window.target = body.AddImage(null, Bottom(0, 70, 130));
        // A material of its own, so that setting the fill to half changes no other picture.
        window.target.Material = new Material("Two pictures", Shader.Wipe);
        window.target.Material.SetFloat(ShaderProperty.Fill, .5f);
        body.AddButton("Render", Bottom(-250, 70, 300, 120), Palette.Action).Calls(window.InitTextures);
        body.AddIconButton(Icons.Chat, Bottom(250, 70, 300, 120)).Calls(window.BttnClick);
    }
}
