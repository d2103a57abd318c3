/*
 * Builds a turret that fires four bullets round a full circle and turns between volleys. Four
 * shots over 360 lie 90 apart, so a step of 45 sends the second volley midway between the first
 * one's lines, and the third back along them. Template passes the name Horns to TrapKit.Mount,
 * which ties it to the part Build makes.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A drum that beats out a cross of shots, turns an eighth, and beats again.</summary>
[Roster]
public sealed class WarDrum : Model
{
    const int Barrel = 0xD8483A;
    const int Jade = 0x2FD0B0;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("War drum", UnitID.aztec_Drum, Of<WarDrum>(), new StaticTurretUnit
            {
                turretMode = StaticTurretUnit.TurretMode.Rotating,
                bulletPrefab = Shots.Braking("War drum"),
                bulletsCount = 4,
                rangeAngle = 360,
                rangeDistanceFromStart = .6f,
                rotateStepAngle = 45,
                fireDelay = .5f,
                ShootSound = new AudioClipList(Sfx.Slam),
            })
            .Kind(UnitType.Trap)
            .Stats(health: 240, damage: 60, cooldown: 1.5)
            .Size(radius: .5)
            .Voice(VoiceKind.Stone, .9)
            .With((drum, root) => TrapKit.Mount(drum, root, "Horns"))
            .Build());

    protected override void Build()
    {
        Lathe(Vector3.Zero, Barrel, 0, 0, .3, 0, .34, .2, .44, .55, .42, .9, 0, .9).Fade(0x8A2A3A);
        Drum(V(0, .88, 0), .45, .1, Bone);
        Torus(V(0, .88, 0), .45, .05, Brass);
        Eyes(V(.17, .67, .39), .115, frown: 1, white: 0xFFF07A);
        Mouth(V(0, .43, .38), .19, .08, teeth: 4);
        // Mirror is inside the part, so both sticks swing together about one pivot.
        Part("Sticks", V(0, 1, .3), () => Mirror(() =>
        {
            Capsule(V(.5, 1.02, .3), V(.2, 1.22, 0), .035, Wood);
            Ball(V(.18, 1.24, -.02), .11, Jade);
        })).Swing(16, beats: 2);
        // The four horns match bulletsCount, so change both together if they are to show where
        // shots leave. The tip's centre, .66 out, is near rangeDistanceFromStart.
        Part("Horns", Vector3.Zero, () => Around(4, _ =>
        {
            Tube(Brass, .06, .12, V(0, .16, .3), V(0, .16, .58)).Gloss();
            Ball(V(0, .17, .66), .075, EnemyShot).Flat();
        }));
    }
}
