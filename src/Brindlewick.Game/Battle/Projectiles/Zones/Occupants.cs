namespace Brindlewick.Battle.Projectiles;

/// <summary>The units that stand in a zone, once for each collider, and the routine that hurts them while there are any.</summary>
public sealed class Occupants
{
    readonly List<(AUnit Unit, Collider Collider, int Life)> entries = [];
    Routine? damageRoutine;

    public int Count => entries.Count;

    /// <summary>The usual rule: any other team, except that a neutral owner harms the hero's side only.</summary>
    public static bool IsFoe(AUnit owner, AUnit unit) =>
        owner.currentTeam == Team.Neutral ? unit.currentTeam == Team.Player : unit.currentTeam != owner.currentTeam;

    public void Enter(AUnit unit, Collider collider) => entries.Add((unit, collider, collider.Life));

    /// <param name="restartsTicks">Whoever enters the emptied zone next is hurt at once, not at the next tick.</param>
    public void Leave(Collider collider, bool restartsTicks = true)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(entries[i].Collider, collider))
                entries.RemoveAt(i);
        }

        if (restartsTicks && entries.Count == 0)
            StopTicking();
    }

    /// <summary>Unless ticks are running: one now, and then one per period.</summary>
    public void KeepTicking(Component zone, float period, Action<AUnit> hurt)
    {
        if (damageRoutine is not { IsRunning: true })
            damageRoutine = zone.StartRoutine(Damagger(period, hurt));
    }

    public void StopTicking() => damageRoutine?.Stop();

    public void Clear()
    {
        StopTicking();
        entries.Clear();
    }

    IEnumerator Damagger(float period, Action<AUnit> hurt)
    {
        while (true)
        {
            // A unit that was pooled reports no exit, and may live again somewhere else by now.
            entries.RemoveAll(static entry => entry.Collider.Life != entry.Life);
            if (entries.Count == 0)
                yield break;

            for (int i = 0; i < entries.Count; i++)
            {
                if (entries[i].Unit.isAlive)
                    hurt(entries[i].Unit);
            }

            yield return Battlefield.Wait(period);
        }
    }
}
