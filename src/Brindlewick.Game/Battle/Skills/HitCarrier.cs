namespace Brindlewick.Battle.Skills;

/// <summary>What a shot was at its hit. Later damage that stems from it reaches the hit hook on a stand-in with the next index.</summary>
public readonly struct HitCarrier(ABullet shot)
{
    readonly float damage = shot.damage;
    readonly int index = shot.bulletIndex + 1;
    readonly Vector3 position = shot.b_position;
    readonly Vector3 direction = shot.direction;

    /// <summary>A stand-in lasts one frame, so every hit takes a new one.</summary>
    public void ReportHit(AUnit owner, AUnit target, float amount, DamageType dmgType)
    {
        var carrier = ConfigManager.battle.GetFakeBullet();
        carrier.b_position = position;
        carrier.Init(owner, damage, index, position, direction, 0);
        owner.skills.OnHit(target, carrier, amount, dmgType);
    }
}
