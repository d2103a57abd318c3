/*
 * Builds an unbreakable roaming hazard and its snake model. The brain joins an idle state and an
 * attack state, and the weapon leaves a poison puddle. The With step hands the Tail part from
 * Build to the unit as ZmeukaBodyPosition, so the two must agree on the name.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A small snake that cannot be hurt. While the fight lasts it roams the room and dribbles venom.</summary>
[Roster]
public sealed class Adder : Model
{
    const int Scales = 0xF5C030;
    const int Band = 0xD8483A;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Trap("Adder", UnitID.aztec_Snake, Of<Adder>(), new StupidSnakeUnit(), ModelStyle.Enemy)
            .Stats(health: TrapKit.Unbreakable, damage: 35, speed: 1.8, cooldown: 3.5)
            .Size(radius: .3)
            .Moves(Moves.Puff(.6).As(2))
            .Brain(Brains.Of(new PatroNoTargetIdleState { pathUpdateTime = Brains.Seconds(.6) }, new NoTargetAttackState()))
            .Weapon(WeaponKit.Of(new WeaponFromPointComponent { bulletPrefab = Shots.PlainPuddle(new("Adder", Poison, .6)) }, Sfx.Poison))
            .Voice(VoiceKind.Hiss, 1.6)
            .With((snake, root) => snake.ZmeukaBodyPosition = root.Find("Tail")!)
            .Build());

    protected override void Build()
    {
        Tube(Scales, .1, .1, V(0, .1, -.05), V(0, .2, .12), V(0, .42, .1));
        Ball(V(0, .5, .16), V(.21, .15, .21), Scales).Gloss();
        Eyes(V(.1, .58, .28), .08, frown: 1);
        Cone(V(0, .44, .34), V(0, .4, .54), .03, Band).Flat();
        // Stripes are a seventh of a unit long: a z of -.2 gives 1.4, cut to 1, which is odd and
        // takes Band, while -.4 gives 2.8, cut to 2, and takes Scales.
        Part("Tail", V(0, .1, -.05), () => Tube(Scales, .1, .03, V(0, .1, -.05), V(.16, .09, -.25), V(-.14, .08, -.48), V(.06, .08, -.72))
            .Paint(point => (int)(point.Z * -7) % 2 == 0 ? Scales : Band)).Swing(0, 24, beats: 2);
        Point("Muzzle", V(0, .02, .1));
    }
}
