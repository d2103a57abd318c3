/*
 * Builds a repeating floor trap whose two jaws are turned by tweens. Build makes the mirrored Jaw
 * parts, and Template's With step finds them as JawR and JawL, so the names must agree. Hinge adds
 * a disabled tween to a jaw, and the unit receives one set as its attack and the other as its
 * reset.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A ring of teeth in the floor that bites whoever lingers on it, and opens again.</summary>
[Roster]
public sealed class SnapShell : Model
{
    const int Lip = 0xF0684E;
    /// <summary>
    /// Hinge cubes the time, so halfway through, at .225 seconds, a jaw has turned just an eighth
    /// of its 84 degrees, or 10.5.
    /// </summary>
    const float BiteTime = .45f;
    const float OpenTime = 1.2f;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Trap("Snap shell", UnitID.atlantis_EvilShell, Of<SnapShell>(), new NeutralTweenTrapUnit
            {
                state = NeutralTweenTrapUnit.TrapLogic.Repeatable,
                onAttackSound = new AudioClipList(Sfx.Swing),
                attackVfx = EffectKit.Of("Shell snaps", root => Fx.Burst(root, Bone)),
            })
            .Stats(health: TrapKit.Unbreakable, damage: 90)
            .Size(radius: .6)
            .Intangible()
            .With((trap, root) =>
            {
                (SceneObject Jaw, Vector3 Shut)[] jaws = [(root.Find("JawR")!, V(0, 0, 84)), (root.Find("JawL")!, V(0, 0, -84))];
                trap.attackAnims = [.. jaws.Select(each => Hinge(each.Jaw, Vector3.Zero, each.Shut, BiteTime))];
                // These start at the shut angle, where the bite ends, so a jaw doesn't jump when
                // it reopens.
                trap.resetAnims = [.. jaws.Select(each => Hinge(each.Jaw, each.Shut, Vector3.Zero, OpenTime))];
            })
            .Build());

    protected override void Build()
    {
        Ball(V(0, .1, 0), V(.2, .14, .2), 0xFFF07A).Glow();
        Dot(V(0, .235, -.05), .05, .11, Ink).Rot(-100);
        Mirror(() => Part("Jaw", V(.05, .05, 0), () =>
        {
            Ball(V(.32, .04, 0), V(.36, .07, .5), Maw);
            Tube(Lip, .07, .07, V(.1, .07, .5), V(.5, .07, .38), V(.68, .07, 0), V(.5, .07, -.38), V(.1, .07, -.5)).Gloss();
            // Yaws 26, 58, 90, 122 and 154 give a jaw five teeth, set just inside the lip.
            for (int yaw = 26; yaw < 180; yaw += 32)
            {
                var root = V(.1, .08, 0) + Dir(yaw) * V(.5, 0, .44);
                Cone(root, root + V(-.06, .3, 0), .075, White).Glow();
            }
        }));
    }

    // Slow at first, which leaves a moment to step off.
    static Tween Hinge(SceneObject jaw, Vector3 from, Vector3 to, float seconds) =>
        jaw.Add(new RotationTween { From = from, To = to, Duration = seconds, Curve = t => t * t * t, Enabled = false });
}
