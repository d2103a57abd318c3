namespace Brindlewick.Battle.Units;

/// <summary>A unit that a brain drives.</summary>
public abstract class Soldier : AShootingUnit
{
    public const string BattleState = "BattleState";

    const float FirstTickAfterMin = 0.05f;
    const float FirstTickAfterMax = 0.15f;

    /// <summary>None leaves the unit without AI.</summary>
    public ABrain? brain;

    public BrainsData brainsData = new();
    public bool inBattle;
    protected Routine? brainThread;
    protected bool ai_Enabled;

    public ABrain? brains => brain;
    public bool AI_Enabled => ai_Enabled;
    public bool InBattle => inBattle;
    public AUnit? target => brainsData.target;

    public void SetTarget(AUnit? newTarget) => brainsData.target = newTarget;

    public void SetBattleState(bool state) => Animator_Ctrl?.SetBool(BattleState, state);

    public virtual void StopAI()
    {
        Shoot_StopShooting();
        End(ref brainThread);
        brain?.BrainStop(this, brainsData);
        ai_Enabled = false;
    }

    /// <summary>Goes on in the state in which the AI was stopped.</summary>
    public virtual void StartAI()
    {
        StopAI();
        playingClip = false;
        canBeAttacked = true;
        if (brain == null)
            return;

        brainThread = StartRoutine(BrainThread());
        ai_Enabled = true;
    }

    public virtual void CloneBrains(BrainsData referenceBrainData) => brainsData = referenceBrainData.Copy();

    protected override void OnInit()
    {
        base.OnInit();
        if (brain == null)
            return;

        brainsData = new BrainsData { pathV2 = [], pathV3 = [], spawnOrigin = position, cellSpawnOrigin = mapCell };
        Restart(ref brainThread, BrainThread());
    }

    protected override void OnBeforeDie()
    {
        base.OnBeforeDie();
        StopAI();
        End(ref brainThread);
        brainsData = new BrainsData();
    }

    // The random start spreads the ticks of units that appear together over several frames.
    protected virtual IEnumerator BrainThread() => ThinkAfter(Rng.Range(FirstTickAfterMin, FirstTickAfterMax));

    protected IEnumerator ThinkAfter(float seconds)
    {
        var tick = Battlefield.Wait(ConfigManager.globals.AiTickRate);
        yield return new WaitSeconds(seconds);

        brain!.BrainStart(this, brainsData);
        ai_Enabled = true;
        do
        {
            // The frame's time, not the tick's: all aim times are tuned to that.
            brain.DoStuff(this, brainsData, Time.Delta);
            yield return tick;
        }
        while (brainThread != null);

        brainsData = new BrainsData();
    }
}
