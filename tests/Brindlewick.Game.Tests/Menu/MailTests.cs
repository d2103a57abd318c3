/*
 * Plays the mail of the map through a headless game and its local server, from the letter's
 * arrival to what the player owns after claiming it. Send puts a letter into the server's box and
 * reopens the menu, which fetches the box; OpenMail then shows the list, and a press on a row
 * opens the letter. A claim goes out as takeMessage, and its coins and gems follow as mAdd. The
 * tests disturb that path with faults, delays and crashes, and compare balances, storage, the
 * request count and the locally kept list of claimed letters.
 */
using Brindlewick.Backend;
using Brindlewick.Devkit;
using Newtonsoft.Json.Linq;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu;

/// <summary>The mail of the map: the welcome letter that every account gets, and letters the makers send.</summary>
public sealed class MailTests : MenuTest
{
    /// <summary>
    /// Shared between the server's callback and the test; the callback and Sent hold the lock on it
    /// while they add or count.
    /// </summary>
    readonly List<(string Function, string Body)> calls = [];

    /// <summary>
    /// The callback is set before the menu is reopened, so the requests of that start are recorded
    /// too. The reopening makes the menu fetch the box, and the tests begin with the welcome letter
    /// in it.
    /// </summary>
    public MailTests()
    {
        game.Server.Received = (function, body, _) =>
        {
            lock (calls)
                calls.Add((function, body));
        };
        game.ReopenMenu().Run(1);
    }

    static MessagesWindowAll List => Scenes.Find<MessagesWindowAll>()!;

    static WindowMessageSingle Letter => Scenes.Find<WindowMessageSingle>()!;

    /// <summary>
    /// Rows are kept and switched off when the list has fewer letters than rows, so the active ones
    /// alone stand for what the player sees.
    /// </summary>
    static List<MessageWindowElement> Rows => [.. List.messageWindowElements.Where(row => row.SceneObject.ActiveSelf)];

    static int Coins => ConfigManager.gameData.SoftCurrency;

    static int Gems => ConfigManager.gameData.HardCurrency;

    int Sent(string function)
    {
        lock (calls)
            return calls.Count(call => call.Function == function);
    }

    /// <summary>Puts a letter into the box; the menu sees it at its next start, when it fetches the box.</summary>
    void Send(string title, JObject content, double daysAgo = 0)
    {
        // Addressed to the account that is logged in now. The body text is the same for all
        // letters sent here, so tests tell them apart by title or content.
        game.Server.Deliver(GameCore.db.remote.UserID!, title, "ID_MAIL_WELCOME_TEXT", content, daysAgo);
        game.ReopenMenu().Run(1);
    }

    /// <summary>
    /// Builds a letter's content as the server stores it: coins under key 20, gems under key 10,
    /// and items at level 1 with their own rarity and count. What is left out goes in as zero or an
    /// empty list.
    /// </summary>
    static JObject Content(int coins = 0, int gems = 0, double energy = 0, params (Drop Drop, int Rarity, int Count)[] items) => new()
    {
        ["items"] = new JArray(items.Select(item => new JObject { ["id"] = (int)item.Drop, ["rar"] = item.Rarity, ["lvl"] = 1, ["cnt"] = item.Count })),
        ["currency"] = new JObject { ["20"] = coins, ["10"] = gems },
        ["experience"] = 0,
        ["energy"] = energy,
    };

    HeadlessGame OpenMail() => game.Press("Mail").Run(.5f);

    /// <summary>
    /// The gate opens when the tutorial is finished or its step has reached 2. Step 1 alone is
    /// closed, but the same step with the finish mark is open.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    public void Mail_and_the_league_wait_for_the_menu_tutorial_to_pass_its_equipment_step(int step, bool finished, bool open) =>
        Assert.Equal(open, MenuGate.OpenAt(new DB_UserGameProgress { MenuTutorStep = step, MenuTutorFinish = finished }));

    /// <summary>
    /// Checks the same rule on the real button. The progress is changed first and the menu reopened
    /// after it, so that the menu is built with the new step.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_new_player_finds_the_mail_button_once_the_equipment_lesson_is_behind_him(int step, bool shown)
    {
        (GameCore.db.userData.Progress.MenuTutorStep, GameCore.db.userData.Progress.MenuTutorFinish) = (step, false);
        game.ReopenMenu().Run(1);

        Assert.Equal(shown, game.Find<MapController>().SceneObject.Find("Mail button")!.ActiveSelf);
    }

    /// <summary>
    /// Follows the welcome letter through its whole life: unread with a badge, claimed, listed as
    /// claimed, and at last deleted from the local list.
    /// </summary>
    [Fact]
    public void The_welcome_letter_is_read_and_claimed_once_and_then_kept_as_claimed()
    {
        var badge = game.Find<OpenMessagesWindow>().notification;
        Assert.True(badge.ActiveSelf);
        var (coins, gems) = (Coins, Gems);

        OpenMail();
        Assert.Equal([false], Rows.Select(row => row.check));
        game.Press(Rows[0]).Run(.5f);
        Assert.Equal(UtilsManager.locales["ID_MAIL_WELCOME_TITLE"], Letter.txtHeader.Text);
        // The slots show 30 gems first and 300 coins second, the amounts that the balances must
        // gain below.
        Assert.Equal(["x30", "x300"], Letter.messageSuff.Where(slot => slot.SceneObject.ActiveSelf).Select(slot => slot.caption.Text));

        // A reward not yet taken carries no mark, neither its tick nor the bag's arrow of a tile.
        Assert.All(Letter.messageSuff.Where(slot => slot.SceneObject.ActiveSelf), slot =>
            Assert.Equal([false], slot.SceneObject.Children.Where(child => child.Name == slot.mark.Name).Select(mark => mark.ActiveSelf)));

        // The button's action is invoked again before the game runs another frame, like a double
        // tap. The sums and the single takeMessage below show that the second one is ignored.
        game.Press("Claim letter");
        Letter.btnGetReward.OnClick.Invoke();
        game.Run(1);

        Assert.Equal((coins + 300, gems + 30), (Coins, Gems));
        Assert.Equal(1, Sent("takeMessage"));
        Assert.False(Letter.btnGetReward.SceneObject.ActiveSelf);
        // A claimed letter leaves the server's box, so the local list is what lets it still be
        // shown with its mark.
        Assert.Single(GameCore.localData.Get<Local_MailData>().localUserMails);

        game.Press("Back to letters").Run(.5f);
        Assert.Equal([true], Rows.Select(row => row.check));
        Assert.False(badge.ActiveSelf);
        // The same button claims while unclaimed letters remain and deletes once there are none.
        // Here the one letter is claimed, so the press empties the list and the local copy behind
        // it.
        game.Press("All letters").Run(.5f);
        Assert.Empty(Rows);
        Assert.True(List.noMessageText.ActiveSelf);
        Assert.Empty(GameCore.localData.Get<Local_MailData>().localUserMails);
    }

    /// <summary>
    /// Two letters sent here and the welcome letter make three claims and 10 + 20 + 300 = 330
    /// coins.
    /// </summary>
    [Fact]
    public void Claiming_all_takes_the_letters_one_after_another_and_lists_them_as_claimed()
    {
        Send("ID_LABEL_MAIL", Content(coins: 10), daysAgo: 1.5);
        Send("ID_LABEL_MAIL", Content(coins: 20));
        var coins = Coins;
        OpenMail();
        // A letter's age is shown in whole days rounded down, so 1.5 days reads as 1.
        Assert.Equal("1 " + UtilsManager.locales["ID_LABEL_DAYS"], Rows.Single(row => row.localMailContent!.currency[20] == 10).txtTimer.Text);

        // The button is locked from the press until the last claim has ended, which keeps a second
        // round from starting over the first. Afterwards it is free again and its caption offers
        // deletion.
        game.Press("All letters");
        Assert.False(List.btnDeleteAllReward.Interactable);
        game.RunUntil(() => !List.IsClaimingAll).Run(1);

        Assert.Equal(coins + 330, Coins);
        Assert.Equal(3, Sent("takeMessage"));
        Assert.Equal([true, true, true], Rows.Select(row => row.check));
        Assert.True(List.btnDeleteAllReward.Interactable);
        Assert.Equal(UtilsManager.locales["ID_LABEL_DELETE_ALL"], List.txtButton.Text);
    }

    /// <summary>
    /// The first refusal must stop the round, not leave the window claiming for ever. Both letters
    /// stay unclaimed, and the caption still offers to claim them.
    /// </summary>
    [Fact]
    public void A_refused_claim_ends_the_claim_of_all_and_the_list_shows_what_is_left()
    {
        Send("ID_LABEL_MAIL", Content(coins: 10));
        OpenMail();
        game.Server.Faults = new() { Status = 500, Only = "takeMessage" };
        game.ExpectReport("HttpError");

        game.Press("All letters").RunUntil(() => !List.IsClaimingAll);

        Assert.Equal([false, false], Rows.Select(row => row.check));
        Assert.Equal(UtilsManager.locales["ID_LABEL_GET_ALL"], List.txtButton.Text);
        Assert.True(List.btnDeleteAllReward.Interactable);
    }

    /// <summary>
    /// A claim without its reply grants nothing at once. The repeat pays the 300 coins a single
    /// time, and a new menu lists the letter once, as claimed.
    /// </summary>
    [Fact]
    public void A_claim_whose_reply_was_lost_is_granted_once_when_claimed_again()
    {
        var coins = Coins;
        OpenMail().Press(Rows[0]).Run(.5f);
        game.Server.Faults = new() { LoseReplies = true, Only = "takeMessage" };
        game.ExpectReport("NetworkError");
        game.Press("Claim letter").Run(1);
        Assert.Equal(coins, Coins);

        game.Server.Faults = new();
        game.Press("Claim letter").Run(1);
        Assert.Equal(coins + 300, Coins);

        game.ReopenMenu().Run(1);
        OpenMail();
        Assert.Equal([true], Rows.Select(row => row.check));
    }

    /// <summary>
    /// The server says it took the letter, yet its box, which comes back with the answer, still holds it, as a copy sent twice
    /// leaves it: nothing is granted, and the letter may be claimed again.
    /// </summary>
    [Fact]
    public void A_claim_answered_with_the_letter_still_in_the_box_grants_nothing()
    {
        var (coins, gems) = (Coins, Gems);
        // Read before the claim, so that the callback below delivers to the account that made it.
        var player = GameCore.db.remote.UserID!;
        OpenMail().Press(Rows[0]).Run(.5f);
        var letter = Letter.localMSG!;
        // Takes the place of the constructor's callback, so the list of calls is not filled from
        // here on. When the claim reaches the server, a letter with the same id is put into the
        // box, and the answer brings it back.
        game.Server.Received = (function, _, _) =>
        {
            if (function == "takeMessage")
                game.Server.Deliver(player, "ID_MAIL_WELCOME_TITLE", "ID_MAIL_WELCOME_TEXT", Content(coins: 300, gems: 30), id: letter.objectId);
        };

        game.Press("Claim letter").Run(1);

        Assert.Equal((coins, gems), (Coins, Gems));
        Assert.Empty(GameCore.localData.Get<Local_MailData>().localUserMails);
        Assert.True(Letter.btnGetReward.Interactable);
    }

    /// <summary>The grant's answer comes back once the player has left the menu for a run: it pays, and nothing flies.</summary>
    [Fact]
    public void A_claims_coins_answered_after_the_menu_is_left_are_paid_without_their_flight()
    {
        var coins = Coins;
        // Delays the grant and not the claim: the letter is taken at once, while the answer about
        // its coins is still on its way when the player goes to the battle.
        game.Server.Faults = new() { Delay = TimeSpan.FromSeconds(2), Only = "mAdd" };
        OpenMail().Press(Rows[0]).Run(.5f).Press("Claim letter").Run(.5f);

        // The three seconds in the battle outlast the two of the delay, so the answer arrives in a
        // scene that has no menu to show flying coins in.
        game.Press("Back to letters").Run(.2f).Press("Close").Run(.2f).Press("Play").RunToScene(Constants.System.Scene.Battle).Run(3);

        Assert.Equal(coins + 300, Coins);
    }

    /// <summary>
    /// The letter's own claim is held up for two seconds, and the claim of all starts about 0.4
    /// seconds into it. Both are after the same letter, so the second has to wait instead of
    /// sending its own request.
    /// </summary>
    [Fact]
    public void Claiming_all_while_the_letters_own_claim_is_on_its_way_waits_for_it_and_grants_once()
    {
        var coins = Coins;
        game.Server.Faults = new() { Delay = TimeSpan.FromSeconds(2), Only = "takeMessage" };
        OpenMail().Press(Rows[0]).Run(.5f).Press("Claim letter").Run(.2f);
        game.Press("Back to letters").Run(.2f).Press("All letters");

        game.RunUntil(() => !List.IsClaimingAll).Run(1);
        Assert.Equal(coins + 300, Coins);
        Assert.Equal(1, Sent("takeMessage"));
        Assert.Equal([true], Rows.Select(row => row.check));
    }

    /// <summary>
    /// The claim fails on an answer that cannot be read: balances and the local list stay as they
    /// were, and the button is usable again for another try.
    /// </summary>
    [Theory]
    [InlineData(BadReply.Hollow)]
    [InlineData(BadReply.Garbage)]
    [InlineData(BadReply.Page)]
    public void A_reply_to_a_claim_that_makes_no_sense_grants_nothing(BadReply reply)
    {
        var (coins, gems) = (Coins, Gems);
        game.ExpectReport("Request Error").ExpectReport("Request Parse Error").ExpectReport("Unexpected character");
        game.Server.Faults = new() { Spoiled = reply, Only = "takeMessage" };
        OpenMail().Press(Rows[0]).Run(.5f).Press("Claim letter").Run(1);

        Assert.Equal((coins, gems), (Coins, Gems));
        Assert.Empty(GameCore.localData.Get<Local_MailData>().localUserMails);
        Assert.True(Letter.btnGetReward.Interactable);
    }

    /// <summary>
    /// Changes the account while a claim is in flight. The late answer belongs to the earlier
    /// player and must not touch the coins, gems or claimed letters of the new one.
    /// </summary>
    [Fact]
    public void The_answer_to_a_claim_of_an_account_left_since_grants_nothing_to_the_next()
    {
        var player = GameCore.db.remote.UserID;
        game.Server.Faults = new() { Delay = TimeSpan.FromSeconds(2), Only = "takeMessage" };
        OpenMail().Press(Rows[0]).Run(.5f).Press("Claim letter").Run(.2f);
        // The login replaces the account, which the next line waits for by the change of user id.
        // The three seconds after it outlast the delayed answer.
        GameCore.db.remote.LogIn_Facebook(LocalServer.TakenFacebookId);
        game.RunUntil(() => GameCore.db.remote.UserID != player).Run(3);

        var other = GameCore.db.remote.UserID!;
        // Both the client's balances and the server's are checked, since a grant sent under the
        // new id would show on the server.
        Assert.Equal((0, 0), (Coins, Gems));
        Assert.Equal((0, 0), (game.Server.Balance(other, LocalServer.Coins), game.Server.Balance(other, LocalServer.Gems)));
        Assert.Empty(GameCore.localData.Get<Local_MailData>().localUserMails);
    }

    /// <summary>
    /// Three entries test three rules: a count of 0 still gives one rune, a weapon gives one piece
    /// whatever its count, and entries of a kind are added up in the log.
    /// </summary>
    [Fact]
    public void Entries_of_one_kind_are_granted_each_and_logged_as_one_and_energy_comes_in_whole_points()
    {
        Send("ID_LABEL_MAIL", Content(energy: 2.9, items: [(Drop.RedRune, 0, 3), (Drop.RedRune, 0, 0), (Drop.Weapon_Bow, 2, 4)]));
        var energy = MenuCore.energy.CurrentEnergy;
        var runes = MenuCore.storage.CountOf((MaterialItemData)ConfigManager.dataBase.GetItem(Drop.RedRune, ItemType.Simple)!);
        var bows = ConfigManager.gameData.GetStorageItems().Count(piece => piece.drop == Drop.Weapon_Bow);
        OpenMail();
        game.Press(Rows.First(row => row.localMailContent!.items.Count > 0)).Run(.5f).Press("Claim letter").Run(1);

        // Of 2.9 points of energy the whole 2 are given and the rest is dropped.
        Assert.Equal(energy + 2, MenuCore.energy.CurrentEnergy);
        // The entries of 3 and 0 runes give 3 + 1 = 4.
        Assert.Equal(runes + 4, MenuCore.storage.CountOf((MaterialItemData)ConfigManager.dataBase.GetItem(Drop.RedRune, ItemType.Simple)!));
        // Skips the bows owned before, so what remains is the newly added pieces: a single one at
        // level 1, although the entry's count is 4.
        var bow = Assert.Single(ConfigManager.gameData.GetStorageItems().Where(piece => piece.drop == Drop.Weapon_Bow).Skip(bows));
        Assert.Equal(1, bow.level);

        var log = calls.Last(call => call.Function == "logAction").Body;
        var got = JObject.Parse((string)JObject.Parse(log)["content"]!)["get"]!;
        // The two rune entries are logged as one with 4. The bow keeps the count of 4 from its
        // letter there, though one piece was granted.
        Assert.Equal([((int)Drop.RedRune, 4), ((int)Drop.Weapon_Bow, 4)], got.Select(entry => ((int)entry["id"]!, (int)entry["cnt"]!)));
        Assert.Equal("x4", Letter.messageItems[0].caption.Text);
    }

    /// <summary>
    /// The crash comes in the frame in which the energy rises, or four frames later. Energy and
    /// runes must both have been saved by then, or the restarted game would lack what a claimed
    /// letter gave.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_power_cut_just_after_the_answer_keeps_what_the_letter_gave(int frames)
    {
        Send("ID_LABEL_MAIL", Content(energy: 2, items: [(Drop.RedRune, 0, 3)]));
        var energy = MenuCore.energy.CurrentEnergy;
        // Reads the storage at each call, so it can be used again after the restart.
        int Runes() => MenuCore.storage.CountOf((MaterialItemData)ConfigManager.dataBase.GetItem(Drop.RedRune, ItemType.Simple)!);
        var runes = Runes();
        OpenMail();
        game.Press(Rows.First(row => row.localMailContent!.items.Count > 0)).Run(.5f).Press("Claim letter")
            .RunUntil(() => MenuCore.energy.CurrentEnergy > energy);

        game.Step(frames).Restart(crash: true).RunToFirstScene().Run(1);

        Assert.Equal((energy + 2, runes + 3), (MenuCore.energy.CurrentEnergy, Runes()));
    }

    /// <summary>
    /// The window has fewer slots than the letter has entries. The display stops at the slots it
    /// has, but the grant has to go by the letter's content and give all 20 pieces.
    /// </summary>
    [Fact]
    public void A_letter_that_brings_more_than_its_slots_hold_is_granted_whole()
    {
        Send("ID_LABEL_MAIL", Content(items: [.. Enumerable.Range(0, 20).Select(_ => (Drop.Weapon_Slingshot, 1, 1))]));
        var pieces = ConfigManager.gameData.GetStorageItems().Count();
        OpenMail();
        game.Press(Rows.First(row => row.localMailContent!.items.Count > 0)).Run(.5f);
        Assert.Equal(Letter.messageItems.Count, Letter.messageItems.Count(slot => slot.SceneObject.ActiveSelf));

        game.Press("Claim letter").Run(1);
        Assert.Equal(pieces + 20, ConfigManager.gameData.GetStorageItems().Count());
    }

    /// <summary>
    /// Entries get a slot each, even when they are equal, and the rows number the items divided by
    /// five, rounded up: 7 and 10 need two, 11 needs three.
    /// </summary>
    [Theory]
    [InlineData(7, 2)]
    [InlineData(10, 2)]
    [InlineData(11, 3)]
    public void A_letters_items_show_in_rows_of_five(int items, int rows)
    {
        Send("ID_LABEL_MAIL", Content(items: [.. Enumerable.Range(0, items).Select(_ => (Drop.RedRune, 0, 1))]));
        OpenMail();
        game.Press(Rows.First(row => row.localMailContent!.items.Count > 0)).Run(.5f);

        Assert.Equal(rows, Letter.rewardHolders.Count(holder => holder.ActiveSelf));
        Assert.Equal(items, Letter.messageItems.Count(slot => slot.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// The welcome letter and the two sent here make three rows. They are counted before the window
    /// opens and again after it, so a row copied during the opening would show as a difference.
    /// </summary>
    [Fact]
    public void The_list_made_ahead_has_a_row_for_each_letter_known_so_its_opening_copies_none()
    {
        Send("ID_LABEL_MAIL", Content(coins: 10));
        Send("ID_LABEL_MAIL", Content(coins: 20));
        MenuCore.windows.MakeAhead(typeof(MessagesWindowAll));
        int made = MenuCore.windows.GetWindow<MessagesWindowAll>().messageWindowElements.Count;

        OpenMail();

        Assert.Equal(3, Rows.Count);
        Assert.Equal(3, made);
        Assert.Equal(made, List.messageWindowElements.Count);
    }

    /// <summary>
    /// Fills the local list with three letters claimed earlier and empties the server's box, so
    /// that the rows come from the local list alone.
    /// </summary>
    [Fact]
    public void With_only_claimed_letters_the_rows_are_made_for_all_of_them_and_delete_all_hides_the_badge()
    {
        var claimed = GameCore.localData.Get<Local_MailData>();
        foreach (var day in Enumerable.Range(0, 3))
            claimed.LocalUserMailsAdd(new UserMailMessage { objectId = $"old {day}", creationTime = day });

        // Takes the welcome letter directly from the server, without the letter window, which
        // leaves it out of the local list; the three old ones are then all that is shown.
        GameCore.db.remote.TakeMessage(GameCore.db.remote.UserMail[0]);
        game.Run(1).ReopenMenu().Run(1);
        OpenMail();

        // The newest comes first: creation times 2, 1 and 0.
        Assert.Equal(["old 2", "old 1", "old 0"], Rows.Select(row => row.localMSG!.objectId));
        Assert.Equal(UtilsManager.locales["ID_LABEL_DELETE_ALL"], List.txtButton.Text);
        Assert.False(game.Find<OpenMessagesWindow>().notification.ActiveSelf);
    }

    /// <summary>
    /// These titles have no translation, so the text itself is shown. Unlike a league name, it
    /// keeps its control characters and line break, and with rich text off its tags appear as
    /// letters.
    /// </summary>
    [Theory]
    [InlineData("<color=red>FREE</color> \"gems\"")]
    [InlineData("'; DROP TABLE accounts;--")]
    [InlineData("\u202Eevil\u0007\r\nline")]
    [InlineData("🎁 ✉️")]
    public void A_letter_with_strange_text_is_shown_as_it_is(string title)
    {
        Send(title, Content(coins: 1));
        OpenMail();

        var row = Rows.Single(row => row.localMSG!.text.titleID == title);
        Assert.Equal(title, row.txtHeader.Text);
        Assert.False(row.txtHeader.RichText);
    }

    /// <summary>
    /// The title is neither cut in the row nor in the opened letter; both must hold the full 10,000
    /// characters.
    /// </summary>
    [Fact]
    public void A_title_of_ten_thousand_characters_fits_its_row()
    {
        var title = new string('W', 10_000);
        Send(title, Content(coins: 1));
        OpenMail();

        var row = Rows.Single(row => row.localMSG!.text.titleID == title);
        Assert.Equal(title, row.txtHeader.Text);
        game.Press(row).Run(.5f);
        Assert.Equal(title, Letter.txtHeader.Text);
    }
}
