namespace Brindlewick.Battle.Skills;

/// <summary>The mark of a unit that is frozen, charmed, hobbled or carries a bomb. It bears only one of these at a time.</summary>
public static class TimedHold
{
    public const string Key = "active_timer_skill";

    /// <summary>Bosses never are.</summary>
    public static bool IsOpenTo(AUnit unit) => unit.type != UnitType.Boss && !unit.skills.GetSkillData<bool>(Key);

    /// <summary>A hold that ends by restarting the brain would wake a sleeper and make a trap a target, so it passes those by.</summary>
    public static bool CanStop(Soldier unit) => unit.isAlive && unit.canBeAttacked && IsOpenTo(unit);

    public static void Mark(AUnit unit, bool held) => unit.skills.SetSkillData(Key, held);

    /// <summary>Runs the status icon's timer down and keeps the effect at the unit's feet. A death ends both at once.</summary>
    public static IEnumerator Last(AUnit unit, DelayedObjectDestroyer? effect, float seconds)
    {
        for (float elapsed = Time.Delta; elapsed < seconds && unit.isAlive; elapsed += Time.Delta)
        {
            unit.hpbarCtrl?.SetIconFill(1 - elapsed / seconds);
            effect?.position = SkillMoves.Feet(unit);
            yield return null;
        }

        if (!unit.isAlive)
            effect?.ForceDestroy();

        unit.hpbarCtrl?.SetIconState(false);
    }
}
