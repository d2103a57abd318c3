namespace Brindlewick.Battle.UI;

/// <summary>Pointers that bob over the room's exits until the next room is built.</summary>
public sealed class PointerTipWindow : ATipWindow
{
    /// <summary>How far before the room's far edge a pointer stands, in world units.</summary>
    const float GateInset = 1.75f;

    public UiRect GlobalHolder = null!;
    public UiRect[] Holders = [];

    /// <summary>Height of the bobbing, in world units.</summary>
    public float MoveScale = 0.25f;

    /// <summary>The share of the bobbing that also changes a pointer's size.</summary>
    public float SizeScale = 0.25f;

    /// <summary>Radians per second.</summary>
    public float MoveSpeed = 3;

    Routine? GlobalUpdater;
    Routine? ViewUpdater;

    public override void Show(object? data)
    {
        base.Show(data);
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(DestroyWnd, unsubscribe: true);
        foreach (var holder in Holders)
            holder.SceneObject.SetActive(false);

        StopUpdaters();
        var merged = CurrentRun.World.IsMapMerged(CurrentRun.World.activeMapIndex);
        GlobalUpdater = StartRoutine(CheckGlobalHolder());
        ViewUpdater = StartRoutine(UpdateViewPos(CurrentRun.OffersTwoExits && !merged ? 2 : 1, merged));
    }

    void DestroyWnd(GameEvents.Map.BeforeMapRebuild e)
    {
        StopUpdaters();
        Close();
    }

    void StopUpdaters()
    {
        GlobalUpdater.End(ref GlobalUpdater);
        ViewUpdater.End(ref ViewUpdater);
    }

    IEnumerator CheckGlobalHolder()
    {
        while (true)
        {
            GlobalHolder.SceneObject.SetActive(!CurrentRun.Windows.isActiveWindow);
            yield return null;
        }
    }

    IEnumerator UpdateViewPos(int pointers, bool centred)
    {
        var map = CurrentRun.Room;
        for (var i = 0; i < pointers; i++)
            Holders[i].SceneObject.SetActive(true);

        while (map != null)
        {
            for (var i = 0; i < pointers && map.IsMapReady; i++)
            {
                map.VisualPreset.GetGateDecorTranslation((GateSide)i, out var gate, out _);
                var bob = MathF.Sin(Time.Now * MoveSpeed) * MoveScale;
                Holders[i].AnchorOver(map.origin + new Vector3(centred ? 0 : gate.X, 0, map.height - GateInset + bob));
                Holders[i].SceneObject.LocalScale = new Vector3(1 + bob * SizeScale, 1 + bob * SizeScale, 1);
            }

            yield return null;
        }
    }
}
