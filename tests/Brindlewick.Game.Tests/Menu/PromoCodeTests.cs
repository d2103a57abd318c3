/*
 * Sends promo codes through the settings panel to the server that runs inside the game, and
 * compares coins, energy and runes with what they were before. Most tests go through OpenPanel and
 * Send, which type the code, press the button and leave a second for the answer. The server's
 * Faults lose or spoil replies and its Received hook records calls, so the tests can tell a code
 * granted once from one granted twice or never sent.
 */
using Brindlewick.Backend;
using Brindlewick.Devkit;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu;

/// <summary>The promo code panel of the settings, against the codes of the server inside the game.</summary>
public sealed class PromoCodeTests : MenuTest
{
    readonly List<string> calls = [];

    /// <summary>
    /// Notes the name of each call the server receives, so a test can count takePromo or show that
    /// it was not sent. The lock keeps the list whole should calls be reported from another thread.
    /// </summary>
    public PromoCodeTests() => game.Server.Received = (function, _, _) =>
    {
        lock (calls)
            calls.Add(function);
    };

    PromocodeWindow Panel => game.Find<PromocodeWindow>();

    HeadlessGame OpenPanel() => game.Press("Settings").Press("Promo code").Run(.5f);

    HeadlessGame Send(string code)
    {
        Panel.inputField.Text = code;
        return game.Press("Send code").Run(1);
    }

    int Coins => ConfigManager.gameData.SoftCurrency;

    static int RedRunes => MenuCore.storage.CountOf((MaterialItemData)ConfigManager.dataBase.GetItem(Drop.RedRune, ItemType.Simple)!);

    [Fact]
    public void A_code_gives_its_reward_once_and_is_refused_with_a_word_the_second_time()
    {
        var coins = Coins;
        OpenPanel();
        Send("brindle");

        Assert.Equal(coins + 500, Coins);
        Assert.True(Panel.rewardWindow.ActiveSelf);
        Assert.Equal(["Coin", "Crystal"], Panel.rewardCell.Where(cell => cell.SceneObject.ActiveSelf).Select(cell => $"{cell.Item!.drop}"));

        // The panel is closed and opened afresh, and the code is sent in capitals this time:
        // letter case does not make it a new code.
        game.Press("Promo done").Press("Promo code").Run(.5f);
        Send("BRINDLE");

        Assert.Equal(coins + 500, Coins);
        Assert.False(Panel.rewardWindow.ActiveSelf);
        Assert.True(Panel.refusal.SceneObject.ActiveSelf);
        // The refused code stays in the field for the player to correct.
        Assert.Equal("BRINDLE", Panel.inputField.Text);
    }

    [Fact]
    public void A_code_whose_answer_was_lost_is_granted_once_when_sent_again()
    {
        var coins = Coins;
        OpenPanel();
        // The server handles takePromo but its answer never arrives, so the code is spent there
        // while the player has nothing yet. Other calls are left alone.
        game.Server.Faults = new() { LoseReplies = true, Only = "takePromo" };
        game.ExpectReport("NetworkError");
        Send("BRINDLE");
        Assert.Equal(coins, Coins);
        Assert.True(Panel.refusal.SceneObject.ActiveSelf);

        // The code is still in the field, so pressing again repeats the same request. It must now
        // give the lost reward, and a third try must be refused.
        game.Server.Faults = new();
        game.Press("Send code").Run(1);
        Assert.Equal(coins + 500, Coins);

        game.Press("Promo done").Press("Promo code").Run(.5f);
        Send("BRINDLE");
        Assert.Equal(coins + 500, Coins);
        Assert.True(Panel.refusal.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(BadReply.Hollow)]
    [InlineData(BadReply.Garbage)]
    [InlineData(BadReply.Page)]
    public void A_code_whose_answer_makes_no_sense_gives_nothing_and_is_granted_once_when_sent_again(BadReply reply)
    {
        var coins = Coins;
        OpenPanel();
        // The expected reports are announced before the code is sent, since the spoiled answer is
        // what causes them.
        game.ExpectReport("Request Error").ExpectReport("Request Parse Error").ExpectReport("Unexpected character");
        game.Server.Faults = new() { Spoiled = reply, Only = "takePromo" };
        Send("BRINDLE");
        Assert.Equal(coins, Coins);
        Assert.False(Panel.rewardWindow.ActiveSelf);

        game.Server.Faults = new();
        game.Press("Send code").Run(1);
        Assert.Equal(coins + 500, Coins);
        Assert.True(Panel.rewardWindow.ActiveSelf);
    }

    [Fact]
    public void Energy_and_a_material_stack_come_at_once_and_the_log_lists_energy_first()
    {
        // Both amounts are taken before the code is sent, because the asserts look at the gain of
        // 10 and 5, not at totals.
        var energy = MenuCore.energy.CurrentEnergy;
        var runes = RedRunes;
        OpenPanel();
        Send("DEEPBREATH");

        Assert.Equal(energy + 10, MenuCore.energy.CurrentEnergy);
        Assert.Equal(runes + 5, RedRunes);
        Assert.Equal([Drop.Energy, Drop.RedRune], Panel.rewardCell.Where(cell => cell.SceneObject.ActiveSelf).Select(cell => cell.Item!.drop));
    }

    /// <summary>The server has spent the code with its answer, so what it gives must go up before the uploads' usual wait.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_power_cut_just_after_the_answer_keeps_what_the_code_gave(int frames)
    {
        var (energy, runes) = (MenuCore.energy.CurrentEnergy, RedRunes);
        OpenPanel();
        Panel.inputField.Text = "DEEPBREATH";
        // Stops as soon as the energy rises, so the crash comes either at that moment or four
        // frames later, before an ordinary upload could cover for a missing one.
        game.Press("Send code").RunUntil(() => MenuCore.energy.CurrentEnergy > energy);

        game.Step(frames).Restart(crash: true).RunToFirstScene().Run(1);

        Assert.Equal((energy + 10, runes + 5), (MenuCore.energy.CurrentEnergy, RedRunes));
    }

    [Fact]
    public void Each_piece_of_a_counted_entry_is_its_own_at_the_entrys_level_and_a_long_reward_is_granted_whole()
    {
        OpenPanel();
        List<string> grants = [];
        // Replaces the recorder set by the constructor and keeps only the mAdd grants. The body's
        // content is itself a string of JSON, which is why it is parsed twice.
        game.Server.Received = (function, body, _) =>
        {
            if (function == "mAdd")
                lock (grants)
                    grants.Add(JObject.Parse((string)JObject.Parse(body)["content"]!)["recieveData"]!.ToString(Formatting.None));
        };
        var before = ConfigManager.gameData.GetStorageItems().Count();
        // Handed to the panel directly, without a code or the server, to reach a reward of ten
        // item entries: one of three bows and nine of a single rune.
        Panel.TakeReward(new PromoReward
        {
            energy = 12.7f,
            currency = new() { [(int)Currency.Soft] = 100, [(int)Currency.Hard] = 5 },
            items = [new ItemJson(Drop.Weapon_Bow, ItemType.Rare, 4, 3), .. Enumerable.Range(0, 9).Select(_ => new ItemJson(Drop.RedRune, 0, 1, 1))],
        });
        game.Run(1);

        var bows = ConfigManager.gameData.GetStorageItems().Where(piece => piece.drop == Drop.Weapon_Bow).ToList();
        Assert.Equal(3, bows.Count);
        // Each currency goes up as a grant of its own, soft under key 20 and hard under key 10.
        // Energy and items add no mAdd call.
        Assert.Equal(["""{"20":100}""", """{"10":5}"""], grants);
        Assert.All(bows, bow => Assert.Equal(4, bow.level));
        Assert.Equal(3, bows.Distinct().Count());
        // Only the three bows raise this count; the runes do not add to it.
        Assert.Equal(before + 3, ConfigManager.gameData.GetStorageItems().Count());
        Assert.All(Panel.rewardCell, cell => Assert.True(cell.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_send_control_waits_for_three_characters_and_for_the_answer_to_the_last_code()
    {
        OpenPanel();
        Panel.inputField.Text = "BR";
        Assert.False(Panel.enterButton.SceneObject.ActiveSelf);
        Panel.inputField.Text = "BRI";
        Assert.True(Panel.enterButton.SceneObject.ActiveSelf);

        Panel.inputField.Text = "BRINDLE";
        // Sent twice with no frame in between: the second call meets an unanswered first one and
        // must do nothing, so the server sees a single takePromo.
        Panel.SendPromocode();
        Panel.SendPromocode();
        game.Run(1);

        Assert.Equal(1, calls.Count(call => call == "takePromo"));
    }

    [Theory]
    [InlineData("\nBRINDLE", false)]
    [InlineData("\tX", false)]
    [InlineData("BRINDLE", true)]
    public void The_paste_control_shows_for_a_clipboard_that_does_not_begin_with_a_break(string clipboard, bool shown)
    {
        game.Device.Clipboard = clipboard;
        OpenPanel();
        Assert.Equal(shown, Panel.pasteButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_pasted_text_keeps_no_control_characters_and_no_more_than_a_code_can_hold()
    {
        // Control characters stand inside and after the code, with a long tail behind. They must
        // go before the text is cut to length; cut first, the result would come out shorter than
        // LongestCode.
        game.Device.Clipboard = "BRIN\u0000DLE\r\n" + new string('x', 10_000);
        OpenPanel().Press("Paste");
        Assert.Equal(PromocodeWindow.LongestCode, Panel.inputField.Text.Length);
        Assert.StartsWith("BRINDLE", Panel.inputField.Text);

        // Nor does a text of megabytes that is set on the field by any other way.
        Panel.inputField.Text = new string('y', 10 << 20);
        // The limit belongs to the field itself and not just to the paste button: of some ten
        // million characters only LongestCode remain.
        Assert.Equal(new string('y', PromocodeWindow.LongestCode), Panel.inputField.Text);
    }

    /// <summary>
    /// Quotes, markup, a character that reverses the reading direction, emoji and text shaped like
    /// placeholders or label names: each must travel as plain text and meet an ordinary refusal.
    /// </summary>
    [Theory]
    [InlineData("BRINDLE'; DROP TABLE accounts;--")]
    [InlineData("\"BRINDLE\"")]
    [InlineData("<b>BRINDLE</b>")]
    [InlineData("\u202EELDNIRB")]
    [InlineData("🎁🎁🎁")]
    [InlineData("{0} %VALUE% ID_LABEL_PROMO1")]
    [InlineData("WEXU")]
    public void A_strange_code_is_refused_plainly_and_kept_as_typed(string code)
    {
        var coins = Coins;
        OpenPanel();
        Send(code);

        Assert.True(Panel.refusal.SceneObject.ActiveSelf);
        Assert.Equal(code, Panel.inputField.Text);
        Assert.Equal(coins, Coins);
        // The label must show the very characters typed, with no tag applied and no placeholder
        // filled in.
        Assert.Equal(code, Panel.inputField.Label!.Text);

        // A good code sent straight afterwards shows that the strange one left the panel and the
        // server working.
        Send("BRINDLE");
        Assert.Equal(coins + 500, Coins);
    }

    [Fact]
    public void The_secret_word_shows_the_picture_for_two_seconds_without_asking_the_server()
    {
        OpenPanel();
        Send(PromocodeWindow.SecretWord);

        Assert.True(Panel.wexu.ActiveSelf);
        // Send has already run one second with the picture up, so two more bring it to three, past
        // the two it stays.
        game.Run(2);
        Assert.False(Panel.wexu.ActiveSelf);
        Assert.DoesNotContain("takePromo", calls);
    }
}
