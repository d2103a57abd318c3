/*
 * Defines an enemy that lobs eggs from a distance. Egg makes the shot, Template gives it to the
 * unit along with the stats and the throwing move, and Build shapes the bird with legs and head as
 * moving parts.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Struts about, and kicks eggs that hop over anything towards the hero.</summary>
[Roster]
public sealed class Ostrich : Model
{
    const int Plumage = 0x5A4A9A;
    const int Neck = 0xFFB8A8;
    const int Beak = 0xFFA52E;

    /// <summary>
    /// The tuple sets both fields in one expression, so the lambda needs no block. The ring is
    /// turned by 90 degrees to circle the egg's long axis, which runs along z.
    /// </summary>
    static SceneObject Egg => Shots.Bouncing(new("Ostrich egg", Model: Of("Ostrich egg", m =>
    {
        m.Ball(Vector3.Zero, V(.22, .22, .29), Bone).Gloss();
        m.Torus(Vector3.Zero, .21, .05, EnemyShot).Rot(90).Flat();
    })), egg => (egg.flipCount, egg.timeToFly) = (2, .11f));

    /// <summary>
    /// Preload names the same Egg as RangeBullet, so change the two together.
    /// </summary>
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Ostrich", UnitID.meadow_Ostrich, Of<Ostrich>(), new MeeleRangeOverwallUnit
        {
            RangeBullet = Egg,
            HitHighlight = ShotKit.Marker,
            BulletHitSpread = 1.2f,
            BulletShootDelay = .25f,
            ThrowSound = new AudioClipList(Sfx.Throw),
        })
            .Stats(health: 180, damage: 60, speed: 2.8, cooldown: 2.4, more: (Stats.BulletCount, 2))
            .Switching(Moves.Lob(1.1))
            .Brain(Brains.Wanderer())
            .Voice(VoiceKind.Chirp, pitch: .7)
            .Preload(Egg)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .62, -.05), V(.38, .28, .4), Plumage).Fade(Darker(Plumage));
        Torus(V(0, .82, .18), .12, .07, White);
        Mirror(() =>
        {
            Ball(V(.39, .64, -.08), V(.1, .17, .28), White).Rot(20, 0, 20).Fade(Plumage);
            Tube(White, .07, .11, V(.08, .72, -.36), V(.24, .98, -.52));
            // The pivot is at the hip, where the leg tube starts, so a stride swings the whole leg
            // and foot from there.
            Part("Leg", V(.14, .42, 0), () =>
            {
                Tube(Beak, .05, .04, V(.14, .42, 0), V(.16, .24, -.06), V(.16, .05, 0));
                Ball(V(.17, .04, .09), V(.1, .045, .16), Beak);
            }).Stride(50);
        });
        // The neck turns at its base, inside the white ruff that covers the joint. The head tips
        // back 30 degrees, then strikes 55 forward.
        Part("Head", V(0, .8, .18), () =>
        {
            Capsule(V(0, .8, .18), V(0, 1.2, .2), .075, Neck);
            Ball(V(0, 1.33, .2), V(.26, .22, .22), Neck);
            Ball(V(0, 1.23, .44), V(.15, .06, .17), Beak).Gloss();
            Eyes(V(.13, 1.39, .37), .115, 1);
            Mirror(() => Cone(V(.03, 1.5, .17), V(.13, 1.76, .1), .06, Plumage));
        }).Swing(6).WindUp(-30).Strike(55);
        // This point is outside the "Head" part, so it stays at chest height while the head
        // swings.
        Point("Muzzle", V(0, .7, .25));
    }
}
