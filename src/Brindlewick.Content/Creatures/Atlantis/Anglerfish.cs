/*
 * Defines an anglerfish that wanders and lobs two splashing shots, by chaining stats, motion,
 * brain, weapon and voice onto a UnitKit enemy and building it through Assets.Once. It shares its
 * unit id and model with StarterEnemies.Heavy, which has other stats and behaviour.
 */
namespace Brindlewick.Content;

/// <summary>Drifts behind cover and spits two globs over it, then rests.</summary>
[Roster]
public static class Anglerfish
{
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Anglerfish", UnitID.atlantis_Anglerfish, Model.Of<AnglerfishModel>(), new OverWallShootingAnglerFishUnit
            {
                HitHighlight = ShotKit.LandingMarker,
                BulletFireDelay = .22f,
            })
            .Stats(health: 170, damage: 60, speed: 1.3, cooldown: 1.6, more: [(Stats.BulletCount, 2), (Stats.SplashRadius, .8)])
            .Moves(Moves.Lob().As(2))
            .Brain(Brains.Wanderer(range: 3))
            .Weapon(WeaponKit.Gun(Shots.Lob("Anglerfish")))
            .Voice(VoiceKind.Growl, 1.2)
            .Build());
}
