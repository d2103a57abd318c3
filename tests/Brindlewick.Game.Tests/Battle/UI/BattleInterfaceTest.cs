/*
 * Starts a run for the tests of battle windows, lets it play for one second and disposes it after
 * the test. Open, SetGems and WatchAd run the game on until their effect has settled, and the
 * properties read the state back, mostly from the global game objects, so they follow whatever
 * game is current.
 */
using Brindlewick.Backend;
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

/// <summary>A run in a quiet first room, with short ways to its interface, its purse and its ads.</summary>
public abstract class BattleInterfaceTest : IDisposable
{
    /// <summary>Seconds in which any window has opened or closed.</summary>
    protected const float Settle = 0.6f;

    /// <summary>
    /// Built before a derived constructor's body but after derived field initializers, so
    /// subclasses must read game data in the constructor and not in an initializer.
    /// </summary>
    protected HeadlessGame Game { get; } = new TestRun().Entered().Game.Run(1);

    protected static BattleWindowsUI Windows => GameCore.ui.battle.battleWindowsController;

    protected static WorldManager World => GameCore.battle.world;

    protected static int Gems => ConfigManager.gameData.HardCurrency;

    protected PlayerUnit Hero => Game.Hero;

    protected int Coins => Hero.loot.GetCount(Constants.Items.Drop.Coin);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static List<T> Record<T>() where T : struct, GameEvents.IEventInfo
    {
        // The list keeps growing with later events and misses those triggered before the call.
        var heard = new List<T>();
        GameCore.events.Subscribe<T>(heard.Add);
        return heard;
    }

    protected static ASkill NewSkill(string name) => new IdleSkill().Named(name, "ID_LABEL_OK").Pictured(Icons.Star);

    /// <summary>The ad service has none to show while it believes that one is running.</summary>
    protected void RunOutOfAds()
    {
        GameCore.ads.PlayAd(AdTypes.Rewarded, default);
        Scenes.FindByName("Ad")!.DestroyNow();
        Game.Step(2);
    }

    protected T Open<T>(object? data = null) where T : AWindow
    {
        var window = Windows.ForceOpen<T>(data);
        Game.Run(Settle);
        return window;
    }

    protected void SetGems(int gems)
    {
        var done = false;
        // The amount has no sign, so the branch below gives the direction: from 100 to 50 spends
        // 50. If the count already fits, nothing is sent and the wait ends at once.
        var change = new Dictionary<int, int> { [LocalServer.Gems] = Math.Abs(gems - Gems) };
        if (gems > Gems)
            GameCore.db.remote.RecieveMoney(RecieveSource.Undefined, change, () => done = true);
        else if (gems < Gems)
            GameCore.db.remote.SpendMoney(SpendSource.BattleMerchant, change, [], () => done = true, null);

        Game.RunUntil(() => done || Gems == gems);
    }

    protected void WatchAd() => Game.Run(PlatformDialogs.AdSeconds + Settle);

    protected void DoubleClick(Component widget)
    {
        // Taken before the first press, which may hide or move the widget; the second tap lands on
        // the same spot, whatever is there by then.
        var point = Finger.MiddleOf(widget);
        Game.Press(widget);
        Finger.Tap(point);
    }

    sealed class IdleSkill : ASkill
    {
        public override void Init(AUnit owner) => AddPick(owner);

        public override int GetCount() => 5;
    }
}
