/*
 * Stages the merchant's entrance and exit around a portal effect that is switched on for each and
 * hidden afterwards. EnterRoutine widens the portal, brings up the model, fades the shade and only
 * then activates the interaction. WalkOut plays the leaving state, shrinks the portal and stores
 * the unit. If the room is left first, OnRoomLeft removes him at once, with the removal event.
 */
using static Brindlewick.Battle.Units.Battlefield;

namespace Brindlewick.Battle.Pets;

/// <summary>A merchant who rises out of a portal in the floor, and sinks back into it.</summary>
public sealed class TraderUnit : ALateVisitorUnit
{
    // Seconds.
    const float EntranceBeat = 0.75f;
    const float ExitBeat = 0.6f;
    const float ClosingTime = 1;

    /// <summary>While it grows or shrinks, the shade is this much larger than the portal.</summary>
    const float ShadeLead = 1.5f;
    const float ClosedRadius = 0.1f;

    /// <summary>How far under the floor the model waits for its clip to begin, in cells.</summary>
    const float HiddenDepth = 5;

    public ParticleEmitter groundVfx = null!;
    public SpriteRenderer groundVfxShade = null!;

    protected override void OnInit()
    {
        base.OnInit();
        groundVfx.SceneObject.SetActive(false);
    }

    protected override void QueueWindow() => GameCore.ui.battle.battleWindowsController.AddToQueue<TraderWindow>(this);

    protected override void OnRoomLeft() => Vanish(triggerEvent: true);

    protected override IEnumerator EnterRoutine()
    {
        OpenPortal();
        // Halfway, at t = 0.5, the radius is 0.5 and the shade 0.75. The loop ends without drawing
        // t = 1, so the final size is set after it.
        for (float t = 0; t < 1; t += Time.Delta / EntranceBeat)
        {
            SizePortal(t, ShadeLead * t);
            yield return null;
        }

        SizePortal(1, 1);
        var model = Animator_Ctrl!.SceneObject;
        // The model spends two frames below the floor while the animator takes up the entrance
        // state, so its earlier pose is not seen. The move up must match this one, or the model
        // stays displaced.
        model.Position += Vector3.Down * HiddenDepth;
        ShowModel(true);
        Animator_SetState(EnterState);
        yield return null;
        yield return null;
        model.Position += Vector3.Up * HiddenDepth;
        yield return Wait(EntranceBeat);

        groundVfx.Stop();
        ShowShadow(true);
        for (float t = 0; t < 1; t += Time.Delta / EntranceBeat)
        {
            groundVfxShade.Color = groundVfxShade.Color.WithAlpha(1 - t);
            yield return null;
        }

        // WalkOut shows the same shade again without setting its colour, so full alpha is restored
        // here. The portal is hidden before the next frame, so the shade does not flash.
        groundVfxShade.Color = groundVfxShade.Color.WithAlpha(1);
        HidePortal();
        ActivateInteraction();
    }

    protected override IEnumerator WalkOut()
    {
        Animator_SetState(LeaveState);
        yield return Wait(ExitBeat);

        OpenPortal();
        ShowShadow(false);
        for (float t = 0; t < 1; t += Time.Delta / ClosingTime)
        {
            SizePortal(1 - t, ShadeLead * (1 - t));
            yield return null;
        }

        SizePortal(ClosedRadius, 0);
        groundVfx.Stop();
        yield return Wait(2 * ExitBeat);

        HidePortal();
        WalkOutRoutine = null;
        Vanish(triggerEvent: false);
        // A later BeforeMapRebuild then does not call OnRoomLeft for a merchant who has already
        // gone.
        StopListening();
    }

    void OpenPortal()
    {
        groundVfx.SceneObject.SetActive(true);
        groundVfx.Play();
    }

    void SizePortal(float radius, float shade)
    {
        groundVfx.ShapeRadius = radius;
        groundVfxShade.SceneObject.LocalScale = new Vector3(shade);
    }

    void HidePortal()
    {
        groundVfx.Clear();
        groundVfx.SceneObject.SetActive(false);
    }
}
