namespace Brindlewick.Battle.Skills;

/// <summary>Adds a passive talent's value to the hero's full health.</summary>
public sealed class MaxHealthPerkSkill : APerk
{
    /// <summary>The value last applied.</summary>
    public float AddHealthValue;

    public override void Init(AUnit owner, int level, PassiveTalantData? data)
    {
        if (data == null)
            return;

        AddHealthValue = data.ValueAt(level);
        RaiseHealth(owner, AddHealthValue);
    }
}
