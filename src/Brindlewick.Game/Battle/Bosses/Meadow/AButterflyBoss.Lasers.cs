namespace Brindlewick.Battle.Bosses;

// Lines on the floor follow the hero, freeze, and are then run along by beams.
public abstract partial class AButterflyBoss
{
    const float FrozenAimTime = 0.75f;
    const float BusyAfterBeams = 1.5f;
    const float CooldownCredit = 0.5f;
    const float PathHeight = 1.25f;
    const float AimLineHeight = 0.15f;
    const float BeamHeight = 0.75f;
    const float BeamFadeTime = 1;

    public AudioClipList? Attack_LaserAudio;
    public float Attack_LaserCooldown = 3;

    /// <summary>How many walls each laser meets.</summary>
    public int Attack_LaserRicochets = 5;

    public int Attack_LasersCount = 3;

    /// <summary>The full opening of the fan, in degrees.</summary>
    public float Attack_LasersAngle = 25;

    public float Attack_LaserDamageMultiplier = 1;
    public SceneObject Attack_LaserAimLine = null!;

    /// <summary>The effect that runs along a laser's path.</summary>
    public SceneObject Attack_LaserAttack = null!;

    /// <summary>They play on the body while it aims.</summary>
    public List<ParticleEmitter> listOfLaserVfx = [];

    public readonly List<LineRenderer> laserLine = [];
    public readonly List<List<Vector3>> laserPath = [];

    /// <summary>The laser attack keeps the boss busy beyond its clip.</summary>
    public bool dibilAttack;

    Routine? laserAimRoutine;

    public override bool Shoot_playingClip => base.Shoot_playingClip || dibilAttack;

    public IEnumerator LaserAttack()
    {
        dibilAttack = true;
        ShootBoss_StartAttack(ButterflyAnims.Laser);
        Restart(ref laserAimRoutine, AimAtTarget());
        listOfLaserVfx.exFullReset(true);
        yield return ShootBoss_OnFireWait;

        listOfLaserVfx.exFullStop(true);
        End(ref laserAimRoutine);
        yield return Wait(FrozenAimTime);

        // A stop of the AI has taken the lines, and with them the warning: those lasers do not fire.
        for (int i = 0; i < laserLine.Count; i++)
            StartRoutine(SingleLaser(laserPath[i]));

        if (laserLine.Count > 0)
            Attack_LaserAudio?.playRandomClip(1);

        GiveBackLines(laserLine);
        yield return Wait(BusyAfterBeams);

        dibilAttack = false;
        yield return OfferAfter(Attack_LaserCooldown - CooldownCredit, LaserAttack);
    }

    public new IEnumerator AimAtTarget()
    {
        laserPath.Clear();
        GiveBackLines(laserLine);
        for (int i = 0; i < Attack_LasersCount; i++)
        {
            laserPath.Add([]);
            laserLine.Add(BorrowLine(Attack_LaserAimLine, Attack_LaserRicochets + 1));
        }

        var fan = Fan.Centred(Attack_LasersCount, Attack_LasersAngle);
        while (isAlive && laserLine.Count > 0 && AimAt(Shoot_basicTarget) is { } aim)
        {
            for (int i = 0; i < laserLine.Count; i++)
            {
                var path =
                    BUtils.CalcBulletPath(laserPath[i], position with { Y = PathHeight }, fan.Direction(aim, i), Attack_LaserRicochets);
                for (int point = 0; point < path.Count; point++)
                    laserLine[i].SetPosition(point, path[point] with { Y = AimLineHeight });
            }

            yield return null;
        }

        laserAimRoutine = null;
    }

    /// <summary>Covers one leg of the path in each frame, and hurts the first unit on it unless that is a friend.</summary>
    public IEnumerator SingleLaser(List<Vector3> path)
    {
        var beam = Borrow(Attack_LaserAttack);
        var particles = beam.GetInChildren<ParticleEmitter>();
        beam.Position = center with { Y = BeamHeight };
        particles.exFullReset(true);
        float damage = Damage(Attack_LaserDamageMultiplier);
        yield return null;

        for (int i = 1; i < path.Count; i++)
        {
            var finish = path[i] with { Y = BeamHeight };
            if (BUtils.IsHit(beam.Position, finish, out var unit) && unit!.currentTeam != currentTeam)
                unit.TakeDamage(this, damage, DamageType.Explosion, DmgSource.ByAbility);

            beam.Position = finish;
            yield return null;
        }

        particles.exFullStop(true);
        yield return Wait(BeamFadeTime);
        GiveBack(beam);
    }

    public override void StopAI()
    {
        base.StopAI();
        End(ref laserAimRoutine);
        GiveBackLines(laserLine);
    }

    void ResetLasers()
    {
        dibilAttack = false;
        laserPath.Clear();
        laserLine.Clear();
    }
}
