namespace Brindlewick.Battle.UI;

/// <summary>Lists the store's gem packs during a run, and credits the one that is bought.</summary>
public sealed class DonateWindow : AWindow
{
    const float CloseDelay = 0.25f;

    public SceneObject donatePackPrefab = null!;
    public UiRect packsHolder = null!;
    public SceneObject gemsPrefab = null!;

    readonly List<DonatePackItem> packs = [];
    DonateWindowData data = null!;

    /// <summary>The gems that the player lacks.</summary>
    public int NeedGems { get; private set; }

    public override void Show(object? data)
    {
        base.Show(data);
        this.data = (DonateWindowData)data!;
        NeedGems = this.data.count;
        SpawnPacks();
    }

    public override void Close()
    {
        // A hidden pack no longer hears the store, which would take the money and grant nothing.
        if (!packs.Exists(pack => pack.IsBuying))
            base.Close();
    }

    public void SpawnPacks()
    {
        packsHolder.SceneObject.DestroyChildrenNow();
        packs.Clear();
        var height = UiRect.Of(donatePackPrefab).Height;
        foreach (var info in ConfigManager.donateCfg.packInfo)
        {
            var pack = donatePackPrefab.Copy(packsHolder.SceneObject).Require<DonatePackItem>();
            pack.Init(info, OnPackBuy, canBuy: () => !closing);
            UiRect.Of(pack.SceneObject).AnchoredPosition = new Vector2(0, -height * packs.Count);
            packs.Add(pack);
        }

        packsHolder.Height = height * packs.Count;
    }

    public void OnPackBuy(DonatePackItem pack)
    {
        CurrentRun.Hero.loot.AddCount(Constants.Items.Drop.Coin, 0);
        var gems = Constants.IAP.ProductsIDCount.GetGemsCount(pack.Info.PackID);
        GameCore.db.remote.RecieveMoney(RecieveSource.Undefined, BattleOffers.GemAmount(gems), OnCredited, OnFailed);

        void OnCredited()
        {
            GameCore.events.Trigger(new GameEvents.Purchases.AfterItemsUpdated());
            if (!IsStillShown())
                return;

            StartRoutine(WindowEffects.After(CloseDelay, Close));
            FlyingMoney.Launch(gemsPrefab, pack.GemsOrigin, data.parent.GemsPoint.SceneObject);
        }

        void OnFailed()
        {
            if (IsStillShown())
                Close();
        }

        // A grant is sent until it arrives, so its answer can come after the window was closed or the run has ended.
        bool IsStillShown() => pack != null && pack.SceneObject.ActiveInHierarchy;
    }
}
