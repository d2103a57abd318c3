/*
 * Draws the hero over with a turned gaze, a pulsing marker and a repeated gesture, then walks away
 * in two legs. PreIntreraction starts only if the hero is not already at the helper, and loops
 * without an end of its own. OnTouched stops it, once the base method has set the marker back to
 * its normal scale.
 */
namespace Brindlewick.Battle.Pets;

/// <summary>A helper that beckons to the hero and afterwards walks out through the room's gate.</summary>
public sealed class HelperUnit : AVisitorUnit
{
    const int GestureStart = 4;
    const int GestureHold = 5;
    const float FirstGestureAfter = 1;

    /// <summary>How far past the room it heads, in cells: far enough never to arrive in view.</summary>
    const float ExitDistance = 404;

    /// <summary>Seconds between gestures.</summary>
    public float AnimationReplayDelay = 5;

    /// <summary>Change of the marker's scale per second.</summary>
    public float HighlightWobleSpeed = 1;

    /// <summary>The marker's smallest scale.</summary>
    public float HighlightWobleScale = 0.75f;
    public ASkill? EveryTimeSkill;
    public Material? DefaultMaterial;
    public Material? PortalMaterial;

    Routine? PreInteractionRoutine;

    public ASkill? GetDefaultSkill() => EveryTimeSkill;

    protected override void OnInit()
    {
        base.OnInit();
        ChangeUnitMaterial(DefaultMaterial);
        Selection(true);
    }

    protected override void OnWaitingForHero() => Restart(ref PreInteractionRoutine, PreIntreraction());

    protected override void OnTouched()
    {
        base.OnTouched();
        End(ref PreInteractionRoutine);
    }

    protected override IEnumerator WalkOut()
    {
        ChangeUnitMaterial(PortalMaterial);
        Selection(false);
        Walk_MoveByPath(Map.CalcPath(mapCell, new Vector2(Map.width / 2, Map.height - 1), skipCorners: true));
        while (isMoving)
            yield return null;

        // The target lies outside the room, so the border check is off. A map rebuild that comes
        // during this leg ends the routine through SelfHideOnLevelEnd.
        Walk_MoveToPosition(new Vector3(0, 0, Map.height + ExitDistance), checkBorders: false);
        while (isMoving)
            yield return null;

        WalkOutRoutine = null;
    }

    IEnumerator PreIntreraction()
    {
        Walk_LookConstant(Hero);
        float scale = 1;
        float direction = -1;
        // At the default delay of 5 the count starts at 4, so the first gesture comes after about
        // 1 second. Later ones count from 0 and wait the full 5.
        float sinceGesture = AnimationReplayDelay - FirstGestureAfter;
        while (true)
        {
            yield return UtilsManager.yields.EndFrame;
            // The direction turns only once a bound has been passed, so the scale may overshoot it
            // by one frame's step. At the defaults it swings between 1 and 0.75, about a quarter
            // of a second each way.
            if (scale > 1 || scale < HighlightWobleScale)
                direction = scale > 1 ? -1 : 1;

            sinceGesture += Time.Delta;
            scale += Time.Delta * HighlightWobleSpeed * direction;
            ScaleMarker(scale);
            if (sinceGesture <= AnimationReplayDelay)
                continue;

            Animator_SetState(GestureStart);
            yield return UtilsManager.yields.EndFrame;
            Animator_SetState(GestureHold);
            sinceGesture = 0;
        }
    }
}
