namespace Brindlewick.Battle.Bosses;

/// <summary>A line of cracks that creeps over the floor.</summary>
/// <param name="Crack">The template of one crack.</param>
/// <param name="Finish">The effect at the line's end.</param>
/// <param name="Length">The most cracks in the line.</param>
/// <param name="SecondsPerCrack">How long each takes to open.</param>
/// <param name="Reach">How near the line's tip must come to the hero.</param>
public readonly record struct CrackLine(
    SceneObject Crack, SceneObject Finish, int Length, float SecondsPerCrack, float Reach, float DamageFactor, DamageType DamageType);
