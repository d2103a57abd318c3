namespace Brindlewick.Battle.Bosses;

// A fan of shots, and a beam between every two of them that are near enough.
public partial class ZignariumBossUnit
{
    const float LinkedShotLead = 1.5f;
    const float LinkedShotHeight = 1.5f;
    const float BeamImpactTime = 0.1f;

    public SceneObject linkedBullet = null!;
    public int linkedBulletCount;

    /// <summary>Degrees between neighbouring shots.</summary>
    public int angleBetwenBulletsInit;

    /// <summary>The longest beam.</summary>
    public float distanceBetweenLinkedBulletsToActivateLink;

    /// <summary>The legs of each shot's way.</summary>
    public int linkedBulletRicoshetsCount;

    /// <summary>For the shots and for each frame in a beam.</summary>
    public int linledBulletsAttackDamageMult;

    public int linledBulletsAttackCooldown;

    /// <summary>The shots in flight, which enter and leave it themselves.</summary>
    public readonly List<SceneObject> linkedBulletsList = new(8);

    /// <summary>The layers that a beam stops at.</summary>
    public int LaserLayerMask;

    public SceneObject Attack_LaserBeam = null!;
    public SceneObject impactLaserVFX = null!;

    /// <summary>One for each pair of shots; it only grows during a life.</summary>
    public readonly List<LineRenderer> beamsList = new(8);

    Routine? linkedBulletsController;

    public IEnumerator LinkedBullets()
    {
        ShootBoss_StartAttack(ZignariumAnims.LinledBullets);
        yield return ShootBoss_OnFireWait;

        Glow();
        var shot = new BossShot(linkedBullet, Damage(linledBulletsAttackDamageMult), linkedBulletRicoshetsCount) { Unreported = true };

        // In whole degrees.
        var fan = new Fan(linkedBulletCount, (1 - linkedBulletCount) * angleBetwenBulletsInit / 2, angleBetwenBulletsInit);
        for (int i = 0; i < fan.Count; i++)
        {
            var direction = fan.Direction(Forward, i);
            Fire(shot, (position + direction * LinkedShotLead) with { Y = LinkedShotHeight }, direction);
        }

        linkedBulletsController ??= StartRoutine(LinkedBulletsController());
        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(linledBulletsAttackCooldown, LinkedBullets);
    }

    /// <summary>Hides every beam; those between shots that still fly are back in the next frame.</summary>
    public void ClearLasers() => beamsList.ForEach(static beam => beam.Enabled = false);

    IEnumerator LinkedBulletsController()
    {
        float damage = Damage(linledBulletsAttackDamageMult);
        while (linkedBulletsList.Count > 1)
        {
            // A beam's hit can be thrown back and kill the boss, which empties the list.
            for (int first = 0, pair = 0; first < linkedBulletsList.Count; first++)
            {
                for (int second = first + 1; second < linkedBulletsList.Count; second++)
                    Link(pair++, linkedBulletsList[first].Position, linkedBulletsList[second].Position, damage);
            }

            yield return null;
        }

        linkedBulletsController = null;
    }

    void Link(int pair, Vector3 from, Vector3 to, float damage)
    {
        if (pair == beamsList.Count)
            beamsList.Add(BorrowLine(Attack_LaserBeam));

        var beam = beamsList[pair];
        beam.Enabled = Vector3.Distance(from, to) < distanceBetweenLinkedBulletsToActivateLink;
        if (!beam.Enabled)
            return;

        beam.SetPosition(0, from);
        beam.SetPosition(1, to);
        ActivateLink(from, to, damage);
    }

    void ActivateLink(Vector3 pos1, Vector3 pos2, float damage)
    {
        if (EnemyOnBeam(pos1, pos2, LaserLayerMask) is not { } unit)
            return;

        BUtils.PlayVFX(impactLaserVFX, unit.position, BeamImpactTime);
        unit.TakeDamage(this, damage, DamageType.Electro, DmgSource.ByAbility);
    }

    void CutLinks()
    {
        End(ref linkedBulletsController);
        GiveBackLines(beamsList);
        foreach (var shot in linkedBulletsList.ToArray())
            shot.Require<LinkedBulletComponent>().DestroyLinkedBullet();

        linkedBulletsList.Clear();
    }
}
