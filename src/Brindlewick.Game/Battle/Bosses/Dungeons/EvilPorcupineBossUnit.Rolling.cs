namespace Brindlewick.Battle.Bosses;

// The rolling charge: aim lines that follow the hero, then a roll along them from wall to wall.
public partial class EvilPorcupineBossUnit
{
    const float AimingTime = 1;
    const float HoldTime = 0.75f;
    const float CurlTime = 0.5f;
    const float TurnAfterwards = 1;
    const float RayHeight = 1.25f;
    const float LineHeight = 0.15f;
    const float PathHeight = 0.1f;

    /// <summary>Frames without getting any nearer to a point of the path, after which the roll gives that point up.</summary>
    const int StuckFrames = 3;

    const float NoNearer = 0.001f;

    /// <summary>What the roll has added to its speed, taken off again when the roll ends however it ends.</summary>
    float speedBonus;

    public IEnumerator RollingAttack()
    {
        StopAI();
        Restart(ref laserAimRoutine, AimAtTarget());
        yield return Wait(AimingTime);

        End(ref laserAimRoutine);
        yield return Wait(HoldTime);

        for (int roll = 0; roll < Attack_RollingCount; roll++)
        {
            // A death may have emptied the lines; the path stays.
            if (roll < laserLine.Count && laserLine[roll] is { } line)
            {
                line.Enabled = false;
                GiveBackLine(line);
                laserLine[roll] = null;
            }

            var path = roll < laserPath.Count ? laserPath[roll] : [];
            End(ref rollingStoneRoutine);
            rollingStoneRoutine = StartRoutine(RollingStone(path));
            yield return rollingStoneRoutine;
        }

        for (float time = 0; time < TurnAfterwards; time += Time.Delta)
        {
            if (target != null)
                Walk_LookSmoothAt(target.position);

            yield return null;
        }

        StartAI();
        yield return OfferAfter(Attack_RollingCooldown, RollingAttack);
    }

    /// <summary>Keeps the aim lines on the walls that a roll at the target would meet.</summary>
    public new IEnumerator AimAtTarget()
    {
        laserPath.Clear();
        laserLine.Clear();
        for (int roll = 0; roll < Attack_RollingCount; roll++)
        {
            laserPath.Add([]);
            laserLine.Add(BorrowLine(Attack_RollingAimLine, Attack_RollingRicochets + 1));
        }

        while (isAlive && laserLine.Count > 0)
        {
            TakeNearestIfNone();
            var aim = target == null ? Forward : (target.position - position).Normalized;
            for (int roll = 0; roll < laserPath.Count; roll++)
            {
                var path = BUtils.CalcBulletPath(laserPath[roll], position with { Y = RayHeight }, aim, Attack_RollingRicochets);
                if (roll >= laserLine.Count || laserLine[roll] is not { } line)
                    continue;

                line.PositionCount = path.Count;
                for (int point = 0; point < path.Count; point++)
                    line.SetPosition(point, path[point] with { Y = LineHeight });
            }

            yield return null;
        }

        laserAimRoutine = null;
    }

    /// <summary>One roll along a path, between curling up and standing again.</summary>
    public IEnumerator RollingStone(List<Vector3> path)
    {
        Animator_SetState(EvilPorcupineAnims.RollingStart);
        yield return Wait(CurlTime);

        Curl(true);
        rushVFX.exFullReset(true);
        for (int i = 0; i < path.Count; i++)
            path[i] = path[i] with { Y = PathHeight };

        speedBonus = Attack_RollingSpeed;
        stats.AddStat(Stats.Speed, speedBonus);
        End(ref rollingRoutine);
        rollingRoutine = StartRoutine(RollPathCoroutine(path, true));
        yield return rollingRoutine;

        Curl(false);
        rushVFX.exFullStop(true);
        Animator_SetState(EvilPorcupineAnims.RollingFinish);
        yield return Wait(CurlTime);

        stats.AddStat(Stats.Speed, -speedBonus);
        speedBonus = 0;
    }

    /// <summary>
    /// Rolls from point to point. A point lies on a wall, where the room's edge may hold the boss back: once it gets no nearer, it
    /// goes on to the next point, or it would roll, and refuse every hit, for ever.
    /// </summary>
    public IEnumerator RollPathCoroutine(List<Vector3> path, bool checkBorders)
    {
        pathV3 = path;
        if (path.Count == 0)
        {
            Walk_WalkingRoutine = null;
            yield break;
        }

        float speed = stats.GetStatValue(Stats.Speed);
        var correction = Vector3.Zero;
        float nearest = float.PositiveInfinity;
        int stuck = 0;
        while (path.Count > 0)
        {
            var next = path[0];
            float distance = Vector3.Distance(position.Flat, next.Flat);
            if (distance < meleeRange || stuck >= StuckFrames)
            {
                path.RemoveAt(0);
                (nearest, stuck) = (float.PositiveInfinity, 0);
                continue;
            }

            stuck = distance < nearest - NoNearer ? 0 : stuck + 1;
            nearest = Math.Min(nearest, distance);

            var move = (next - position).Flat.Normalized * speed * Time.Delta;
            Walk_LookSmoothAt(next);
            if (checkBorders && !Map.IsInsideMap(position, move, ref correction))
                move += correction;

            position += move;
            Ram();
            yield return null;
        }

        Walk_WalkingRoutine = null;
    }

    /// <summary>Shows the rolled-up body or the standing one.</summary>
    void Curl(bool rolled)
    {
        isRolling = rolled;
        if (Mole != null && MoleRolling != null)
        {
            Mole.SetActive(!rolled);
            MoleRolling.SetActive(rolled);
        }
    }

    protected override void OnBeforeDestroy()
    {
        if (speedBonus != 0)
            stats.AddStat(Stats.Speed, -speedBonus);

        speedBonus = 0;
        isRolling = false;
        base.OnBeforeDestroy();
    }
}
