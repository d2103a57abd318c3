namespace Brindlewick.Content;

/// <summary>Takes long aim along a red line, then looses one fast arrow down it.</summary>
[Roster]
public static class Lookout
{
    public static SceneObject Template => Assets.Once(() => ArcherKit.Template(new("Lookout", UnitID.atlantis_Skeleton_Archer,
        Model.Of<LookoutModel>(), Shots.Straight("Lookout", arrow => arrow.speed = 12))
    {
        Aim = 1.2,
        Health = 130,
        Damage = 75,
        Speed = 1.8,
        Cooldown = 1.8,
        Draw = Moves.Attack(.6),
        Voice = VoiceKind.Rattle,
        Pitch = 1.15,
    }));
}
