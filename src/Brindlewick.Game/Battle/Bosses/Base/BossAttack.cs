namespace Brindlewick.Battle.Bosses;

/// <summary>An attack that is ready: a routine that has not started yet, under the name of the method that made it.</summary>
public sealed record BossAttack(string Name, IEnumerator Routine)
{
    public static BossAttack Of(Func<IEnumerator> attack) => new(attack.Method.Name, attack());
}
