namespace Brindlewick.Battle.Skills;

/// <summary>A talent as the menu knows it.</summary>
public class TalentData : DataAsset
{
    /// <summary>The player level from which the talent can be equipped.</summary>
    public int unlockLevel;

    public AEpicSkill skill = null!;
    public bool isOpen;
    public Constants.Talents.ID id;
    public string descriptionID = "";
    public string nameID = "";

    public Sprite? talentSprite => skill?.skillPreview;
    public int Level => skill.Level;

    public void UpTalentLevel() => SetLevel(Level + 1);

    public void SetLevel(int level) => skill.SetLevel(level);

    public void ResetTalent() => SetLevel(1);
}
