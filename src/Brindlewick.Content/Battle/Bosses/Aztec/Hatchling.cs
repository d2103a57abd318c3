namespace Brindlewick.Content;

/// <summary>The plumed serpent's child, still in half its egg, and the temple's first boss.</summary>
[Roster]
public static class Hatchling
{
    public static SceneObject Boss => Assets.Once(() =>
        PlumedSerpent.Serpent("Hatchling", Model.Of<HatchlingModel>(), health: 8000, damage: 135, pitch: 1, new SnakeTutorBossUnit
        {
            MinSkillAttackDelay = 1.5f,
            Attack_ScalesCooldown = 2,
            Attack_ScalesRangeAngle = 60,
        })
            .Moves(Moves.Hop(.6))
            .Build());
}
