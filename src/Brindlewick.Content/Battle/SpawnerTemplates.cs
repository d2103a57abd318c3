/*
 * Makes the marks for a room's enemies and for a boss's summons, each template once. Both go
 * through Marked, which lays the sigil down as a decal first, because the spawner component is
 * created around that decal's renderer.
 */
namespace Brindlewick.Content;

/// <summary>The glowing marks on which enemies appear.</summary>
public static class SpawnerTemplates
{
    public static SceneObject Room =>
        Assets.Once("Spawner", () => Marked("Spawner", mark => new SpawnerComponent { SpawnerHighlight = mark }));

    /// <summary>For the minions that a boss calls.</summary>
    public static SceneObject Summons =>
        Assets.Once("Summons", () => Marked("Summons", mark => new CustomSpawnerComponent { SpawnerHighlight = mark, HideDelay = 0.8f }));

    static Sprite Sigil => Picture.Paint("Spawn sigil", 128, 128, canvas =>
    {
        canvas.Disc(64, 64, 54, Brush.Fill(Palette.Violet, .45, 3));
        canvas.Disc(64, 64, 54, Brush.Pen(Palette.Magic, 7));
        // Half circles of radius 7, 14, 21 and 28, joined end to end, wind outwards as a spiral,
        // and a quarter circle of 35 finishes it inside the disc of 54.
        canvas.Shape("M64 64a7 7 0 0 1 14 0a14 14 0 0 1-28 0a21 21 0 0 1 42 0a28 28 0 0 1-56 0a35 35 0 0 1 35-35", Brush.Pen(Palette.White, 4, .85));
    });

    static SceneObject Marked(string name, Func<SpriteRenderer, Component> spawner)
    {
        var root = SceneObject.NewTemplate(name);
        root.Add(spawner(Fx.Decal(root, Sigil, 1.4)));
        return root;
    }
}
