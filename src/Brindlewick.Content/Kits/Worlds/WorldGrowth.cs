namespace Brindlewick.Content;

/// <summary>Growth from room to room that starts above a creature's own numbers, which are all written for the first world.</summary>
public sealed class WorldGrowth : SeparatedStatModifier
{
    /// <summary>The factors on health and damage in a world's first room.</summary>
    public float HealthAtStart = 1, DamageAtStart = 1;

    public override float UpdateStatValue(SeparatedStatMod mod, float value, int level) =>
        base.UpdateStatValue(mod, value, level) * mod.stat switch { Stats.Health => HealthAtStart, Stats.Damage => DamageAtStart, _ => 1 };
}
