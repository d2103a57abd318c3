namespace Brindlewick.Battle.Skills;

/// <summary>Sets up a ballista beside the hero.</summary>
public sealed class Balista_ESkill : AEpicSkill
{
    public AudioClipList? balistaSfx;

    /// <summary>Carries a <see cref="BalistaStaticUnit"/>.</summary>
    public SceneObject balistaPrefab = null!;

    /// <summary>In seconds.</summary>
    public TalentSkillParam LiveTime = new();

    /// <summary>A bolt's damage, as a factor of the hero's skill power.</summary>
    public TalentSkillParam DamageMul = new();

    public override void Init(PlayerUnit owner) => SpawnBalista(owner);

    void SpawnBalista(PlayerUnit owner)
    {
        balistaSfx?.playRandomClip();
        Summon<BalistaStaticUnit>(owner, balistaPrefab).BalistaInit(ValueOf(LiveTime), Powered(owner, DamageMul), owner);
    }
}
