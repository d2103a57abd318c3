namespace Brindlewick.Battle.World;

/// <summary>Spikes that sink into the floor, after which a cover slides over them.</summary>
public sealed class AtlantisGate : ACorridorGate
{
    public Tween[] spikeAnims = [];
    public Tween[] topCoverAnims = [];

    public override void Init(GateState state) => Pose([.. spikeAnims, .. topCoverAnims], state);

    public override void Open()
    {
        if (isGateOpen)
            return;

        base.Open();
        spikeAnims[0].Finished.Add(() => PlayOpening(topCoverAnims), once: true);
        PlayOpening(spikeAnims);
    }

    public override void Close()
    {
        if (!isGateOpen)
            return;

        // The sound belongs to the spikes, which rise only once the cover is gone.
        isGateOpen = false;
        spikeAnims[0].Started.Add(() => closeSound?.playRandomClip(1), once: true);
        topCoverAnims[0].Finished.Add(() => PlayClosing(spikeAnims), once: true);
        PlayClosing(topCoverAnims);
    }
}
