using Brindlewick.Backend;
using Brindlewick.Devkit;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Game.Tests.Menu;

/// <summary>
/// A letter, the league's chest and a promo code are paid once, and never lost, whenever the game is killed around their claim.
/// </summary>
public sealed class ClaimAfterKillTests : MenuTest
{
    static string Account => GameCore.db.userData.ID!;

    /// <summary>What the claims of the account gave up on the server, and what the ledger credited for them.</summary>
    (long Given, long Credited) Books()
    {
        var claims = game.Server.Claims(Account);
        return (claims.Sum(tally => tally.Given), claims.Sum(tally => tally.Credited));
    }

    /// <summary>Readies the claim, and answers the errand that presses it and the server's function that takes it.</summary>
    (Action Press, string Function) Ready(string kind)
    {
        switch (kind)
        {
            case "mail":
                // Two letters, as the box holds the welcome letter and one that the makers sent.
                game.Server.Deliver(Account, "ID_MAIL_WELCOME_TITLE", "ID_MAIL_WELCOME_TEXT", JObject.Parse(
                    """{"items":[],"currency":{"10":30,"20":300},"experience":0,"energy":0}"""));
                game.ReopenMenu().Run(1);
                return (() => game.Press("Mail").Run(.5f).Press("All letters"), ParseRequestManager.FUNC_TAKE_MSG);
            case "league":
                game.EndLeagueSeason().ReopenMenu().Run(1);
                return (() => game.Press("League").Run(.5f).Press("Claim chest").Run(1).Press("Open chest").Press("Claim league chest"),
                    ParseRequestManager.FUNC_R_TAKE_REWARD);
            default:
                return (() =>
                {
                    game.Press("Settings").Press("Promo code").Run(.5f);
                    game.Find<PromocodeWindow>().inputField.Text = "BRINDLE";
                    game.Press("Send code");
                }, ParseRequestManager.FUNC_TAKE_PROMO);
        }
    }

    [Theory]
    [InlineData("mail", "taken, reply held")]
    [InlineData("mail", "not taken")]
    [InlineData("mail", "just answered")]
    [InlineData("league", "taken, reply held")]
    [InlineData("league", "not taken")]
    [InlineData("league", "just answered")]
    [InlineData("promo", "taken, reply held")]
    [InlineData("promo", "not taken")]
    [InlineData("promo", "just answered")]
    public void A_claim_cut_off_by_a_kill_is_paid_once_after_the_restart(string kind, string moment)
    {
        var (press, function) = Ready(kind);
        var shift = game.Server.ClockShift;
        var before = Books();
        game.Server.Faults = moment switch
        {
            "taken, reply held" => new NetworkFaults { Delay = TimeSpan.FromMinutes(10), Only = function },
            "not taken" => new NetworkFaults { Offline = true, Only = function },
            _ => new NetworkFaults(),
        };
        if (moment == "not taken")
            game.ExpectReport("NetworkError");

        press();
        if (moment == "just answered")
            game.RunUntil(() => !ParseRequestManager.Get().ClaimsUnanswered);
        else
            game.Run(.5f);

        // A second start finds nothing more to pay.
        for (var start = 0; start < 2; start++)
            game.Restart(crash: true, restarted => restarted.Server.ClockShift = shift).RunToFirstScene().Run(5);

        var (given, credited) = Books();
        Assert.True(given > before.Given, "the server gave nothing up");
        Assert.Equal(given, credited);
    }

    /// <summary>
    /// A claim that the server took, whose reply a kill cut off, is paid at the next start even when that comes long after: the
    /// letter's time in the box has run out, and the league is in its next season, whose chest is not yet due. The claim sent
    /// again is answered as the first time.
    /// </summary>
    [Theory]
    [InlineData("mail", 31)]
    [InlineData("league", 1.5)]
    [InlineData("promo", 31)]
    public void A_claim_taken_before_a_kill_is_paid_when_the_game_starts_again_long_after(string kind, double daysLater)
    {
        var (press, function) = Ready(kind);
        var before = Books();
        game.Server.Faults = new NetworkFaults { Delay = TimeSpan.FromMinutes(10), Only = function };
        press();
        game.Run(.5f);

        var shift = game.Server.ClockShift += TimeSpan.FromDays(daysLater);
        for (var start = 0; start < 2; start++)
            game.Restart(crash: true, restarted => restarted.Server.ClockShift = shift).RunToFirstScene().Run(5);

        var (given, credited) = Books();
        Assert.True(given > before.Given, "the server gave nothing up");
        Assert.Equal(given, credited);
        Assert.False(ParseRequestManager.Get().ClaimsUnanswered);
    }

    /// <summary>
    /// A claim of letters cut off by a kill goes out again at the next start, and its answer says they were taken, yet the box that
    /// comes with it still holds each of them, as copies sent twice leave them: nothing is paid, and the letters stay to be claimed.
    /// </summary>
    [Fact]
    public void A_late_claim_answered_with_the_letters_still_in_the_box_pays_nothing()
    {
        Ready("mail");
        var (coins, gems) = (ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency);
        var shift = game.Server.ClockShift;
        game.Server.Faults = new NetworkFaults { Offline = true, Only = ParseRequestManager.FUNC_TAKE_MSG };
        game.ExpectReport("NetworkError");
        game.Press("Mail").Run(.5f).Press("All letters").Run(.5f);
        var letters = GameCore.db.remote.UserMail.Select(letter => letter.objectId).ToList();
        Assert.Equal(2, letters.Count);

        game.Restart(crash: true, restarted =>
        {
            restarted.Server.ClockShift = shift;
            restarted.Server.Received = (function, body, _) =>
            {
                // The call's body carries the claim as a text of its own.
                if (function == ParseRequestManager.FUNC_TAKE_MSG && JObject.Parse(body)["content"]?.ToString() is { } claim
                    && JObject.Parse(claim)["msg"]?["objectId"]?.ToString() is { } id)
                    restarted.Server.Deliver(Account, "ID_MAIL_WELCOME_TITLE", "ID_MAIL_WELCOME_TEXT", JObject.Parse(
                        """{"items":[],"currency":{"10":30,"20":300},"experience":0,"energy":0}"""), id: id);
            };
        }).RunToFirstScene().Run(5);

        Assert.Equal((coins, gems), (ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency));
        Assert.Equal(letters.Order(), GameCore.db.remote.UserMail.Select(letter => letter.objectId).Distinct().Order());
    }

    /// <summary>Of the material that the letter and the code below bring, what the bag holds.</summary>
    static int Material => ConfigManager.gameData.StorMaterials.Where(item => item.ID == PaidMaterial).Sum(item => item.Count);

    const Constants.Items.Drop PaidMaterial = (Constants.Items.Drop)2;
    const int PaidCount = 5;

    /// <summary>
    /// The goods of a claim go up in the upload of the bag, under an id of its own, while the claim itself is answered as before
    /// whenever it is asked again: a kill just as that upload reaches the server must not leave the claim on the disk to be asked
    /// again, or the server, holding the goods already, would see them paid a second time.
    /// </summary>
    [Theory]
    [InlineData("mail")]
    [InlineData("promo")]
    public void A_kill_as_the_goods_of_a_claim_reach_the_server_pays_them_once(string kind)
    {
        var press = ReadyMaterial(kind);
        var shift = game.Server.ClockShift;
        int before = Material;
        string preferences = Path.Combine(game.Device.DataFolder, Brindlewick.Desktop.SqlitePreferences.FileName);
        string atKill = preferences + ".at-kill";
        bool killed = false;

        // The disk as it stands when the bag's upload arrives; the process dies with it, so nothing after it reaches the server.
        game.Server.Received = (function, body, _) =>
        {
            if (killed || function != ParseRequestManager.FUNC_CLASS_UPDATE || !body.Contains(nameof(SaveClasses.UserStorage)))
                return;

            killed = true;
            using (var disk = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={preferences};Pooling=False"))
            using (var copy = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={atKill};Pooling=False"))
            {
                disk.Open();
                copy.Open();
                disk.BackupDatabase(copy);
            }

            game.Server.Faults = new NetworkFaults { Offline = true };
        };
        press();
        game.RunUntil(() => killed);
        Assert.Equal(before + PaidCount, Material);

        game.ExpectReport("NetworkError").Stop(crash: true);
        File.Copy(atKill, preferences, overwrite: true);
        game.Start(started => started.Server.ClockShift = shift).RunToFirstScene().Run(5);
        game.Restart(crash: true, restarted => restarted.Server.ClockShift = shift).RunToFirstScene().Run(5);

        Assert.Equal(before + PaidCount, Material);
    }

    /// <summary>
    /// A claim whose first send never arrived, and that the server then refuses for good (the letters have gone from the box, the
    /// season's chest is no longer there, the code is one it does not know), has its answer: nothing is paid, and no later start asks again.
    /// </summary>
    [Theory]
    [InlineData("mail", 31)]
    [InlineData("league", 2)]
    [InlineData("promo", 0)]
    public void A_claim_that_never_arrived_and_is_then_refused_for_good_is_asked_no_more(string kind, int daysLater)
    {
        var (press, function) = Ready(kind);
        var before = (Books(), ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency);
        game.Server.Faults = new NetworkFaults { Offline = true, Only = function };
        game.ExpectReport("NetworkError");
        if (kind == "promo")
        {
            game.Press("Settings").Press("Promo code").Run(.5f);
            game.Find<PromocodeWindow>().inputField.Text = "NOSUCHCODE";
            game.Press("Send code");
        }
        else
        {
            press();
        }

        game.Run(.5f);
        Assert.True(ParseRequestManager.Get().ClaimsUnanswered);

        // The letter's refusal is an error status, which is reported as a first send's is.
        if (kind == "mail")
            game.ExpectReport("HttpError");

        var shift = game.Server.ClockShift += TimeSpan.FromDays(daysLater);
        game.Restart(crash: true, restarted => restarted.Server.ClockShift = shift).RunToFirstScene().Run(5);
        Assert.False(ParseRequestManager.Get().ClaimsUnanswered);

        var sent = 0;
        game.Restart(crash: true, restarted =>
        {
            restarted.Server.ClockShift = shift;
            restarted.Server.Received = (called, _, _) => sent += called == function ? 1 : 0;
        }).RunToFirstScene().Run(5);

        Assert.Equal(0, sent);
        Assert.Equal(before, (Books(), ConfigManager.gameData.SoftCurrency, ConfigManager.gameData.HardCurrency));
    }

    /// <summary>Readies a claim that brings <see cref="PaidCount"/> of <see cref="PaidMaterial"/>, and answers what presses it.</summary>
    Action ReadyMaterial(string kind)
    {
        if (kind == "mail")
        {
            game.Server.Deliver(Account, "ID_MAIL_WELCOME_TITLE", "ID_MAIL_WELCOME_TEXT", JObject.Parse(
                $$"""{"items":[{"id":{{(int)PaidMaterial}},"rar":0,"lvl":1,"cnt":{{PaidCount}}}],"currency":{},"experience":0,"energy":0}"""));
            game.ReopenMenu().Run(1);
            return () => game.Press("Mail").Run(.5f).Press("All letters");
        }

        return () =>
        {
            game.Press("Settings").Press("Promo code").Run(.5f);
            game.Find<PromocodeWindow>().inputField.Text = "DEEPBREATH";
            game.Press("Send code");
        };
    }

    /// <summary>
    /// A folder in the place of the preferences' journal fails every write of them, as a full disk does, and leaves the file
    /// as it stood; taking it away frees the disk.
    /// </summary>
    string Journal => Path.Combine(game.Device.DataFolder, Brindlewick.Desktop.SqlitePreferences.FileName + "-journal");

    /// <summary>Fills the disk once the writes that are under way have ended, which may hold a journal of their own.</summary>
    void FillDisk()
    {
        Platform.Preferences.Flush();
        Directory.CreateDirectory(Journal);
    }

    static bool IsStorageUpload(string function, string body) =>
        function == ParseRequestManager.FUNC_CLASS_UPDATE && body.Contains(nameof(SaveClasses.UserStorage));

    /// <summary>
    /// The disk fills once the claim is on it, so the write that would take the claim off fails. The goods are the player's in
    /// the game, but their upload waits, and so does any later one of the bag: a kill while the disk is full asks the claim again
    /// and pays it once, and a disk freed lets the uploads go with the next write that succeeds, after which nothing asks again.
    /// </summary>
    [Theory]
    [InlineData("mail", false)]
    [InlineData("mail", true)]
    [InlineData("promo", false)]
    [InlineData("promo", true)]
    public void A_full_disk_during_a_claim_holds_its_goods_upload_until_a_write_takes_the_claim_off(string kind, bool freed)
    {
        var press = ReadyMaterial(kind);
        var shift = game.Server.ClockShift;
        int before = Material;
        var uploads = 0;
        var full = false;
        game.Server.Received = (function, body, _) =>
        {
            if (!full && function is ParseRequestManager.FUNC_TAKE_MSG or ParseRequestManager.FUNC_TAKE_PROMO)
            {
                full = true;
                FillDisk();
            }
            else if (IsStorageUpload(function, body))
                uploads++;
        };
        game.ExpectReport("could not be written");
        press();
        game.RunUntil(() => Material == before + PaidCount).Run(1);

        // A later save of the bag carries the goods as well.
        GameCore.db.userData.Storage.SaveStorage();
        game.Run(12);
        Assert.Equal(0, uploads);

        if (freed)
        {
            Directory.Delete(Journal);
            game.RunUntil(() => uploads > 0);
        }

        game.Stop(crash: true);
        if (!freed)
            Directory.Delete(Journal);

        game.Start(started => started.Server.ClockShift = shift).RunToFirstScene().Run(5);
        game.Restart(crash: true, restarted => restarted.Server.ClockShift = shift).RunToFirstScene().Run(5);

        Assert.Equal(before + PaidCount, Material);
        Assert.False(ParseRequestManager.Get().ClaimsUnanswered);
    }

    /// <summary>
    /// A claim that the full disk cannot take waits to be sent, for the server could take it while a kill would forget it; the
    /// game goes on meanwhile, and the claim leaves, and is paid once, when the disk is freed.
    /// </summary>
    [Fact]
    public void A_claim_made_on_a_full_disk_leaves_once_the_disk_holds_it()
    {
        var press = ReadyMaterial("mail");
        var shift = game.Server.ClockShift;
        int before = Material;
        var claims = 0;
        game.Server.Received = (function, _, _) => claims += function == ParseRequestManager.FUNC_TAKE_MSG ? 1 : 0;
        game.ExpectReport("could not be written");
        FillDisk();
        press();
        game.Run(12);
        Assert.Equal((0, before), (claims, Material));
        MenuCore.windows.CloseCurrentWindow();
        game.Run(1).Press("Settings").Run(.5f);
        MenuCore.windows.CloseCurrentWindow();

        Directory.Delete(Journal);
        game.RunUntil(() => Material == before + PaidCount).Run(2);

        game.Restart(crash: true, restarted => restarted.Server.ClockShift = shift).RunToFirstScene().Run(5);
        Assert.Equal(before + PaidCount, Material);
    }

    /// <summary>
    /// A claim that waits for the full disk is not on its way, nor are the uploads of its goods, nor a later one of the bag that
    /// waits behind them: the calls that failed before go out again meanwhile, each pass sending every one of them, rather than the
    /// first alone and the rest once the disk is freed.
    /// </summary>
    [Theory]
    [InlineData("the claim")]
    [InlineData("its goods")]
    public void Failed_calls_are_sent_again_while_a_claim_waits_for_the_disk(string waiting)
    {
        var press = ReadyMaterial("mail");
        int before = Material;
        var resent = 0;
        game.Server.Received = (function, _, _) =>
        {
            if (function == ParseRequestManager.FUNC_TAKE_MSG && !Directory.Exists(Journal))
                FillDisk();

            resent += function == ParseRequestManager.FUNC_LOG_ACTION ? 1 : 0;
        };
        game.ExpectReport("could not be written");
        if (waiting == "the claim")
        {
            FillDisk();
            press();
            game.Run(1);
        }
        else
        {
            press();
            game.RunUntil(() => Material == before + PaidCount).Run(1);
            GameCore.db.userData.Storage.SaveStorage();
            game.Run(1);
        }

        resent = 0;
        var calls = ParseRequestManager.Get();
        for (var n = 0; n < 3; n++)
        {
            var body = JsonText.Write(new { id = Account, action = (int)Constants.UserActions.AdReward });
            calls.Retry(new ParseCallUData(ParseRequestManager.FUNC_LOG_ACTION, body, $"waiting {n}", toCache: true, null, null), "offline");
        }

        game.Run(12);
        Directory.Delete(Journal);

        Assert.Equal(3, resent);
    }

    /// <summary>An error status to a claim sent again says nothing of the first send, which the server took.</summary>
    [Theory]
    [InlineData("mail", false)]
    [InlineData("league", false)]
    [InlineData("promo", false)]
    [InlineData("mail", true)]
    [InlineData("league", true)]
    [InlineData("promo", true)]
    public void A_claim_whose_reply_was_lost_is_asked_again_and_paid_once_without_a_second_press(string kind, bool thenRefused)
    {
        var (press, function) = Ready(kind);
        var before = Books();
        game.Server.Faults = new NetworkFaults { LoseReplies = true, Only = function };
        game.ExpectReport("NetworkError").ExpectReport("HttpError");

        press();
        game.Run(3);
        if (thenRefused)
        {
            game.Server.Faults = new NetworkFaults { Status = 400, Only = function };
            game.Run(4);
        }

        Assert.Equal(before.Credited, Books().Credited);

        game.Server.Faults = new NetworkFaults();
        game.Run(10);

        var (given, credited) = Books();
        Assert.True(given > before.Given, "the server gave nothing up");
        Assert.Equal(given, credited);
    }
}
