/*
 * Assembles a heavy enemy from three pieces that meet in Template: a GolemUnit holding the figures
 * for its attacks, a list of motions tied to that unit's states, and the shape drawn by Build.
 * Wake supplies the waking motion: a tremor of at most 2.4 degrees that dies out at .6 of its
 * length, while the body squashes, then rears up and settles. Whatever hangs on the finished
 * object is filled in by the With callback, because the object initialiser has no root to give.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>A mossy statue until the room is nearly won. Awake, it sends rot along the ground, whirls, and sheds stones.</summary>
[Roster]
public sealed class MossGolem : Model
{
    const int Stone = 0xC0BCD8, Shade = 0x8480B0, Moss = 0x8CD84A, Rune = 0x5CF0FF;

    /// <summary>
    /// The whirl is spread over three states, wind-up, spin and dizzy, so their motions have to
    /// join up when one is changed. The wind-up and the dizzy motion both carry a Reload event, the
    /// latter at .95 of a motion that does not loop. The Preload count matches radialCount, both
    /// 10, so a full ring of pebbles is made ready; change them together.
    /// </summary>
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Moss golem", UnitID.forest_Golems, Of<MossGolem>(), new GolemUnit
        {
            rockBullet = Shots.PuddleLine("Golem rot"),
            rocksAttackCooldown = 6,
            speenAttackCooldown = 7,
            spiningMoveSpeed = .17f,
            radialBullet = Pebble,
            radialCooldown = 6,
            radialAngle = 360,
            radialCount = 10,
            radialDelay = .03f,
            isClockwise = true,
        }, ModelStyle.Enemy with { Scale = 1.5 })
            .Stats(health: 600, damage: 85, speed: 1.3, cooldown: 1.6)
            .Size(radius: .6, mass: 12)
            .Moves(
                Moves.Run(.9),
                Moves.Swipe(1).As(2),
                Moves.Slam().As(GolemUnit.RocksState),
                Wake().As(GolemUnit.WakeState),
                Moves.Blow("Wind up", 1, Turn(0, -70, 0) + Squash(.15), Rest, fireAt: .85)
                    .Event(AnimEvent.Reload).As(GolemUnit.SpinUpState),
                Moves.Whirl(.3).As(GolemUnit.SpinState),
                Moves.Dizzy().Looping(false).Event(AnimEvent.Reload, .95).As(GolemUnit.SpinDownState),
                Moves.Puff(1.3).As(GolemUnit.RadialState))
            .Brain(Brains.Chaser())
            .Weapon(WeaponKit.Fist())
            .Voice(VoiceKind.Stone, .7)
            .Preload(Pebble, 10)
            .With((golem, root) =>
            {
                golem.batCollider = RushKit.Feelers(root, .95);
                golem.spiningVfx = Fx.Emit(root, FxSprites.Leaf, Moss).Stream(40).Life(.5).Size(.35).Scatter(6).Tumble().OnCue();
            })
            .Build());

    /// <summary>
    /// Being a property, it calls Shots.Twirling again at each of its two uses in Template, under
    /// the same name.
    /// </summary>
    static SceneObject Pebble => Shots.Twirling("Golem pebble");

    protected override void Build()
    {
        Box(V(0, .56, 0), V(.7, .58, .52), .14, Stone).Fade(Shade);
        Box(V(0, 1.02, .08), V(.56, .42, .46), .12, Stone);
        Ball(V(-.03, 1.23, .04), V(.33, .11, .28), Moss);
        Capsule(V(.14, 1.28, .04), V(.17, 1.42, .04), .035, Bone);
        Ball(V(.18, 1.44, .04), V(.13, .07, .13), 0xF5603D).Gloss();
        Eyes(V(.14, 1.04, .3), .09, 1, Darker(Shade), Rune, yaw: 0);
        Smile(V(0, .89, .31), .1, -.3);
        Prism(V(0, .58, .26), Rune, 4, 0, -.13, .09, 0, 0, .13).Glow();
        Mirror(() =>
        {
            // The leg box is centred at y .14 and is .28 high, so its sole rests at y 0.
            Part("Leg", V(.2, .3, 0), () => Box(V(.21, .14, .03), V(.28, .28, .34), .08, Shade)).Stride(22);
            // The arm's stride has the opposite sign to the leg's, so the two on one side swing
            // against each other.
            Part("Arm", V(.42, .78, 0), () =>
            {
                Ball(V(.46, .8, 0), V(.19, .15, .19), Moss);
                Box(V(.56, .45, .08), V(.32, .5, .36), .11, Stone).Fade(Shade);
            }).Stride(-15).WindUp(-140).Strike(-40, 0, 45);
        });
    }

    // Played at 0.7 of its speed, this fills the five seconds of the waking.
    static Motion Wake() => new Motion("Wake", 3.5)
        .Body(played => Turn(0, 0, 4 * Math.Max(0, .6f - played) * float.SinPi(played * 50)))
        .Body((.45, Rest), (.6, Squash(.2) + Tip(12)), (.75, Squash(-.15) + Tip(-14)), (.9, Squash(-.15) + Tip(-14)), (1, Rest))
        .Limbs((.6, 0), (.75, -1), (.9, -1), (1, 0));
}
