/*
 * Builds a motionless turret with a poisonous ring, and its stone model. The unit's angle of 361
 * goes past a full circle, so the breath leaves no side open. The With step mounts the unit on the
 * Gun point that Build adds, then draws the fumes and the warning disc.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A squat idol whose breath is deadly within the ring around it. It can be shot down from outside.</summary>
[Roster]
public sealed class FoulIdol : Model
{
    const int Stone = 0x8A7AC8;
    /// <summary>
    /// Shared by the attack distance, the fumes and the disc, so what the player sees matches what
    /// hurts.
    /// </summary>
    const float Reach = 1.5f;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Foul idol", UnitID.aztec_PoisonTrap, Of<FoulIdol>(), new StaticTurretUnit
            {
                meleeDistance = Reach,
                toxic_angle = 361,
                damageType = DamageType.GasPoison,
                meeleCooldown = 2.5f,
            })
            .Stats(health: 200, damage: Hazard.ConeDamage)
            .Size(radius: .5)
            .Voice(VoiceKind.Stone, .7)
            .With((idol, root) =>
            {
                TrapKit.Mount(idol, root, "Gun");
                TrapKit.Fumes(root, Reach);
                TrapKit.WarningDisc(root, Reach);
            })
            .Build());

    protected override void Build()
    {
        Box(V(0, .1, 0), V(.9, .2, .8), .05, Darker(Stone));
        Box(V(0, .58, 0), V(.76, .8, .62), .14, Lighter(Stone, .2)).Fade(Stone);
        Eyes(V(.18, .74, .31), .125, frown: 1, white: 0xD8FF8A, yaw: 0);
        Mouth(V(0, .4, .29), .26, .13, teeth: 4);
        Tube(Poison, .07, .09, V(0, .34, .36), V(0, .2, .45)).Glow();
        Mirror(() => Torus(V(.44, .55, .05), .11, .04, Brass).Rot(90));
        for (int plume = -2; plume <= 2; plume++)
            Cone(V(plume * .13, .95, -.05), V(plume * .27, 1.42 - Math.Abs(plume) * .1, -.1), .1, plume % 2 == 0 ? Poison : Brass);

        // Lies at the model's origin, which keeps the mounted gun in the middle of the ring.
        Point("Gun", Vector3.Zero);
    }
}
