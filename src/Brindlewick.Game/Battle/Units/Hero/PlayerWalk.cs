namespace Brindlewick.Battle.Units;

/// <summary>The hero's legs: steering, the marker that shows where he is heading, and his footsteps.</summary>
public abstract class PlayerWalk : Soldier
{
    const float StepVolume = 0.5f;

    /// <summary>How far the room's pushes may leave him inside what he stands against, in cells.</summary>
    const float BodyLeeway = 0.02f;

    public SceneObject OnStepPrefab = null!;
    public SceneObject moveVectorHolder = null!;
    public SceneObject moveVectorImage = null!;

    /// <summary>How far ahead of the hero the marker lies with the stick fully out.</summary>
    public float distance = 1;

    /// <summary>The share of its way to the new direction that the marker covers each frame.</summary>
    public float lerpPower = 0.5f;

    bool activeVector = true;
    Vector3 oldPosition;
    Vector3 newPosition;
    Routine? steering;

    /// <summary>One frame's step towards a point. Unlike a new walk on every frame, this allocates nothing and never steps twice.</summary>
    public void Steer(Vector3 point)
    {
        if (steering is not { IsRunning: true })
        {
            pathV2 = null;
            Restart(ref Walk_WalkingRoutine, Steered());
            steering = Walk_WalkingRoutine;
        }

        var corrector = Vector3.Zero;
        float speed = stats.GetStatValue(Stats.Speed);
        Animator_SetState(UnitState.Run);
        Walk_LookAt(point);

        // He faces where the stick points even while he slips aside past a corner.
        var heading = (point - position).Flat;
        if (heading != Vector3.Zero && Map.IsMapReady)
        {
            var slipped = GapSlip.Heading(Map, position, heading.Normalized, unitCollider.Radius - BodyLeeway, speed * Time.Delta);
            point = position + slipped * heading.Length();
        }

        StepTowards(Map, point, speed, true, ref corrector);
    }

    /// <summary>Points the marker along the stick, and hides it beyond the room's far edge.</summary>
    public void UpdateMoveDirection(Vector2 direction)
    {
        if (!Map.IsMapReady)
            return;

        newPosition = direction.OnFloor;
        activeVector = Map.WorldToMapGrid(moveVectorImage.Position).Y < Map.height;
        moveVectorImage.SetActive(activeVector);
    }

    public void ShowMoveDirection(bool show)
    {
        moveVectorHolder.SetActive(show);
        skills.OnWalk(this, show);
    }

    public void HidePointImage()
    {
        moveVectorImage.Position = position;
        moveVectorImage.SetActive(false);
        activeVector = false;
    }

    public void OnStepEffect()
    {
        BUtils.PlayImpact(OnStepPrefab, position with { Y = FootEffectHeight });
        GameCore.sounds.db.variables_step_sounds?.playRandomClip(StepVolume);
    }

    protected override void OnInit()
    {
        base.OnInit();
        oldPosition = Vector3.Zero;
        newPosition = Vector3.Zero;
        StartRoutine(SmoothDirectiuonUpdate());
    }

    // Holds the walking handle, so that the hero counts as moving and whatever stops a walk stops this too.
    static IEnumerator Steered()
    {
        while (true)
            yield return null;
    }

    IEnumerator SmoothDirectiuonUpdate()
    {
        while (true)
        {
            moveVectorImage.Position = position + oldPosition * distance;
            yield return null;

            oldPosition = Maths.Lerp(oldPosition, newPosition, lerpPower);
        }
    }
}
