using System.Runtime.CompilerServices;

namespace Brindlewick.Battle.Units;

/// <summary>A unit whose model plays one clip per state, and whose death lasts as long as its clip.</summary>
public abstract class AAnimatedUnit : AUnit
{
    public const string AnimationState = "AnimatorState";
    public const string AnimationAttackSpeed = "AttackSpeed";
    public const string InteractionMode = "InteractionMode";
    public const string InteractionAnimIndex = "InteractionAnimIndex";

    const float SlowestPlaySpeed = 0.01f;
    const float DeathWithoutClip = 1.75f;
    const float GraceAfterDeathClip = 0.25f;

    public AnimationsEventComponent? animEvents;

    /// <summary>The lengths of the death and shot clips, in seconds.</summary>
    protected readonly Dictionary<UnitState, float> Animator_ClipLength = [];

    /// <summary>When those clips raise their events, in seconds.</summary>
    protected readonly Dictionary<UnitState, float> Animator_ClipTriggerTime = [];

    protected UnitState CurrentState;

    public Animator? Animator_Ctrl { get; protected set; }
    public UnitState Animator_CurrentState => CurrentState;
    public override bool isAlive => base.isAlive && CurrentState != UnitState.Die;

    public float Animator_PlaySpeed
    {
        get => Animator_Ctrl?.Speed ?? 1;
        set => Animator_Ctrl?.Speed = value;
    }

    /// <summary>Takes the animator and the event relay of a model, or the first below the unit.</summary>
    public void ResetAnimator(SceneObject? view = null)
    {
        view ??= SceneObject;
        Animator_Ctrl = view.GetInChildren<Animator>();
        animEvents = view.GetInChildren<AnimationsEventComponent>();
        animEvents?.events_ClearDeathEvents();
        animEvents?.OnDie += anim_OnDie;
    }

    /// <summary>The only way out of <c>Die</c>.</summary>
    public void Animator_ResetToIdle()
    {
        CurrentState = UnitState.Idle;
        Animator_Ctrl?.SetInt(AnimationState, (int)UnitState.Idle);
    }

    public void Animator_RestartAnimation() => Animator_Ctrl?.Restart();

    /// <summary>Ends the animator's replay, if any; what is playing goes on.</summary>
    public void Animator_StopPlayback() => Animator_Ctrl?.StopPlayback();

    public void Animator_SetState(UnitState animation, float playSpeed = 1) => Animator_SetState((int)animation, playSpeed);

    /// <summary>Plays a state of the unit's own enumeration, always at normal speed.</summary>
    public void Animator_SetState<T>(T animation, float playSpeed = 1)
        where T : struct, Enum => Animator_SetState(Unsafe.BitCast<T, int>(animation), 1);

    public void Animator_SetState(int animation, float playSpeed = 1)
    {
        if (Animator_Ctrl == null || CurrentState == UnitState.Die)
            return;

        CurrentState = (UnitState)animation;
        Animator_Ctrl.Speed = playSpeed <= SlowestPlaySpeed ? 1 : playSpeed;
        Animator_Ctrl.SetInt(AnimationState, animation);
    }

    protected override void OnAwake() => ResetAnimator();

    protected override void OnInit()
    {
        base.OnInit();
        if (Animator_Ctrl == null)
            return;

        Animator_ResetToIdle();
        FillAnimTimeMap();
        Animator_Ctrl.Speed = 1;
    }

    protected override void OnBeforeDie()
    {
        base.OnBeforeDie();
        Get<Collider>()?.Enabled = false;
        Animator_SetState(UnitState.Die);
        StartRoutine(HideBody());
    }

    /// <summary>Measures the first clip that carries a death event and the first that carries a fire event.</summary>
    protected virtual void FillAnimTimeMap()
    {
        float attackSpeed = Animator_Ctrl!.GetFloat(AnimationAttackSpeed);
        foreach (var clip in Animator_Ctrl.Controller?.Clips ?? [])
        {
            foreach (var mark in clip.Events)
            {
                if (!Constants.Units.AnimatorEventHandlers.Map.TryGetValue(mark.Name, out var state))
                    continue;

                float divisor = state == UnitState.Shoot && attackSpeed > 0 ? attackSpeed : 1;
                if (Animator_ClipLength.TryAdd(state, clip.Length / divisor))
                    Animator_ClipTriggerTime[state] = mark.Time / divisor;
            }
        }
    }

    protected virtual void anim_OnDie() => OnDie();

    /// <summary>Ends the death when the model's own event does not come.</summary>
    protected virtual IEnumerator HideBody()
    {
        bool hasClip = Animator_ClipLength.TryGetValue(UnitState.Die, out float length);
        yield return Battlefield.Wait(hasClip ? length + GraceAfterDeathClip : DeathWithoutClip);

        anim_OnDie();
    }
}
