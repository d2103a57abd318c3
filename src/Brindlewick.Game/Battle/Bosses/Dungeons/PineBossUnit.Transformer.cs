/*
 * Runs the pine's transformer attack, in which three borrowed parts stand in for the body while
 * the boss is lifted out of the room. Init takes the parts and leaves them inactive; the attack
 * lays them over the tiers, hides the boss, starts one mover per part and waits. The movers share
 * a count of parts still out and a flag raised by the first one home, which makes the others break
 * off and return. At a count of zero the boss comes back.
 */
namespace Brindlewick.Battle.Bosses;

// The tiers that fly off, cut about the room and gather again.
public partial class PineBossUnit
{
    /// <summary>How far the boss rises out of the room while its parts fly.</summary>
    const float HidingHeight = 1000;

    /// <summary>The longest that a part spins and cuts.</summary>
    const float LongestFlight = 30;

    public IEnumerator TransformerAttack()
    {
        // Makes Shoot_playingClip true until the closing clip has reloaded, so the brain stays
        // away for the whole flight and not just for the clips.
        customAttack = true;
        ShootBoss_StartAttack(PineAnims.TransformerAttack_start);
        yield return ShootBoss_OnFireWait;

        // Must come before the boss is hidden: the parts copy the tiers' places, and hiding lifts
        // the body 1000 units.
        SetStartPosToAllFakeBullets();
        BossSelectionsSwitcher(false);
        ActivateAllFakeBullets(true);
        // Matches the three movers started below; each takes one off, and the boss stays hidden
        // until none is left.
        activeFakeBulletsMoverRoutineCount = 3;
        oneOfBuletsIsCameBack = false;
        foreach (var part in new[] { _topFakeBulletTrans, _midFakeBulletTrans, _lowFakeBulletTrans })
            StartRoutine(FakeBulletsMover(part!));

        while (activeFakeBulletsMoverRoutineCount > 0)
            yield return null;

        ActivateAllFakeBullets(false);
        BossSelectionsSwitcher(true);
        Animator_SetState(PineAnims.TransformerAttack_fin);
        yield return Shoot_OnReloadWait;

        customAttack = false;
        yield return OfferAfter(TransformerAttackCooldown, TransformerAttack);
    }

    /// <summary>One part's flight from wall to wall and home again.</summary>
    public IEnumerator FakeBulletsMover(SceneObject b_trans)
    {
        float damage = Damage(TransformerAttackDmgMult);
        var start = b_trans.Position;
        var path = BUtils.CalcBulletPathWithShift(
            start, VectorExtensions.RndDirection(), randomShiftOnRicochet, shiftBeforeEndPointOnRicochet, posesToMoveCountForFakeBullets,
            true, 0);

        var spin = StartRoutine(BUtils.c_AUnitRotatorRoutine(this, b_trans, Vector3.UnitY, fakeBulletsRotationSpeed, LongestFlight));
        var cuts = StartRoutine(BUtils.c_AUnitPeriodicalExecutor(this, attackRate, LongestFlight, () =>
            BUtils.a_MassAttack(this, b_trans.Position, attackRange, damage, DamageType.Crit, DmgSource.ByBullet)));

        // A part that flies every leg is already at the path's end, so the return below covers no
        // distance. One cut short goes there directly at double speed: 15 units at speed 10 take
        // 0.75 seconds.
        for (int leg = 1; leg < path.Count && !oneOfBuletsIsCameBack; leg++)
            yield return MoverRout(b_trans, path[leg - 1], path[leg], Vector3.Distance(path[leg - 1], path[leg]) / fakeBulletsSpeed);

        var from = b_trans.Position;
        yield return BUtils.c_AUnitLerpPosRoutine(this, b_trans, from, path[^1], Vector3.Distance(from, path[^1]) / (2 * fakeBulletsSpeed));

        // Only the first part home changes anything here. Each part then waits for the last one,
        // and its spin and cuts stop after that.
        oneOfBuletsIsCameBack = true;
        activeFakeBulletsMoverRoutineCount--;
        while (activeFakeBulletsMoverRoutineCount > 0)
            yield return null;

        StopRoutine(spin);
        StopRoutine(cuts);
    }

    /// <summary>A straight move, cut short where it stands once the first part is home.</summary>
    public IEnumerator MoverRout(SceneObject whomToMove, Vector3 start, Vector3 finish, float lasting)
    {
        for (float time = 0; ; time += Time.Delta)
        {
            if (oneOfBuletsIsCameBack)
                yield break;

            // Tested before the division, so a leg of no length ends at once, and a late frame
            // still lands exactly on the finish. A leg of 20 units at speed 10 lasts 2 seconds.
            if (time >= lasting)
            {
                whomToMove.Position = finish;
                yield break;
            }

            whomToMove.Position = Maths.Lerp(start, finish, time / lasting);
            yield return null;
        }
    }

    public void InitFakeBulletsForTransformerAttack()
    {
        (_topFakeBullet, _topFakeBulletTrans) = TakePart(topBPartFakeBullet, _topFakeBulletRazorsRotators);
        (_midFakeBullet, _midFakeBulletTrans) = TakePart(midBPartFakeBullet, _midFakeBulletRazorsRotators);
        (_lowFakeBullet, _lowFakeBulletTrans) = TakePart(lowBPartFakeBullet, _lowFakeBulletRazorsRotators);
        // Init can run again on the same boss, and emitters of earlier parts would pile up here.
        _fakeBulletRazorsVFXarr.Clear();
        foreach (var part in Parts)
            _fakeBulletRazorsVFXarr.AddRange(part.GetAllInChildren<ParticleEmitter>(includeInactive: true));

        foreach (var part in Parts)
            part.SetActive(false);
    }

    public void ActivateAllFakeBullets(bool active)
    {
        foreach (var part in Parts)
            part.SetActive(active);

        foreach (var spinner in _topFakeBulletRazorsRotators.Concat(_midFakeBulletRazorsRotators).Concat(_lowFakeBulletRazorsRotators))
            spinner.Enabled = active;

        if (active)
            _fakeBulletRazorsVFXarr.exFullReset(true);
        else
            _fakeBulletRazorsVFXarr.exFullStop(true);
    }

    public void SetStartPosToAllFakeBullets()
    {
        Place(_topFakeBulletTrans, topBPartTrans);
        Place(_midFakeBulletTrans, midBPartTrans);
        Place(_lowFakeBulletTrans, lowBPartTrans);

        static void Place(SceneObject? part, SceneObject body) => part?.SetPositionAndRotation(body.Position, body.Rotation);
    }

    /// <summary>Sends the boss out of the room, or brings it back, with all that marks it.</summary>
    public void BossSelectionsSwitcher(bool activate, bool move = true)
    {
        IsHidden = !activate;
        // The shift is relative, so each hide needs one return. Init passes false because the boss
        // has been placed anew and would sink 1000 units.
        if (move)
            position += Vector3.UnitY * (activate ? -HidingHeight : HidingHeight);

        canBeAttacked = activate;
        hpbarCtrl?.SetHealthState(activate);
        Selection(activate);
        shadowSprite?.Enabled = activate;
    }

    (SceneObject, SceneObject) TakePart(SceneObject template, List<RotatorComponent> spinners)
    {
        var part = Borrow(template);
        spinners.Clear();
        spinners.AddRange(part.GetAllInChildren<RotatorComponent>(includeInactive: true));
        return (part, part);
    }
}
