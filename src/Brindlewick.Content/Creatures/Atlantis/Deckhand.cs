namespace Brindlewick.Content;

/// <summary>A drowned sailor who closes in, levels his cutlass and lunges.</summary>
[Roster]
public static class Deckhand
{
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Deckhand", UnitID.atlantis_Skeleton_Melee, Model.Of<DeckhandModel>(), new MeleeRushUnit
        {
            AimingTime = Brains.Seconds(.8),
            DashSpeed = 7,
        })
            .Stats(health: 160, damage: 70, speed: 1.9, cooldown: 1.5, more: (Stats.Range, 3.5))
            .Rushing(Moves.Swipe())
            .Voice(VoiceKind.Rattle, pitch: .9)
            .Build());
}
