/*
 * Draws a ring of flames around a unit for the length of a skill. InitFlameCircle plays the shield
 * effect, then starts one routine that keeps the ring on its owner, one that turns it, and one per
 * flame that spreads it out, circles it and draws it back. They all step through EachFrame and use
 * the shared owner and centre fields, which are therefore set first. A cleared room cuts the
 * middle phase short.
 */
namespace Brindlewick.Battle.World;

/// <summary>The look of the flame shield: flames spread from a unit, circle it and draw back in. It does no damage itself.</summary>
public sealed class FlameController : Component
{
    public SceneObject shieldVFX = null!;
    public SceneObject flameVFX = null!;

    /// <summary>The number of flames; at least 1.</summary>
    public int partSystCount;

    /// <summary>In degrees per frame.</summary>
    public int rotationSpeed;

    AUnit owner_unit = null!;
    SceneObject ownerTrans = null!;

    /// <summary>The circle's centre, and the parent of the effects: the controller's own object.</summary>
    SceneObject circleTrans = null!;

    /// <summary>
    /// Ends only the phases that pass endsAtClear, so the flames still draw back in after a clear.
    /// </summary>
    bool levelIsCleared;
    ParticleEmitter shield = null!;

    public void InitFlameCircle(float skillLasting, float flamesSpredingTime, float radius, AUnit owner)
    {
        owner_unit = owner;
        levelIsCleared = false;
        ownerTrans = owner.SceneObject;
        circleTrans = SceneObject;
        GameCore.events.Subscribe<GameEvents.Map.LevelCleared>(LevelIsCleared, true);
        shield = PlayShieldVFX(shieldVFX, skillLasting);
        // The spreading and the return take one flamesSpredingTime each, and the rest is the
        // middle phase: a skill of 6 seconds with 1 second of spreading leaves 4.
        StartRoutine(CircleRotator(flamesSpredingTime, skillLasting - 2 * flamesSpredingTime));
        StartRoutine(CirclePlayerPosTracker(skillLasting));

        for (var flame = 0; flame < partSystCount; flame++)
        {
            // Spaces the flames around the circle: four stand at 0, 90, 180 and 270 degrees. The
            // division is between integers, so seven stand 51 degrees apart.
            var offset = Quaternion.Euler(0, flame * (360 / partSystCount), 0) * Vector3.UnitZ * radius;
            StartRoutine(FlamesVFXcontroller(skillLasting, flamesSpredingTime, offset));
        }
    }

    /// <summary>Returns the ring to the pool. Flames that still hang on it go first, or they would come back with its next use.</summary>
    public void Dismiss()
    {
        foreach (var flame in SceneObject.GetAllInChildren<DelayedObjectDestroyer>())
            flame.ForceDestroy();

        UtilsManager.objects.Store(SceneObject);
    }

    /// <summary>
    /// Pairs with the subscription in InitFlameCircle, so a ring in the pool no longer hears the
    /// event.
    /// </summary>
    protected override void OnDisabled() => GameCore.events.Unsubscribe<GameEvents.Map.LevelCleared>(LevelIsCleared);

    ParticleEmitter PlayShieldVFX(SceneObject template, float lasting)
    {
        // Play gives null only without a template, so both effect templates must be set.
        var effect = DelayedObjectDestroyer.Play(template, circleTrans.Position, lasting)!.SceneObject;
        effect.SetParent(circleTrans);
        return effect.Require<ParticleEmitter>();
    }

    SceneObject PlayVFX(SceneObject template, float lasting)
    {
        var particles = PlayShieldVFX(template, lasting);
        particles.CustomSpace = circleTrans;
        return particles.SceneObject;
    }

    void LevelIsCleared(GameEvents.Map.LevelCleared e) => levelIsCleared = true;

    IEnumerator CirclePlayerPosTracker(float lasting) => EachFrame(lasting, _ => circleTrans.Position = ownerTrans.Position);

    IEnumerator CircleRotator(float rotationLasting, float waitDurationBetweenRotations)
    {
        yield return EachFrame(rotationLasting, _ => TurnAboutOwner(circleTrans, -rotationSpeed));
        // No step is passed, so the ring just rests here between its turn one way and its turn
        // back.
        yield return EachFrame(waitDurationBetweenRotations, null, endsAtClear: true);
        yield return EachFrame(rotationLasting, _ => TurnAboutOwner(circleTrans, rotationSpeed));
    }

    IEnumerator FlamesVFXcontroller(float lasting, float spredingTime, Vector3 offset)
    {
        var flame = PlayVFX(flameVFX, lasting);
        yield return PartickesAroundPlayerSpreder(spredingTime, flame, offset);
        yield return FlamesVFXaroundPlayerRotator(lasting - 2 * spredingTime, flame);
        yield return PartickesBackToPlayerMover(spredingTime, flame, offset);

        shield.exFullClear(true);
    }

    IEnumerator PartickesAroundPlayerSpreder(float lasting, SceneObject flame, Vector3 offset) =>
        EachFrame(lasting, share => flame.Position = circleTrans.Position + offset * share);

    IEnumerator FlamesVFXaroundPlayerRotator(float lasting, SceneObject flame)
    {
        // Checked once, as the circling starts, so a room already without enemies skips it. The |=
        // keeps a clear that the event has reported, and the shared flag also ends the wait in
        // CircleRotator.
        levelIsCleared |= GameCore.battle.units.getEnemies(owner_unit).Count == 0;
        yield return EachFrame(lasting, _ => TurnAboutOwner(flame, rotationSpeed), endsAtClear: true);
    }

    IEnumerator PartickesBackToPlayerMover(float lasting, SceneObject flame, Vector3 offset)
    {
        // Runs the spreading backwards: at a share of 0.25 the flame stands at three quarters of
        // the radius.
        yield return EachFrame(lasting, share => flame.Position = circleTrans.Position + offset * (1 - share));

        flame.Get<ParticleEmitter>().exFullClear(true);
    }

    IEnumerator EachFrame(float lasting, Action<float>? step, bool endsAtClear = false)
    {
        // A duration of zero or less runs no step, so the division below never meets a zero.
        for (var elapsed = 0f; elapsed < lasting && !(endsAtClear && levelIsCleared); elapsed += Time.Delta)
        {
            step?.Invoke(elapsed / lasting);
            yield return null;
        }
    }

    void TurnAboutOwner(SceneObject turned, float degrees) => turned.RotateAround(ownerTrans.Position, Vector3.UnitY, degrees);
}
