namespace Brindlewick.Devkit;

/// <summary>
/// A whole game without a window beside the players, pointed at one process by its settings as a player's game is, and played
/// in real time: it logs in, comes to the menu, is paid and pays through its own client, and starts once more. What it shows in the
/// end is held against the database with the players' accounts.
/// </summary>
sealed class ServerVisit(string address, string applicationId, int seed)
{
    /// <summary>The game's frames follow the clock on the wall, as the server's replies do.</summary>
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(Time.Step);

    /// <summary>Game seconds that a wait for the server may take.</summary>
    const float Patience = 60;

    public string Account { get; private set; } = "";

    /// <summary>The coins and gems that the game showed after its last start.</summary>
    public (long Coins, long Gems) Shown { get; private set; }

    public int Grants { get; private set; }

    public int Spends { get; private set; }

    /// <summary>Runs on the calling thread, which the game belongs to, until <paramref name="goOn"/> says no more.</summary>
    public void Play(Func<bool> goOn)
    {
        using var game = new HeadlessGame(seed);
        game.Device.Id = $"load-game-{seed}-{Guid.NewGuid():N}";
        game.Variables["SERV_APP_URI"] = address;
        game.Variables["SERV_APP_ID"] = applicationId;
        game.Stepped = () => Thread.Sleep(Frame);

        game.Start().SkipTutorial().RunToFirstScene();
        var remote = GameCore.db.remote;
        while (goOn())
        {
            remote.RecieveMoney(RecieveSource.Battle, new() { [(int)Constants.Items.Currency.Soft] = 30 }, () => Grants++, null, null);
            Settle(game);
            remote.SpendMoney(SpendSource.Store, new() { [(int)Constants.Items.Currency.Soft] = 20 }, [], () => Spends++, () => { });
            Settle(game);
        }

        game.Restart().RunToLogin().RunToFirstScene();
        Settle(game);
        Account = GameCore.db.remote.UserID ?? "";
        Shown = (ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency);
    }

    static void Settle(HeadlessGame game) => game.RunUntil(() => ParseRequestManager.Get().InWork.Count == 0, Patience);
}
