using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Game.Tests.Persistence;

/// <summary>What is on players' disks and on the server must stay readable, and damage must stay where it is.</summary>
public sealed class StoredFormTests : SaveRig
{
    public StoredFormTests() => Start();

    static TextCipher Cipher => new(Convert.FromHexString(GameSettings.Current.CipherKey));

    [Fact]
    public void The_cipher_is_blowfish_in_cbc_mode_with_zero_padding()
    {
        // The published test vector of the mode, in upper case.
        var cipher = new TextCipher(Convert.FromHexString("0123456789ABCDEFF0E1D2C3B4A59687"));
        Assert.Equal(
            "7654321 Now is the time for ",
            cipher.Decipher("FEDCBA9876543210" + "6B77B4D63006DEE605B156E27403979358DEB9E7154616D959F1652BD5FF92CC"));
    }

    [Theory]
    [InlineData("{}", 32)]
    [InlineData("sixteen  letters", 48)]
    [InlineData("seventeen letters", 64)]
    [InlineData("Привет 한", 48)]
    public void A_text_is_stored_as_a_fresh_vector_and_whole_blocks_of_hex(string text, int digits)
    {
        var cipher = Cipher;
        var stored = cipher.Encipher(text);

        Assert.Matches($"^[0-9a-f]{{{digits}}}$", stored);
        Assert.Equal(text, cipher.Decipher(stored));
        Assert.NotEqual(stored[..16], cipher.Encipher(text)[..16]);
    }

    [Fact]
    public void New_records_are_stored_under_their_keys_with_their_members_in_order()
    {
        Check<Local_GameSettings>("LocalData.Local_GameSettings", """
            {"locale_ver":"000.0","locale_json":"","gamebundle_ver":0,"sounds_fx_enabled":true,"sounds_fx_volume":1.0,
            "sounds_ambient_enabled":true,"sounds_ambient_volume":1.0,"current_Language":0,"sysLangueUse":false,"dataVersions":{}}
            """);
        Check<Local_LoginData>("LocalData.Local_LoginData", """
            {"Logged":false,"LogNetwork":0,"Autologin":true,"fbToken":"","fbUserID":"","firstBattle":false}
            """);
        Check<Local_UParseLocalCache>("LocalData.Local_UParseLocalCache", """{"Parse_Fails":[],"Parse_Work":[],"ParseActionsLog":[]}""");
        Check<Local_BattleData>("LocalData.Local_BattleData", """
            {"ub":false,"ph":0.0,"pef":0.0,"px":0,"pl":[],"ps":{},"hp":[],"wi":0,"li":0,"ln":null,"kl":{},"ut":{},"si":[]}
            """);
        Check<Local_PlayerData>("LocalData.Local_PlayerData", """{"mapGenerateSeed":0,"onePointTime":0,"OnePointTime":0}""");
        Check<Local_WorldsData>("LocalData.Local_WorldsData", """{"lastPlayedWorld":10,"wasTutorialBattle":false}""");
        Check<CampaignData>("LocalData.CampaignData", "{}");
        Check<Local_ShopData>("LocalData.Local_ShopData", """
            {"buyItemsLastTime":0,"buyItemsTime":0,"specialDealIndexs":{},"donatDragonOfferIndex":0,"notificationCraftActive":[],
            "oneOfferTimers":{},"dontShowToday":false,"shBp":false,"isActivated":false,"lastDealDay":0,"chestsOpenQueue":{},
            "offersList":[],"usedFreeOffersList":[],"freeOffersList":[]}
            """);
        Check<Local_DungeonData>("LocalData.Local_DungeonData", """
            {"dungeonsInfo":[],"countAdditiveTries":1,"currentDay":0,"firstOpenDungeon":true,"saveDayTutor":0}
            """);
        Check<Local_QuestsData>("LocalData.Local_QuestsData",
            """{"questIsCheck":false,"xmasFirstChooseOpen":false,"xmasFirstEventOpen":false}""");
        Check<Local_LeaderboardData>("LocalData.Local_LeaderboardData", """
            {"localItemLeaderboard":[],"localPlacePlayer":19,"localNamePlayer":null,"localScorePlayer":0,"timerSave":0,
            "lastTime":"0001-01-01T00:00:00","seasonID":-1,"timeStartNewSeason":"0001-01-01T00:00:00","rewardTake":true,"testSaveScore":0}
            """);
        Check<Local_MailData>("LocalData.Local_MailData", """{"localUserMails":[]}""");

        void Check<T>(string key, string json) where T : class, new()
        {
            Record<T>();
            GameCore.localData.Update<T>();
            Assert.Equal(json.ReplaceLineEndings(""), Cipher.Decipher(Preferences.Entries[key]));
        }
    }

    [Theory]
    [InlineData(typeof(ParseCallUData), """{"time":5,"try":1,"meth":"mAdd","body":"{}","meta":"9","cache":true}""")]
    [InlineData(typeof(DB_UserStorageData), """{"Items":["a"],"Equip":[]}""")]
    [InlineData(typeof(DB_UserInfoData), """{"RatingName":"a","Tester":true,"Developer":false,"Socials":[2],"SocialsLinkFail":[]}""")]
    [InlineData(typeof(QuestStruct), """{"i":1,"s":2,"c":3,"d":true}""")]
    [InlineData(typeof(Local_BattleData.LootInfo), """{"ID":7,"Level":2,"Rarity":1,"Count":3}""")]
    [InlineData(typeof(Local_BattleData.HelperInfo), """{"ID":-11,"Level":2,"Stars":1,"health":3.5}""")]
    [InlineData(typeof(FortunaSaveData), """{"tick":1,"star":2,"rolls":3,"ld":4}""")]
    [InlineData(typeof(XmasSaveData), """{"et":1,"gr":[2],"llpt":3,"pt":4,"pr":5}""")]
    [InlineData(typeof(BattlePassSaveData), """{"seasons":{"3":{"free":{"0":true},"donate":{},"isBuy":true,"exp":9}}}""")]
    [InlineData(typeof(HalloweenSaveData), """{"quartalsData":{"1":{"mainItem":null,"openPallets":[4]}},"buyedItems":{"0":2}}""")]
    [InlineData(typeof(ShopItemInfo), """{"itemID":{"id":7,"rar":0,"lvl":1,"cnt":1},"itemState":true,"priceType":1,"price":9}""")]
    [InlineData(typeof(RewardItem), """{"ij":"{\"id\":16,\"rar\":2,\"lvl\":1,\"cnt\":3}"}""")]
    [InlineData(
        typeof(PigStockpileSaveData),
        """{"lastSafeTimers":1,"currentLvlSafe":2,"canAddSafeCrystal":true,"countSafeCrystal":3,"timeLastBuy":4,"cooldownTimeSafe":5}""")]
    public void A_nested_record_is_written_as_it_was_read(Type type, string json) =>
        Assert.Equal(json, JsonText.Write(JsonConvert.DeserializeObject(json, type)));

    [Fact]
    public void Every_member_that_is_uploaded_is_read_back_under_the_same_key()
    {
        Check<DB_UserGameProgress>(77);
        Check<DB_StatisticsData>(23);

        static void Check<T>(int count) where T : new()
        {
            var marked = ClassInfo.GetFieldList<T, ParseEncodeAttribute>();
            Assert.Equal(count, marked.Count);
            Assert.Equal(marked, JObject.FromObject(new T()).Properties().Select(member => member.Name));
        }
    }

    [Theory]
    [InlineData("not hex")]
    [InlineData("0011")]
    [InlineData("00112233445566778899aabbccddeeff")]
    public void A_damaged_entry_starts_afresh_is_logged_and_stays_on_disk(string stored)
    {
        Preferences.Set("LocalData.Local_LoginData", stored);

        Assert.True(Record<Local_LoginData>().Autologin);
        Assert.Contains(Log, line => line.Contains("Local_LoginData"));
        Assert.Equal(stored, Preferences.Get("LocalData.Local_LoginData"));
    }

    [Fact]
    public void A_damaged_member_costs_a_forgiving_record_only_that_member()
    {
        Preferences.Set("LocalData.Local_GameSettings",
            Cipher.Encipher("""{"gamebundle_ver":{"a":1},"dataVersions":null,"current_Language":4}"""));
        Preferences.Set("LocalData.Local_ShopData", Cipher.Encipher("""{"lastDealDay":3,"offersList":"x"}"""));

        var settings = Record<Local_GameSettings>();
        Assert.Equal((0, 4, 0), (settings.gamebundle_ver, settings.current_Language, settings.dataVersions.Count));
        Assert.Equal(0, Record<Local_ShopData>().lastDealDay);
        ExpectReports("Saved record Local_GameSettings: 'gamebundle_ver");
    }

    [Fact]
    public void A_damaged_member_of_the_account_is_reported_and_the_rest_is_read()
    {
        LogInWith("""
            {"currency":{"10":5},"info":null,"progress":{"quests_json":"[{","mobsKills_json":null,"worldStages":"x","lastLvl":"?",
            "fw":{"tick":2},"xmasData":{"et":3},"MenuTutorStep":6}}
            """);

        Assert.Equal((5, 6, 2, 3), (GameData.HardCurrency, Progress.MenuTutorStep, Progress.WheelData.Tickets, Progress.XmasData.Toys));
        Assert.Empty(Progress.quests);
        Assert.Equal(4, Crashes.Reports.Count);
        ExpectReports("User record: ");
    }

    [Fact]
    public void A_damaged_setting_keeps_its_default_and_the_environment_holds_over_the_file()
    {
        var path = Path.Combine(Device.DataFolder, GameSettings.FileName);
        File.WriteAllText(path, """{"SERV_APP_URI":"https://games.example/parse","SERV_APP_ID":"file","CIPHER_KEY":"secret"}""");
        var settings = GameSettings.Load(Device.DataFolder, name => name == "SERV_APP_ID" ? "env" : null, Log.Add);

        Assert.Equal(
            ("https://games.example/parse/", "https://games.example", "env"),
            (settings.ServerUri, settings.StaticServer, settings.ApplicationId));
        Assert.Equal(new GameSettings().CipherKey, settings.CipherKey);
        Assert.DoesNotContain("secret", Assert.Single(Log));

        File.WriteAllText(path, "{");
        Assert.True(GameSettings.Load(Device.DataFolder, _ => null, Log.Add).IsLocalServer);
        Assert.Contains(GameSettings.FileName, Log[^1]);
    }
}
