/*
 * Runs the flight attack of a boss whose head is a unit of its own. FlyAttack fetches the head
 * through TakeHeadBack, glides the body out of the room, runs Pass once per crossing, then lands,
 * lets the head loose and offers itself anew. Meanwhile the AI is stopped, damage is refused and
 * the real head stays active but shrunk to nothing, with FakeHead shown in its place. SendHeadOut,
 * called when the boss is set up, fills the head and headCollider that the flight switches off and
 * on.
 */
namespace Brindlewick.Battle.Bosses;

// The flight over the room, and the head that leaves and comes back.
public partial class UnderlordBossUnit
{
    const float FlightHeight = 5;
    const float FlightReach = 35;
    /// <summary>
    /// Less than FlightHeight by 0.2, so the stone hangs just under the boss until it drops.
    /// </summary>
    const float StoneHeight = 4.8f;
    const float StoneMarkerRadius = 3.5f;
    const float StoneMarkerNear = 1;
    const float StoneMarkerLingers = 0.5f;
    const float PassSeconds = 4;

    /// <summary>The share of a pass at which the stone falls: the pass crosses the hero's spot halfway.</summary>
    const float StoneDropsAt = 0.45f;

    const float HeadTravel = 1;
    const float HeadOutReach = 2;
    const float HeadOutHeight = 0.01f;
    const float FakeHeadHeight = 1;
    const float RiseSeconds = 0.67f;
    const float LandSeconds = 0.67f;
    const float BeforeTakeOff = 0.5f;
    const float TakeOffSeconds = 1;
    const float ComeBackSeconds = 2;
    const float TurnSeconds = 1;
    const float ShortPause = 0.25f;

    /// <summary>The look-alike lies turned by this from the head it stands for; its model turns its picture back.</summary>
    static readonly Vector3 FakeHeadTurn = new(0, 90, -90);

    static readonly Vector3 LandedFacing = new(0, -180, 0);

    public IEnumerator FlyAttack()
    {
        // The stopped AI, isImmortal and Shielded(true) form one state that the end of this
        // routine undoes; an early exit added in between would have to undo all three, or the boss
        // stays idle and untouchable.
        StopAI();
        isImmortal = true;
        var centre = Map.MapCenter;
        // With 3 passes the step is 120 degrees, so they start at 0, 120 and 240 degrees round the
        // centre.
        float step = 360f / Attack_FlyCount;
        var stone = new BossShot(Attack_FlyBullet, Damage(Attack_FlyDamageMult)) { Unreported = true };
        Shielded(true);

        yield return TakeHeadBack();
        // Hung on the seat, the look-alike follows the body through the whole flight without being
        // moved by hand.
        FakeHead.SetParent(headTransform, false);
        FakeHead.LocalPosition = Vector3.Zero;
        FakeHead.LocalEulerAngles = FakeHeadTurn;
        Animator_SetState(UnderlordAnims.Up);
        yield return Wait(RiseSeconds);

        Animator_SetState(UnderlordAnims.Fly);
        position = position with { Y = FlightHeight };
        // Taken after the lift, so that the glide starts at FlightHeight and not from the floor.
        var lifted = position;
        SceneObject.LookAt(FlyAwayPoint);
        yield return Wait(BeforeTakeOff);

        FlyUp?.playRandomClip(1);
        yield return Glide(lifted, FlyAwayPoint, TakeOffSeconds);
        yield return Wait(TakeOffSeconds);

        for (int pass = 0; pass < Attack_FlyCount; pass++)
            yield return Pass(stone, centre, step * pass * Maths.DegToRad);

        FlyDown?.playRandomClip(1);
        // The last pass left the body at its far end, so it is put back at FlyAwayPoint and turned
        // to the room before the return begins.
        position = FlyAwayPoint;
        SceneObject.LookAt(centre);
        yield return Glide(FlyAwayPoint, centre with { Y = FlightHeight }, ComeBackSeconds);

        var turnedFrom = SceneObject.EulerAngles;
        for (float time = 0; time < TurnSeconds; time += Time.Delta)
        {
            SceneObject.EulerAngles = Maths.Lerp(turnedFrom, LandedFacing, time / TurnSeconds);
            yield return null;
        }

        yield return Wait(ShortPause);
        Animator_SetState(UnderlordAnims.Down);
        position = position.Flat;
        yield return Wait(LandSeconds);

        Animator_SetState(UnitState.Idle);
        // Freed from the seat, it can move in room coordinates again. The seat is read only now,
        // after the landing, since it moved with the body.
        FakeHead.SetParent(null);
        var seat = headTransform.Position;
        for (float time = 0; time < HeadTravel; time += Time.Delta)
        {
            FakeHead.Position = Maths.Lerp(seat, seat + Forward * HeadOutReach, time / HeadTravel);
            yield return null;
        }

        // Reverses what TakeHeadBack did to the real head: collider, place, size and AI. It
        // reappears where the look-alike stopped, and the look-alike is hidden right after, so the
        // two swap on one spot.
        if (head != null)
        {
            headCollider?.Enabled = true;
            head.position = FakeHead.Position with { Y = HeadOutHeight };
            head.SceneObject.EulerAngles = LandedFacing;
            head.SceneObject.LocalScale = Vector3.One;
            head.StartAI();
        }

        FakeHead.SetActive(false);
        yield return Wait(ShortPause);

        Shielded(false);
        isImmortal = false;
        StartAI();
        yield return OfferAfter(Attack_FlyCooldown, FlyAttack);
    }

    /// <summary>Takes the head from the pool, or again from where the last flight left it, and lets it loose.</summary>
    void SendHeadOut()
    {
        // A head that is still active is used again; a missing or inactive one is replaced from
        // the pool. Either way it is set up afresh below.
        if (head == null || !head.SceneObject.ActiveSelf)
            head = Battlefield.Pool.GetOrCreateObject<MeleeRushUntargetableUnit>(BossHead);

        head.SceneObject.SetParent(null);
        head.SceneObject.LocalScale = Vector3.One;
        head.position = headTransform.Position with { Y = 0 };
        // Kept in a field because the flight switches this same collider off and on; it stays null
        // if the head has none.
        headCollider = head.Get<CapsuleCollider>();

        // A head that died with the last body had its collider switched off.
        headCollider?.Enabled = true;
        head.Init(BossHead);
    }

    IEnumerator TakeHeadBack()
    {
        // Place and angles are read before the head is moved away below. Without a head, the
        // look-alike starts at the seat with the body's own angles.
        var from = head?.position ?? headTransform.Position;
        var fromAngles = (head?.SceneObject.EulerAngles ?? SceneObject.EulerAngles) + FakeHeadTurn;
        var toAngles = SceneObject.EulerAngles + FakeHeadTurn;
        if (head != null)
        {
            head.StopAI();
            headCollider?.Enabled = false;
        }

        FakeHead.SetActive(true);
        FakeHead.Position = from.SwapCoord(y: FakeHeadHeight);
        FakeHead.EulerAngles = fromAngles;
        if (head != null)
        {
            // Hidden by size and not by SetActive, so that the unit remains active and the landing
            // can bring the same head back.
            head.position = Vector3.Zero;
            head.SceneObject.LocalScale = Vector3.Zero;
        }

        var seat = headTransform.Position;
        for (float time = 0; time < HeadTravel; time += Time.Delta)
        {
            FakeHead.Position = Maths.Lerp(from, seat, time / HeadTravel);
            FakeHead.EulerAngles = Maths.Lerp(fromAngles, toAngles, time / HeadTravel);
            yield return null;
        }
    }

    /// <summary>Crosses the room once, through a point near the hero, and drops a stone there on the way.</summary>
    IEnumerator Pass(BossShot stone, Vector3 centre, float angle)
    {
        // The hero's place is read once per pass: moving away during the crossing helps, but the
        // next pass aims anew. With no hero the room's centre is the goal.
        var aim = Hero != null ? Hero.position : centre;
        SetAttackPointsNearTarget(CommonBulletsHighlight, 1, StoneMarkerRadius, aim, StoneMarkerNear, StoneMarkerNear, true);
        var start = new Vector3(centre.X + FlightReach * MathF.Sin(angle), FlightHeight, centre.Z + FlightReach * MathF.Cos(angle));
        // Relies on the call above having put a marker at index 0.
        var over = Enemy_attackPoints[0].b_position with { Y = FlightHeight };
        // Mirrors the start through the marked point, which is thus reached at half time. From X
        // 35 over X 3, the pass ends at X -29.
        var end = 2 * over - start;
        position = start;
        SceneObject.LookAt(over);

        // Borrowed while it hangs under the boss, so that it goes back to the pool if the flight is cut short.
        var carried = Borrow(stone.Template).Get<SplashBulletComponent>()!;
        carried.EnableVisuals();
        bool dropped = false;
        for (float time = 0; time < PassSeconds; time += Time.Delta)
        {
            position = Maths.Lerp(start, end, time / PassSeconds);
            if (!dropped)
                carried.b_position = position with { Y = StoneHeight };

            // TakeMarker comes last in the test, so the marker is not taken before 0.45 of the
            // pass, 1.8 of 4 seconds. If there is none to take, the next frame tries again.
            if (!dropped && time / PassSeconds >= StoneDropsAt && TakeMarker(0) is { } marker)
            {
                dropped = true;
                Fly?.playRandomClip(1);
                LavaStoneThrow?.playRandomClip(1);
                // From here the stone is no longer on loan to the boss but flies on its own, from
                // where it hung towards the marker.
                Release(carried.SceneObject);
                carried.Init(this, stone.Damage, 0, carried.b_position, marker.b_position - carried.b_position, 1);
                marker.b_destroyer.InitDefault(StoneMarkerLingers);
            }

            yield return null;
        }

        if (!dropped)
            GiveBack(carried.SceneObject);
    }

    /// <summary>
    /// The loop ends before the share of time reaches 1, so the body may stop up to one frame's
    /// step short of the goal. With 0 seconds it does not move at all.
    /// </summary>
    IEnumerator Glide(Vector3 from, Vector3 to, float seconds)
    {
        for (float time = 0; time < seconds; time += Time.Delta)
        {
            position = Maths.Lerp(from, to, time / seconds);
            yield return null;
        }
    }

    /// <summary>Out of all reach: no mark, no bar, no aim.</summary>
    void Shielded(bool shielded)
    {
        // Governs only targeting and display; the refusal of damage hangs on isImmortal, which
        // FlyAttack sets separately.
        Selection(!shielded);
        hpbarCtrl?.SceneObject.LocalScale = shielded ? Vector3.Zero : Vector3.One;
        canBeAttacked = !shielded;
    }
}
