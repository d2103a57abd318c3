namespace Brindlewick.Battle.Skills;

/// <summary>Calls the hero's shadow to fight beside him.</summary>
public sealed class ShadowMan_ESkill : AEpicSkill
{
    public AudioClipList? shadowSfx;

    /// <summary>Carries a <see cref="ShadowCloneUnit"/>.</summary>
    public SceneObject shadowPrefab = null!;

    /// <summary>In seconds.</summary>
    public TalentSkillParam LiveTime = new();

    /// <summary>The shadow's damage, as a factor of the hero's skill power.</summary>
    public TalentSkillParam ShadowDamageMul = new();

    public override void Init(PlayerUnit owner) => SpawnClone(owner);

    void SpawnClone(PlayerUnit owner)
    {
        shadowSfx?.playRandomClip();
        Summon<ShadowCloneUnit>(owner, shadowPrefab).InitClone(ValueOf(LiveTime), Powered(owner, ShadowDamageMul), owner);
    }
}
