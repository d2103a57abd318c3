namespace Brindlewick.Battle.Skills;

/// <summary>The battle effect of a passive talent or of a fully grown pet.</summary>
public abstract class APerk : DataAsset
{
    /// <summary>Applies the perk as the hero is set up. Hooks that it subscribes last for the whole battle.</summary>
    public abstract void Init(AUnit owner, int level, PassiveTalantData? data);

    protected static void RaiseHealth(AUnit unit, float amount)
    {
        unit.stats.AddStatLimiter(Stats.Health, amount);
        unit.Heal(amount, true);
    }
}
