/*
 * Builds a chaser with a fist weapon, a hop and a slam, whose AuraUnit carries the Mire skill.
 * Template draws a dust-coloured aura with EnemySkills.AuraRadius. Build covers an oval body with
 * spines and adds a flower and two arms.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A cactus that wants a hug. The sand around it drags at the feet.</summary>
[Roster]
public sealed class Cactus : Model
{
    const int Flesh = 0x3FB86A;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Cactus", UnitID.desert_Cactus, Of<Cactus>(), new AuraUnit { auraSkill = EnemySkills.Mire })
            .Stats(health: 320, damage: 85, speed: 1.7, cooldown: 1)
            .Moves(Moves.Hop(), Moves.Slam(1).As(2))
            .Brain(Brains.Chaser())
            .Weapon(WeaponKit.Fist())
            .Voice(VoiceKind.Growl, .9)
            .With((_, root) => Fx.Aura(root, EnemySkills.AuraRadius, Dust))
            .Build());

    protected override void Build()
    {
        // The body and its spines both use these values; if they differed, the spines would float
        // or sink.
        var (middle, radii) = (V(0, .58, 0), V(.36, .58, .34));
        Ball(middle, radii, 0x6BE07A).Fade(0x1F8A5A);
        Eyes(V(.15, .76, .28), .115, frown: 1);
        Mouth(V(0, .47, .3), .15, .08);
        // Each pair is a yaw and a rise: (180, 45) is high on the back. No spine is set near yaw
        // 0, which leaves the face free.
        foreach (var (yaw, up) in new[] { (60, 40), (-60, 42), (50, -25), (-45, -30), (140, 20), (-140, 10), (180, 45) })
            On(middle, radii, yaw, up, () => Cone(Vector3.Zero, V(0, 0, .17), .03, Bone));

        Around(5, _ => Ball(V(0, 1.18, .12), V(.08, .05, .13), 0xFF7FB8).Rot(-25));
        Ball(V(0, 1.21, 0), .07, Brass);
        Mirror(() => Part("Arm", V(.3, .5, 0), () =>
        {
            Tube(Flesh, .1, .12, V(.3, .5, 0), V(.56, .54, 0), V(.6, .88, 0));
            Cone(V(.68, .82, 0), V(.86, .88, 0), .03, Bone);
        }).Swing(8).WindUp(-30).Strike(80));
    }
}
