/*
 * Plays one set of branch tweens forwards to open and backwards to close, while the base class
 * keeps the open state and plays the sounds.
 */
namespace Brindlewick.Battle.World;

/// <summary>Branches that bend out of the way.</summary>
public sealed class MeadowGate : ACorridorGate
{
    public Tween[] branchAnims = [];

    public override void Init(GateState state) => Pose(branchAnims, state);

    public override void Open()
    {
        if (isGateOpen)
            return;

        base.Open();
        PlayOpening(branchAnims);
    }

    public override void Close()
    {
        base.Close();
        PlayClosing(branchAnims);
    }
}
