namespace Brindlewick.Battle.Skills;

/// <summary>Lobs a jar that leaves a cloud of poison.</summary>
public sealed class PoisonThrow_ESkill : AThrowTalent
{
    public AudioClipList? poisonJarHit;
    public SceneObject poisonBullet = null!;
    public SceneObject poisonCloud = null!;

    /// <summary>A factor of the hero's skill power.</summary>
    public TalentSkillParam DamagePerTick = new();

    /// <summary>In seconds.</summary>
    public float jarFlightTime = 1.2f;

    public override void Init(PlayerUnit owner) => owner.StartRoutine(ThrowPoison(owner));

    IEnumerator ThrowPoison(PlayerUnit owner) => Lob(owner, ClosestTarget(owner), poisonBullet, jarFlightTime, follows: true, (_, aim) =>
    {
        poisonJarHit?.playRandomClip();
        LeaveCloud(owner, poisonCloud, Powered(owner, DamagePerTick), aim);
    });
}
