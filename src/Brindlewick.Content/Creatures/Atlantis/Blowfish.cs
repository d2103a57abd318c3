using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Swells up and throws its spines all round. Popped, it leaves two fry that dart about.</summary>
[Roster]
public static class Blowfish
{
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Blowfish", UnitID.atlantis_Blowfish, Model.Of<BlowfishModel>(), new SurroundSplashUnit
        {
            AimTimer = Brains.Seconds(.5),
            AfterSliceSpawnPrefab = Fry,
        })
            .Stats(health: 170, damage: 55, speed: 1.3, cooldown: 2.8)
            .Moves(Moves.Puff().As(2))
            .Brain(Brains.Wanderer(range: 4))
            .Weapon(WeaponKit.Star(Spine, count: 6))
            .Voice(VoiceKind.Squeak)
            .Preload(Spine, 12)
            .Preload(Fry, 2)
            .With((fish, root) => fish.aimHighlight = Fx.Decal(root, FxSprites.Ring, 2.4, Warning).SceneObject)
            .Build());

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
