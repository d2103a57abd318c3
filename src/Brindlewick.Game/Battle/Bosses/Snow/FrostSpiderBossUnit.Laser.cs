namespace Brindlewick.Battle.Bosses;

// Ice spikes on random cells, and a chain of beams through them.
public partial class FrostSpiderBossUnit
{
    const float SpikeSunk = -1.5f, SpikeRisen = -0.01f, SpikeBeamHeight = 0.65f, SpikeMarkerLinger = 0.15f;

    public int Attack_LaserSpikesCount = 8;

    /// <summary>Seconds from a spike's placing to its breaking.</summary>
    public float Attack_LaserSpikesDieDelay = 5;

    /// <summary>Seconds a spike takes to rise.</summary>
    public float Attack_LaserSpikesMoveUpTime = 0.5f;

    public SceneObject Attack_LaserSpikesBullet = null!;

    /// <summary>Plays where a spike breaks.</summary>
    public SceneObject Attack_LaserSpikesDestroyVfx = null!;

    /// <summary>The beams hurt in every frame, as far as the hero's own pause between hits allows.</summary>
    public float Attack_LaserDamageMult = 1;

    public float Attack_LaserCooldown = 5;

    /// <summary>Seconds for which the spider turns toward its first spike.</summary>
    public float Attack_LaserChargeTime = 1.5f;

    /// <summary>Seconds for which the beams burn.</summary>
    public float Attack_LaserTime = 3;

    /// <summary>The layers that the beams hit.</summary>
    public int LaserLayerMask = Layers.PlayerMask;

    public SceneObject Attack_LaserAttackPoint = null!;
    public ParticleEmitter? ChargeVfx;
    public ParticleEmitter? LaserAttackVfx;

    /// <summary>A line of 2 points.</summary>
    public SceneObject Attack_LaserBeam = null!;

    /// <summary>The glow at a beam's end.</summary>
    public SceneObject Attack_LaserBeamImpact = null!;

    public readonly List<ABullet> SpikesList = [];
    public readonly List<LineRenderer> lazers = [];
    public readonly List<SceneObject> lazerImpacts = [];

    public override void OnDie()
    {
        PutOutLasers();
        base.OnDie();
    }

    public IEnumerator LaserAttack()
    {
        float damage = Damage(Attack_LaserDamageMult);
        var beamStart = Attack_LaserAttackPoint.Position;
        SpikesList.Clear();
        StopAI();
        SetAttackPointsRandom(CommonBulletsHighlight, Attack_LaserSpikesCount, 1, true);
        ShootBoss_StartAttack(FrostSpiderAnims.IceAttack);
        yield return ShootBoss_OnFireWait;

        for (int i = 0; i < Enemy_attackPoints.Count; i++)
        {
            if (TakeMarker(i) is { } marker)
                RaiseSpike(marker, i, damage);
        }

        if (SpikesList.Count > 0)
        {
            var aimedAt = SpikesList.exRandomItem();
            ChargeVfx.exFullReset(true);
            for (float time = 0; time < Attack_LaserChargeTime && isAlive; time += Time.Delta)
            {
                Walk_LookSmoothAt(aimedAt.b_position);
                yield return null;
            }

            ChargeVfx.exFullStop(true);
            foreach (var _ in SpikesList)
            {
                lazers.Add(BorrowLine(Attack_LaserBeam));
                var glow = Borrow(Attack_LaserBeamImpact);
                glow.GetInChildren<ParticleEmitter>().exFullReset(true);
                lazerImpacts.Add(glow);
            }

            LaserAttackVfx.exFullReset(true);
            for (float time = 0; time < Attack_LaserTime && isAlive;)
            {
                time += Time.Delta;
                if (SpikesList.Count > 0)
                    Chain(aimedAt, beamStart);

                if (lazers.Count > 0)
                    lazers[0].SetPosition(0, Attack_LaserAttackPoint.Position);

                Burn(damage);
                yield return null;
            }
        }
        else
            LaserAttackVfx.exFullReset(true);

        LaserAttackVfx.exFullStop(true);
        PutOutLasers();
        SpikesList.Clear();
        StartAI();
        yield return OfferAfter(Attack_LaserCooldown, LaserAttack);
    }

    void RaiseSpike(BulletHighlightComponent marker, int index, float damage)
    {
        var point = marker.b_position;
        var spike = Battlefield.Pool.GetOrCreateObject<ABullet>(Attack_LaserSpikesBullet);
        spike.Init(this, damage, 0, point, point, index);
        skills.OnShoot(Shoot_basicTarget, damage, 0, point, point, index);
        spike.SceneObject.EulerAngles = new Vector3(0, Rng.Range(0f, 360f), 0);

        var rise = spike.SceneObject.Require<DelayedObjectDestroyer>();
        rise.SetCallback(() => BUtils.PlayImpact(Attack_LaserSpikesDestroyVfx, spike.b_position));
        rise.InitMovingUp(Attack_LaserSpikesMoveUpTime, Attack_LaserSpikesDieDelay, point with { Y = SpikeSunk },
            point with { Y = SpikeRisen }, EaseType.linear);
        SpikesList.Add(spike);
        marker.SceneObject.Require<DelayedObjectDestroyer>().InitDefault(SpikeMarkerLinger);
    }

    // Laid once: from the laser point through the spike it aimed at, then through the others in random order.
    void Chain(ABullet aimedAt, Vector3 from)
    {
        for (int k = 0; k < lazers.Count; k++)
        {
            var spike = k == 0 ? aimedAt : SpikesList.exRandomItemAndRemove();
            if (k == 0)
                SpikesList.Remove(aimedAt);

            var to = spike.b_position with { Y = SpikeBeamHeight };
            lazers[k].SetPosition(0, from);
            lazers[k].SetPosition(1, to);
            lazerImpacts[k].Position = to;
            lazerImpacts[k].EulerAngles = new Vector3(-90, 0, 0);
            from = to;
        }
    }

    void Burn(float damage)
    {
        for (int k = 0; k < lazers.Count; k++)
        {
            var (from, to) = (lazers[k].GetPosition(0), lazers[k].GetPosition(1));
            if (Physics.Linecast(from, to, out var hit, LaserLayerMask) && hit.Collider.Get<AUnit>() is { isAlive: true } unit
                && unit.currentTeam != currentTeam && unit.currentTeam != Team.Neutral)
                unit.TakeDamage(this, damage, DamageType.Default, DmgSource.ByBullet);

            // A hit thrown back may have killed the spider, which puts the beams out.
            if (lazers.Count == 0)
                return;
        }
    }

    void PutOutLasers()
    {
        GiveBackLines(lazers);
        lazerImpacts.ForEach(GiveBack);
        lazerImpacts.Clear();
    }
}
