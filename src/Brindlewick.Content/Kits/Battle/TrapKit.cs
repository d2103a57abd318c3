using static Brindlewick.Content.Brush;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Fittings that traps and turrets share.</summary>
public static class TrapKit
{
    /// <summary>Health that no stray blast wears down: a trap is not made to die.</summary>
    public const double Unbreakable = 1e9;

    const int RailPixels = 48;

    /// <summary>A trap that follows the route drawn under it, or else crosses the room, in a groove of that colour.</summary>
    public static NeutralTrapUnit OnRails(int colour) => new()
    {
        trapLogic = NeutralTrapUnit.NeutralTrapType.Moving_Horizontal,
        RailsPrefab = Assets.Once(Rails),
        trapRailsView =
        [
            new() { Direction = NeutralTrapUnit.NeutralTrapType.Moving_Horizontal, SpriteView = Groove(colour) },
            new() { Direction = NeutralTrapUnit.NeutralTrapType.Moving_Vectical, SpriteView = Groove(colour) },
        ],
    };

    /// <summary>
    /// A crystal that turns its gun, the model's part "Crystal", after the hero and shoots him a <paramref name="shot"/> that glances
    /// off two walls, once a second.
    /// </summary>
    public static SceneObject Sentry(
        string name, UnitID id, Model model, SceneObject shot, AudioClip[] sound, double health, double damage, double pitch) =>
        UnitKit.Enemy(name, id, model, new StaticTurretUnit
            {
                turretMode = StaticTurretUnit.TurretMode.AimAtPlayer,
                bulletPrefab = shot,
                bulletRicochets = 2,
                fireDelay = 1,
                ShootSound = new AudioClipList(sound),
            })
            .Kind(UnitType.Trap)
            .Stats(health, damage)
            .Voice(VoiceKind.Metal, pitch)
            .With((crystal, root) => Mount(crystal, root, "Crystal"))
            .Build();

    /// <summary>Makes a part of the model the turret's gun, and lets the model shrink away at its death.</summary>
    public static void Mount(StaticTurretUnit turret, SceneObject root, string gun)
    {
        var figure = FigureOf(root);
        FaceTheHero(figure);
        turret.gunObject = root.Find(gun)!;
        turret.dieTween = figure.Add(new ScaleTween { From = figure.LocalScale, To = V(.01), Duration = .2f, Enabled = false });
    }

    public static SceneObject FigureOf(SceneObject root) => root.Find(Model.BodyPart)!.Parent!;

    /// <summary>Turns a unit that never turns itself to look down the room; or its figure, when the unit clears its rotation.</summary>
    public static void FaceTheHero(SceneObject root) => root.LocalEulerAngles = V(0, 180, 0);

    /// <summary>A red disc on the floor under a unit. Answers its holder, which may be scaled, moved and hidden.</summary>
    public static SceneObject WarningDisc(SceneObject root, double radius)
    {
        var holder = new SceneObject("Warning", root);
        Fx.GroundWarning(holder, radius);
        return holder;
    }

    /// <summary>A bubbling pool of poison that shows how far a trap reaches.</summary>
    public static void Fumes(SceneObject root, double radius)
    {
        Fx.Decal(root, FxSprites.Puddle(Poison), 2 * radius, alpha: .7);
        Fx.Decal(root, FxSprites.Ring, 2.1 * radius, Warning, .7);
        Fx.Bubbles(root, Lighter(Poison, .5), .8 * radius);
    }

    static SceneObject Rails()
    {
        var rails = Roster.NewTemplate("Rails");
        var strip = Fx.Decal(rails, Groove(Ink), 1);
        (strip.DrawMode, strip.SortingOrder) = (SpriteDrawMode.Sliced, -1);
        return rails;
    }

    static Sprite Groove(int colour) => Picture.Paint($"Groove {colour:X6}", RailPixels, RailPixels, canvas =>
    {
        canvas.Slab(2, 2, RailPixels - 4, RailPixels - 4, 16, Fill(colour, .85));
        canvas.Slab(2, 2, RailPixels - 4, RailPixels - 4, 16, Pen(Lighter(colour, .45), 4));
        canvas.Slab(16, 16, RailPixels - 32, RailPixels - 32, 4, Fill(Darker(colour, .6)));
    }, border: new SpriteBorder(20));
}
