namespace Brindlewick.Battle.Skills;

/// <summary>Strikes the spot where the hero's target stands, several times over.</summary>
public sealed class Lightning_ESkill : AEpicSkill
{
    const float StrikeTime = 1;

    public SceneObject lightningExplosion = null!;

    /// <summary>A factor of the hero's skill power.</summary>
    public TalentSkillParam lightningDamageMult = new();

    /// <summary>In cells.</summary>
    public TalentSkillParam lightningDmgRadius = new();

    /// <summary>In seconds.</summary>
    public float delayBetweenStrikes;

    /// <summary>A fraction counts as one more strike.</summary>
    public float StrikesCount;

    // The strikes read none of these four.
    public SceneObject? lightningBullet;
    public SceneObject? lightningExplosionSmall;
    public float flightSpeed = 1.2f;
    public float lightSpawnHight;

    public override void Init(PlayerUnit owner) => owner.StartRoutine(LastAttemptToSatisfyQuelb(owner));

    IEnumerator LastAttemptToSatisfyQuelb(PlayerUnit owner)
    {
        var point = (owner.target != null ? owner.target.position : BUtils.GetAnyFreeCellOnMap()) with { Y = FloorHeight };
        float damage = Powered(owner, lightningDamageMult);
        for (int strike = 0; strike < StrikesCount; strike++)
        {
            ShakeCamera();
            GameCore.sounds.FX_PlayCustomSFX(DamageType.Electro);
            Blast(owner, point, ValueOf(lightningDmgRadius), damage, DamageType.Electro);
            BUtils.PlayVFX(lightningExplosion, point, StrikeTime);
            yield return Battlefield.Wait(delayBetweenStrikes);
        }
    }
}
