namespace Brindlewick.Battle.Skills;

/// <summary>Looses a shot that finds its own way from enemy to enemy.</summary>
public sealed class MagicArrow_ESkill : AEpicSkill
{
    public AudioClipList? arrowSfx;
    public SceneObject MagicBullet = null!;

    /// <summary>A factor of the hero's skill power.</summary>
    public TalentSkillParam damagePerCollision = new();

    /// <summary>The number of hits, rounded down.</summary>
    public TalentSkillParam attacksAmount = new();

    public override void Init(PlayerUnit owner)
    {
        arrowSfx?.playRandomClip();
        float damage = Powered(owner, damagePerCollision);
        BUtils.a_InitSimpleBullet(MagicBullet, owner, damage, 0, owner.position, Vector3.Zero, (int)ValueOf(attacksAmount), true);
    }
}
