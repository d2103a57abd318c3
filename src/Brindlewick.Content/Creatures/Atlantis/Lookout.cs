namespace Brindlewick.Content;

/// <summary>Takes long aim along a red line, then looses one fast arrow down it.</summary>
[Roster]
public static class Lookout
{
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Lookout", UnitID.atlantis_Skeleton_Archer, Model.Of<LookoutModel>(), new ArcherEnemyUnit
            {
                AimTimer = Brains.Seconds(1.2),
            })
            .Stats(health: 130, damage: 75, speed: 1.8, cooldown: 1.8)
            .Moves(Moves.Attack(.6).As(2))
            .Brain(Brains.Hunter())
            .Weapon(WeaponKit.Gun(Shots.Straight("Lookout", arrow => arrow.speed = 12), Sfx.Bow))
            .Voice(VoiceKind.Rattle, 1.15)
            .Build());
}
