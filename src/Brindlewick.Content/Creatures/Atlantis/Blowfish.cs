using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Swells up and throws its spines all round. Popped, it leaves two fry that dart about.</summary>
[Roster]
public static class Blowfish
{
    public static SceneObject Template => Assets.Once(() =>
        BursterKit.Template(new("Blowfish", UnitID.atlantis_Blowfish, Model.Of<BlowfishModel>(), Spine, Ring: 6)
        {
            Aim = .5,
            Warning = 2.4,
            Burst = Moves.Puff(),
            Brood = Fry,
            Health = 170,
            Damage = 55,
            Body = (.42, 1),
        }));

    // It is born in its parent's state of mind, which needs a brain of the same class and may order one last attack.
    public static SceneObject Fry => Assets.Once(() =>
        UnitKit.Enemy("Blowfish fry", UnitID.atlantis_Blowfish, Model.Of<BlowfishModel>(), new StupidRushSlicingUnit(),
                ModelStyle.Enemy with { Scale = .72 })
            .Stats(health: 45, damage: 35, speed: 2.4)
            .Size(radius: .3, mass: .4)
            .Brain(Brains.Tuned(brain => brain.IdleState = brain.AttackState = Brains.Bouncer(chargeWithin: 2).IdleState))
            .Weapon(WeaponKit.Fist())
            .NoLoot()
            .Build());

    static SceneObject Spine => Shots.Braking("Blowfish spine");
}
