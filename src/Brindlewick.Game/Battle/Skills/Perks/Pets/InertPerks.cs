namespace Brindlewick.Battle.Skills;

/// <summary>Does nothing itself: <see cref="BattleHelperIcon"/> shortens the summons for the owner of a grown Mira.</summary>
public sealed class MiraPerkSkill : APerk
{
    /// <summary>Not read.</summary>
    public int deltaCooldownTime;

    public override void Init(AUnit owner, int level, PassiveTalantData? data)
    {
    }
}

/// <summary>Has no behaviour.</summary>
public sealed class DragonPerkSkill : Component;

/// <summary>Has no behaviour.</summary>
public sealed class HobuPerkSkill : Component;
