namespace Brindlewick.Content;

/// <summary>The Empress's furry child, and the meadow's first boss: one ray and two small winds.</summary>
[Roster]
public static class Mothling
{
    public static SceneObject Boss => Assets.Once(() =>
        Empress.Butterfly("Mothling", Model.Of<MothlingModel>(), health: 5000, damage: 100, pitch: 1.1, new ButterflyTutorBossUnit
        {
            MinSkillAttackDelay = 1.6f,
            Attack_LasersCount = 1,
            Attack_LaserRicochets = 3,
            Attack_TornadoCount = 3,
            Attack_TornadoAngle = 70,
        }).Build());
}
