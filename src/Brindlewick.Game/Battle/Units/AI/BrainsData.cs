using System.Diagnostics.CodeAnalysis;

namespace Brindlewick.Battle.Units;

/// <summary>What one unit's AI remembers. Brains and states are shared assets and keep nothing themselves.</summary>
public sealed class BrainsData
{
    public ABrain? activeBrain;
    public Vector3 spawnOrigin;
    public Vector2 cellSpawnOrigin;
    public AAIState? currentState;
    public AUnit? target;
    public Vector3 targetPosition;

    /// <summary>A point or a direction, as the state likes; zero for none.</summary>
    public Vector3 destination;

    public List<Vector2>? pathV2;
    public List<Vector3>? pathV3;

    /// <summary>The states' countdown. It loses one frame's time per tick, so it runs about six times slower than the clock.</summary>
    public float commonTimer;

    public Routine? routine;

    [MemberNotNullWhen(true, nameof(target))]
    public bool HasLivingTarget => target != null && target.isAlive;

    public BrainsData Copy() => (BrainsData)MemberwiseClone();

    /// <summary>Counts the timer down while it runs. False when it had already run out.</summary>
    public bool CountDown(float timeout)
    {
        if (commonTimer <= 0)
            return false;

        commonTimer -= timeout;
        return true;
    }
}
