/*
 * Carries a spike from its rise to its launch, and runs the ice rush from wind-up to landing.
 * IceRushAttack finds the end of the path, lets Lay stretch the line towards it, slides the yeti
 * along it and strikes on landing. IceRoutine runs beside it and reads the line's ends each frame,
 * so the freezing reaches as far as the ice has been laid. The field iceDestr marks whose path is
 * in use, so that the rush's end and the yeti's death melt it only once between them.
 */
namespace Brindlewick.Battle.Bosses;

// The rising spikes, and the path of ice along which the yeti slides.
public partial class YetiBossUnit
{
    /// <summary>
    /// SpikeHoldTime counts from the start of the rise: 1.5 seconds going up, then 0.5 at full
    /// height.
    /// </summary>
    const float SpikeRiseTime = 1.5f, SpikeHoldTime = 2, SpikeAimHeight = 2.5f, SpikeScatter = 2;
    const float PathRayHeight = 0.25f, PathHeight = 0.1f, PathFirstStep = 0.5f;

    /// <summary>Share of the slide at which the landing clip begins.</summary>
    const float LandingCue = 0.65f;

    const float PathMeltTime = 2, LandingDustHeight = 0.15f;

    IEnumerator SpawnBullet(ABullet spike, Vector3 startPosition)
    {
        var end = startPosition with { Y = 1 };
        var upright = Quaternion.Euler(-90, 0, 0);
        spike.SceneObject.Rotation = upright;
        // Drawn once per spike, so each keeps its own offset from the hero instead of jittering
        // from frame to frame.
        var scatter = new Vector3(Rng.Range(-SpikeScatter, SpikeScatter), 0, Rng.Range(-SpikeScatter, SpikeScatter));

        for (float time = 0; time < SpikeHoldTime; time += Time.Delta)
        {
            if (!isAlive)
            {
                spike.SceneObject.Require<DelayedObjectDestroyer>().ForceDestroy();
                yield break;
            }

            // At 0.75 seconds the share is 0.5, halfway up. From 1.5 seconds it stays at 1, but
            // the spike still turns with the hero because the aim is asked for anew.
            float share = Math.Min(1, time / SpikeRiseTime);
            spike.b_position = Maths.Lerp(startPosition, end, share);
            spike.SceneObject.Rotation = Maths.Slerp(upright, Quaternion.LookRotation(SpikeAim(scatter) - end), share);
            yield return null;
        }

        spike.b_position = startPosition;
        spike.SceneObject.Rotation = upright;
        // With no target, the aim is a scattered point around one unit ahead of the yeti.
        var aim = SpikeAim(scatter);
        spike.Init(this, Damage(Attack_SpikesDamageMult), 0, spike.b_position, (aim - spike.b_position).Normalized, 1);
    }

    // Where the hero stands, or stood when the yeti last had him in sight.
    Vector3 SpikeAim(Vector3 scatter) => ((target?.position ?? position + Forward) + scatter) with { Y = SpikeAimHeight };

    public IEnumerator IceRushAttack()
    {
        // Taken before the wind-up, so turning during it does not change the path's direction; the
        // start point is read afterwards.
        var facing = Forward;
        ShootBoss_StartAttack(YetiAnims.IcePath_Start);
        yield return ShootBoss_OnFireWait;

        freezeSnowParticles.exFullReset(true);
        var path = Battlefield.Pool.GetOrCreateObject(IcePath);
        var line = iceLine = path.Require<LineRenderer>();
        var remover = iceDestr = path.Require<IcePathDestroyer>();
        line.PositionCount = 4;

        var start = position with { Y = PathHeight };
        var finish = (position + facing * PathFirstStep) with { Y = PathHeight };
        var final = start + facing * Attack_IceRushRange;
        if (Physics.Raycast(position with { Y = PathRayHeight }, facing, out var wall, Attack_IceRushRange, icePathCollisionMask))
            final = wall.Point with { Y = PathHeight };

        float length = Vector3.Distance(final, start);
        // A full path of 5 cells at the default speeds takes 2.5 seconds to grow and about 0.83 to
        // slide along.
        float timeToFreeze = length / Attack_IceRushFreezeSpeed, timeToMove = length / Attack_IceRushYetiSpeed;
        Lay(line, start, finish);
        StartRoutine(IceRoutine(line, timeToFreeze + timeToMove));

        for (float time = 0; time < timeToFreeze; time += Time.Delta)
        {
            Lay(line, start, Maths.Lerp(finish, final, time / timeToFreeze));
            yield return null;
        }

        yield return ShootBoss_OnReloadWait;
        Boss_ResetFireTriggers();
        freezeSnowParticles.exFullStop(true);
        StopAI();
        Animator_SetState(YetiAnims.IcePath_Mid);

        bool landing = false;
        for (float time = 0; time < timeToMove && isAlive; time += Time.Delta)
        {
            // Set only while alive and sliding; OnContactBegan hurts enemies only while this
            // holds.
            isRushing = true;
            position = Maths.Lerp(start, final, Ease.Do(time / timeToMove, EaseType.easeInOut_x2));
            // Measured on elapsed time, not on the eased distance: about 0.54 seconds into a slide
            // of 0.83.
            if (!landing && time / timeToMove >= LandingCue)
                landing = Land();

            yield return null;
        }

        // A wall right ahead leaves no slide to speak of, and the landing clip must still come.
        if (!landing)
            Land();

        isRushing = false;
        yield return ShootBoss_OnFireWait;

        if (isAlive)
        {
            if (Attack_IceRushDamageMult != 0)
                HurtAround(Attack_IceRushJump, Damage(Attack_IceRushDamageMult));
            DelayedObjectDestroyer.Play(IcePathFinishJumpParticles, position with { Y = LandingDustHeight }, LandingEffectTime);
        }

        StartAI();
        MeltPath(remover);
        yield return OfferAfter(Attack_IceRushCooldown, IceRushAttack);
    }

    bool Land()
    {
        playingClip = false;
        ShootBoss_StartAttack(YetiAnims.IcePath_Finish);
        return true;
    }

    /// <summary>
    /// For a path of 5 cells the points lie at 0, 0.5, 4.5 and 5. IceRoutine relies on points 0 and
    /// 3 being the two ends.
    /// </summary>
    static void Lay(LineRenderer line, Vector3 start, Vector3 tip)
    {
        line.SetPosition(0, start);
        line.SetPosition(1, start + (tip - start) * 0.1f);
        line.SetPosition(2, start + (tip - start) * 0.9f);
        line.SetPosition(3, tip);
    }

    // A path whose removal has begun may be another rush's by now, and is left alone.
    void MeltPath(IcePathDestroyer? remover)
    {
        if (remover == null || remover != iceDestr)
            return;

        // Cleared first, so a later call with the same remover stops at the check above.
        iceDestr = null;
        remover.Init(PathMeltTime);
    }

    /// <summary>
    /// TimeToFreeze is the whole time for which the ice can freeze, growth plus slide. Three
    /// parallel lines, one unit apart, look for a living enemy, and the skill is activated again in
    /// each frame in which one is hit.
    /// </summary>
    IEnumerator IceRoutine(LineRenderer icePath, float TimeToFreeze)
    {
        for (float time = 0; time < TimeToFreeze && isAlive; time += Time.Delta)
        {
            var (a, b) = (icePath.GetPosition(0), icePath.GetPosition(3));
            var side = Vector3.Cross(b - a, Vector3.UnitY).Normalized;
            for (int k = -1; k <= 1; k++)
            {
                if (Physics.Linecast(a + side * k, b + side * k, out var hit, freezeLayerMask)
                    && hit.Collider.Get<AUnit>() is { isAlive: true } unit && unit.currentTeam != currentTeam
                    && unit.currentTeam != Team.Neutral && FreezeSkill != null)
                    ((FreezeArrowSkill)FreezeSkill).SkillActivate(this, unit);
            }

            yield return null;
        }
    }
}
