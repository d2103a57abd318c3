namespace Brindlewick.Battle.Skills;

/// <summary>A passive talent. Its level is kept in the player's progress.</summary>
public class PassiveTalantData : DataAsset
{
    public Constants.Talents.PerkID iDTalent;
    public APerk? aPerk;
}
