/*
 * Puts together a priest that attacks with a laser and also has a swipe. Two helper templates feed
 * the unit, Beam for the line and Scorch for the sparks of its impact. Template wires them in,
 * limits the laser to the wall and player layers, and hangs the charging effect on a point that
 * Build creates.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A priest with a golden disc for a face, who gathers sunlight and lets it go as one long beam.</summary>
[Roster]
public sealed class SunCaller : Model
{
    const int Robe = 0xE0485A;
    const int Jade = 0x2FD0B0;

    static SceneObject Beam => Assets.Once(() =>
    {
        // The effect is made just to read its sprite and width, which the next line copies into a
        // plain LineRenderer on a template of its own.
        var look = Fx.Beam(SceneObject.NewTemplate("Look"), width: .6);
        return Roster.NewTemplate("Sunbeam").Add(new LineRenderer { Sprite = look.Sprite, Width = look.Width }).SceneObject;
    });

    static SceneObject Scorch => Assets.Once(() =>
        Roster.NewTemplate("Sunbeam scorch").Add(new ParticleEmitter { Sprite = FxSprites.Spark, StartColor = Tint(Title) })
            .Stream(40).Life(.25).Size(.8, .3).Scatter(5).SceneObject);

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Sun caller", UnitID.aztec_Shaman, Of<SunCaller>(), new MeeleRangeLaserUnit
        {
            LaserBeam = Beam,
            LaserBeamImpact = Scorch,
            LaserLayerMask = Layers.WallMask | Layers.PlayerMask,
            LaserTime = .7f,
            AimingTime = Brains.Seconds(1.1),
            ReadySound = new AudioClipList(Sfx.Charge),
            BeamSound = new AudioClipList(Sfx.Laser),
        })
            .Stats(health: 200, damage: 55, speed: 1.4, cooldown: 2.6)
            .Switching(Moves.Roar(1.4, fireAt: .35), Moves.Swipe())
            .Brain(Brains.Wanderer(range: 4, needsSight: true))
            .Voice(VoiceKind.Wail, pitch: 1.2)
            .With((priest, root) => priest.LaserReady = SwitcherKit.Gathering(root.Find("Gem")!, Brass))
            .Preload(Beam, 1)
            .Build());

    protected override void Build()
    {
        Lathe(Vector3.Zero, Robe, 0, .02, .38, .02, .36, .12, .2, .55, 0, .7).Fade(Darker(Robe));
        Torus(V(0, .1, 0), .36, .045, Bone);
        Ball(V(0, 1, .04), V(.38, .38, .18), Brass).Fade(Fire).Gloss();
        Eyes(V(.15, 1.04, .19), .115, 1, white: 0xB5FFF0);
        Mouth(V(0, .82, .17), .12, .06);
        // Even rays reach .68 in the Title colour, odd ones .56 in Jade. They are laid out as a
        // flat ring, and the turn of 90 in In stands it upright behind the face.
        Part("Rays", V(0, 1, -.04), () => In(V(0, 1, -.04), V(90, 0, 0), 1, () =>
            Around(8, ray => Cone(V(0, 0, .32), V(0, 0, ray % 2 == 0 ? .68 : .56), .1, ray % 2 == 0 ? Title : Jade)))).Swing(0, 0, 14);
        Mirror(() => Part("Arm", V(.16, .52, 0), () =>
        {
            Tube(Robe, .07, .1, V(.16, .52, 0), V(.36, .44, .16));
            Ball(V(.38, .46, .26), .075, Brass);
        }).WindUp(-60).Strike(-15, -35));
        Ball(V(0, .48, .26), .1, Jade).Glow();
        // Template finds this point by name to place the gathering light, so the two spellings
        // must match. It shares the glowing ball's height and lies a little forward of its centre.
        Point("Gem", V(0, .48, .3));
        Point("Muzzle", V(0, .62, .2));
    }
}
