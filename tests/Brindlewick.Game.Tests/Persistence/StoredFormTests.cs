/*
 * Pins the exact form of saved and uploaded data, and what loading does when that data is damaged.
 * Local records are checked by writing them, deciphering the raw entry in Preferences and
 * comparing the JSON as a string, so names, order, defaults and number formats all count. Account
 * records are checked through their member lists and the JSON of a new account. The damage tests
 * plant bad entries, account JSON or settings before the load, then check which values survive and
 * what is logged or reported. A failure in the form tests means that existing data may no longer
 * match the code.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Game.Tests.Persistence;

/// <summary>What is on players' disks and on the server must stay readable, and damage must stay where it is.</summary>
public sealed class StoredFormTests : SaveRig
{
    /// <summary>
    /// No login happens here, so a test that needs an account brings its own through LogInWith.
    /// </summary>
    public StoredFormTests() => Start();

    /// <summary>
    /// Built anew from the current settings on each use, so it follows the key that the running
    /// session was given.
    /// </summary>
    static TextCipher Cipher => new(Convert.FromHexString(GameSettings.Current.CipherKey));

    [Fact]
    public void The_cipher_is_blowfish_in_cbc_mode_with_zero_padding()
    {
        // The published test vector of the mode, in upper case.
        var cipher = new TextCipher(Convert.FromHexString("0123456789ABCDEFF0E1D2C3B4A59687"));
        // The first 16 hex digits are the initial vector and the other 64 are four blocks of 8
        // bytes. The text has 28 characters, so the last block ends in 4 zero bytes, which
        // Decipher must strip.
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
        // Length is 16 digits for the vector plus 16 for each started block of 8 UTF-8 bytes. "{}"
        // fills one block, giving 32; 16 letters fill exactly two, giving 48 with no extra padding
        // block; 17 need a third, giving 64. The Cyrillic and Korean text has 9 characters but 12
        // + 1 + 3 = 16 bytes, hence 48 again.
        var cipher = Cipher;
        var stored = cipher.Encipher(text);

        Assert.Matches($"^[0-9a-f]{{{digits}}}$", stored);
        Assert.Equal(text, cipher.Decipher(stored));
        // The same text must get a different vector each time, so two stored forms can't be
        // compared to tell whether their texts are equal.
        Assert.NotEqual(stored[..16], cipher.Encipher(text)[..16]);
    }

    [Fact]
    public void Records_are_enciphered_under_the_key_that_the_settings_give()
    {
        // Six repeats make 96 digits, cut to 84, which is a key of 42 bytes; this shows that a
        // long key whose length is no multiple of the block size is accepted.
        var key = string.Concat(Enumerable.Repeat("0f1e2d3c4b5a6978", 6))[..84];
        Start(services => services.With(new GameSettings { CipherKey = key }));
        Record<Local_LoginData>();
        GameCore.localData.Update<Local_LoginData>();

        // Deciphers with the literal key instead of the Cipher property, so the check doesn't
        // depend on how the settings hand the key over.
        Assert.StartsWith("""{"Logged":false,""", new TextCipher(Convert.FromHexString(key)).Decipher(Preferences.Entries["LocalData.Local_LoginData"]));
    }

    [Fact]
    public void New_records_are_stored_under_their_keys_with_their_members_in_order()
    {
        // The literals are wrapped only for reading, and Check removes the line breaks. Null
        // members are written out, and floating-point members keep their decimal part, as in 1.0.
        Check<Local_GameSettings>("LocalData.Local_GameSettings", """
            {"locale_ver":"000.0","locale_json":"","gamebundle_ver":0,"sounds_fx_enabled":true,"sounds_fx_volume":1.0,
            "sounds_ambient_enabled":true,"sounds_ambient_volume":1.0,"current_Language":0,"sysLangueUse":false,"dataVersions":{}}
            """);
        Check<Local_LoginData>("LocalData.Local_LoginData", """
            {"Logged":false,"LogNetwork":0,"Autologin":true,"fbToken":"","fbUserID":"","firstBattle":false,"serverTimeOffset":null}
            """);
        Check<Local_UParseLocalCache>("LocalData.Local_UParseLocalCache", """{"Parse_Fails":[],"Parse_Work":[],"ParseActionsLog":[],"Parse_Spends":[],"Parse_Claims":[],"LastCall":0}""");
        Check<Local_BattleData>("LocalData.Local_BattleData", """
            {"ub":false,"ph":0.0,"pef":0.0,"px":0,"pl":[],"ps":{},"hp":[],"wi":0,"li":0,"ln":null,"kl":{},"ut":{},"si":[],"cp":[]}
            """);
        // Two members differ only in the case of their first letter, and both must remain in the
        // stored text.
        Check<Local_PlayerData>("LocalData.Local_PlayerData", """{"mapGenerateSeed":0,"onePointTime":0,"OnePointTime":0}""");
        // Defaults that aren't zero are part of the form as well: here world 10, and further down
        // place 19 and season -1.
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

        // The key is "LocalData." followed by the type's name, so renaming a record class would
        // cut it off from its stored entry.
        void Check<T>(string key, string json) where T : class, new()
        {
            // Record obtains the record and Update writes it; the entry is then read raw from
            // Preferences, so the comparison sees the stored text and not the object in memory.
            Record<T>();
            GameCore.localData.Update<T>();
            Assert.Equal(json.ReplaceLineEndings(""), Cipher.Decipher(Preferences.Entries[key]));
        }
    }

    /// <summary>
    /// Each case goes from JSON to the type and back, and must come out character for character.
    /// The pair of HelperInfo cases shows that "Lent" is left out unless it is set. RewardItem
    /// holds its item as JSON inside a string, so the inner quotes must stay escaped, and the "ë"
    /// in a name must not turn into an escape sequence. Keys of dictionaries are written as
    /// strings, even when they are numbers.
    /// </summary>
    [Theory]
    [InlineData(typeof(ParseCallUData), """{"time":5,"n":3,"try":1,"meth":"mAdd","body":"{}","meta":"9","cache":true}""")]
    [InlineData(typeof(DB_UserStorageData), """{"Items":["a"],"Equip":[]}""")]
    [InlineData(typeof(DB_UserInfoData), """{"RatingName":"a","Tester":true,"Developer":false,"Socials":[2],"SocialsLinkFail":[]}""")]
    [InlineData(typeof(QuestStruct), """{"i":1,"s":2,"c":3,"d":true}""")]
    [InlineData(typeof(Local_DayBookData.MobData), """{"k":3,"s":1}""")]
    [InlineData(typeof(ItemLeaderboard), """{"name":"Zoë","score":40}""")]
    [InlineData(
        typeof(UserMailMessage),
        """
        {"objectId":"m1","metaData":"r","creationTime":1.5,"startTime":2.0,"endTime":3.0,"text":{"titleID":"T","textID":"B"},
        "content":{"items":[{"id":7,"rar":0,"lvl":1,"cnt":1}],"currency":{"20":5},"experience":1.0,"energy":2.0}}
        """)]
    [InlineData(
        typeof(CharactersProgressSaveData),
        """{"characters":[{"isOpen":true,"level":3,"characterID":2,"openedSkins":[200,201]}]}""")]
    [InlineData(typeof(CurrencyData), """{"status":true,"currency":{"10":5,"20":0}}""")]
    [InlineData(typeof(AccountInfo), """{"currency":{"10":5},"experience":120}""")]
    [InlineData(typeof(DungeonItemInfo), """{"dungeonID":1000,"cooldown":60,"stages":5,"openDungeonID":20,"tries":2,"firstDay":1,"secondDay":4}""")]
    [InlineData(typeof(Local_BattleData.LootInfo), """{"ID":7,"Level":2,"Rarity":1,"Count":3}""")]
    [InlineData(typeof(Local_BattleData.HelperInfo), """{"ID":-11,"Level":2,"Stars":1,"health":3.5}""")]
    [InlineData(typeof(Local_BattleData.HelperInfo), """{"ID":-11,"Level":1,"Stars":5,"health":3.5,"Lent":true}""")]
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
        Assert.Equal(json.ReplaceLineEndings(""), JsonText.Write(JsonConvert.DeserializeObject(json, type)));

    [Fact]
    public void Every_member_that_is_uploaded_is_read_back_under_the_same_key()
    {
        // Order matters as much as spelling. The names ending in _json or _jsons hold JSON text
        // inside a string, not nested objects.
        Check<DB_UserGameProgress>("""
            playerExperience lastLvl eventsData worldStages locIsOpenState maxKillsInWorld timerQuestLastGet mapChestsDoneStages
            currentPlayerEnergy lastEnergyTimeAdd isRegenerating allTalents currTalents passiveTalents tutorialOpen lastDailyReloadTime
            lastWeeklyReloadTime lastOpenDay currentDailyDay buyGemFirstTimeD activeSubscribe buySubscribeDay lastGetSubscribeDay
            adEnergyWatchCount adFreeRewardWatchCount saveFreeRewardInterval lastSessionID lastSessionDay adOfferWasShow
            adfreeRewardWatchOne rerollsCount adItems dynamicAlgorithm saveBuyingAlgorithm popUpLimitCount claimFreeFirstPurchaseOffer
            timeFreeFirstPurchaseOffer soldFreeOffers soldTimeOffers popUpPriority popUpOffers popUpCooldownEachOffer oneGemOfferItem
            buyItemsInfo buyItemsLastTime buyItemsTime halloweenData wheelData xmasData battlePassData currentChar currentSkin
            characterData chestTimers currentHelper BattleTutorial_Finished BattleTutorial_SkillsFinished BattleTutorial_Step
            BattleTutorial_HardcorePortal BattleTutorial_TreasurePortal BattleTutorial_FirstItem MenuTutorStep MenuTutorFinish
            dungeonStages dungeonIsOpenState dungeonCooldown dungeonTries firstDungeonOpen campaignLastSessionDay campaignTimer
            campaignComplete pigStockpileSaveData mobsKills_json quests_json helpersData_json campaignHelpersData_json
            campaignRandomRewards_jsons
            """);
        Check<DB_StatisticsData>("""
            CompletedWorlds CompletedCustomWorlds CurrentWorldID WorldAttempts WinStrike LoseStrike Session BattlesCount AUX_BattleIndex
            LastLoginStamp Platform PlayDay SkipDaysTotal SkipDaysLast AdsWatchStart AdsWatchFinish Purchases PurchasesSumm
            LastPurchaseTime LastPurchaseDelay InGameTime retention itemsLog
            """);

        static void Check<T>(string names) where T : new()
        {
            // Splitting on both line-end characters and dropping empty pieces makes the list
            // independent of wrapping and of the line endings in the source file.
            var expected = names.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
            // Two views must agree with the list: the fields marked with ParseEncodeAttribute, and
            // the properties that Newtonsoft writes. A member that gets the attribute but isn't
            // serialized, or the reverse, fails one of them, so a new member needs both and an
            // entry here at the same position.
            Assert.Equal(expected, ClassInfo.GetFieldList<T, ParseEncodeAttribute>());
            Assert.Equal(expected, JObject.FromObject(new T()).Properties().Select(member => member.Name));
        }
    }

    [Fact]
    public void A_fresh_account_is_uploaded_with_its_defaults_in_order()
    {
        // Writing and parsing again lets each part be compared on its own, while JObject keeps the
        // members in the order they were written.
        var record = JObject.Parse(JsonText.Write(new DB_UserData()));

        Assert.Equal(["storage", "currency", "progress", "statistics", "info", "BattleCustoms"], record.Properties().Select(part => part.Name));
        Assert.Equal("""{"Items":[],"Equip":[]}""", Text("storage"));
        Assert.Equal("""{"currency":{}}""", Text("currency"));
        Assert.Equal("""{"RatingName":"","Tester":false,"Developer":false,"Socials":[],"SocialsLinkFail":[]}""", Text("info"));
        Assert.Equal(
            """{"battle_mod_p_boost":1,"battle_mod_l_count":100,"battle_mod_l_coint_min":35,"battle_mod_l_boost":1,"battle_mod_l_droprate":0.3}""",
            Text("BattleCustoms"));
        // A new account already counts as being on its first day: PlayDay is 1 and retention holds
        // day 1, while the login stamp is still 0.
        Assert.Equal(
            """
            {"CompletedWorlds":[],"CompletedCustomWorlds":[],"CurrentWorldID":10,"WorldAttempts":0,"WinStrike":0,"LoseStrike":0,"Session":0,
            "BattlesCount":0,"AUX_BattleIndex":0,"LastLoginStamp":0,"Platform":null,"PlayDay":1,"SkipDaysTotal":0,"SkipDaysLast":0,
            "AdsWatchStart":0,"AdsWatchFinish":0,"Purchases":0,"PurchasesSumm":0.0,"LastPurchaseTime":0,"LastPurchaseDelay":0,"InGameTime":0,
            "retention":{"1":true},"itemsLog":[]}
            """.ReplaceLineEndings(""),
            Text("statistics"));
        // Absent nested records are null, while the members holding JSON text start as "{}" or
        // "[]", so they can be parsed from the outset. Defaults such as -1 for
        // saveBuyingAlgorithm, 3 for popUpLimitCount and true for firstDungeonOpen would be lost
        // if a member fell back to its type's zero value.
        Assert.Equal(
            """
            {"playerExperience":0,"lastLvl":0,"eventsData":{},"worldStages":{},"locIsOpenState":{},"maxKillsInWorld":{},"timerQuestLastGet":0,
            "mapChestsDoneStages":{},"currentPlayerEnergy":0,"lastEnergyTimeAdd":0,"isRegenerating":false,"allTalents":[],"currTalents":[],
            "passiveTalents":{},"tutorialOpen":false,"lastDailyReloadTime":0,"lastWeeklyReloadTime":0,"lastOpenDay":0,"currentDailyDay":0,
            "buyGemFirstTimeD":{},"activeSubscribe":0,"buySubscribeDay":0,"lastGetSubscribeDay":0,"adEnergyWatchCount":0,
            "adFreeRewardWatchCount":0,"saveFreeRewardInterval":0,"lastSessionID":0,"lastSessionDay":0,"adOfferWasShow":false,
            "adfreeRewardWatchOne":false,"rerollsCount":0,"adItems":{},"dynamicAlgorithm":[],"saveBuyingAlgorithm":-1,"popUpLimitCount":3,
            "claimFreeFirstPurchaseOffer":false,"timeFreeFirstPurchaseOffer":0,"soldFreeOffers":{},"soldTimeOffers":{},"popUpPriority":{},
            "popUpOffers":{},"popUpCooldownEachOffer":{},"oneGemOfferItem":{},"buyItemsInfo":[],"buyItemsLastTime":0,"buyItemsTime":0,
            "halloweenData":null,"wheelData":null,"xmasData":null,"battlePassData":null,"currentChar":0,"currentSkin":0,"characterData":null,
            "chestTimers":{},"currentHelper":0,"BattleTutorial_Finished":false,"BattleTutorial_SkillsFinished":false,"BattleTutorial_Step":0,
            "BattleTutorial_HardcorePortal":false,"BattleTutorial_TreasurePortal":false,"BattleTutorial_FirstItem":false,"MenuTutorStep":0,
            "MenuTutorFinish":false,"dungeonStages":{},"dungeonIsOpenState":{},"dungeonCooldown":{},"dungeonTries":{},"firstDungeonOpen":true,
            "campaignLastSessionDay":{},"campaignTimer":{},"campaignComplete":{},"pigStockpileSaveData":null,"mobsKills_json":"{}",
            "quests_json":"[]","helpersData_json":"{}","campaignHelpersData_json":"{}","campaignRandomRewards_jsons":"{}"}
            """.ReplaceLineEndings(""),
            Text("progress"));

        string Text(string part) => JsonText.Write(record[part]);
    }

    [Theory]
    [InlineData("not hex")]
    [InlineData("0011")]
    [InlineData("00112233445566778899aabbccddeeff")]
    public void A_damaged_entry_starts_afresh_is_logged_and_stays_on_disk(string stored)
    {
        // The three cases fail at different depths: text that isn't hex, 2 bytes that can't even
        // hold the 8-byte vector, and a well-formed vector with one block that deciphers to no
        // readable record.
        Preferences.Set("LocalData.Local_LoginData", stored);

        // Autologin is true in a new record, so it shows that defaults were used and no exception
        // got out.
        Assert.True(Record<Local_LoginData>().Autologin);
        Assert.Contains(Log, line => line.Contains("Local_LoginData"));
        // Loading must not overwrite the entry, or the damaged data would be gone before anyone
        // could examine it.
        Assert.Equal(stored, Preferences.Get("LocalData.Local_LoginData"));
    }

    [Fact]
    public void A_damaged_member_costs_a_forgiving_record_only_that_member()
    {
        // An object stands where a number belongs, and null where a dictionary belongs. Both
        // members fall back to their defaults, 0 and an empty dictionary, while the language 4 is
        // kept.
        Preferences.Set("LocalData.Local_GameSettings",
            Cipher.Encipher("""{"gamebundle_ver":{"a":1},"dataVersions":null,"current_Language":4}"""));
        Preferences.Set("LocalData.Local_ShopData", Cipher.Encipher("""{"lastDealDay":3,"offersList":"x"}"""));

        var settings = Record<Local_GameSettings>();
        Assert.Equal((0, 4, 0), (settings.gamebundle_ver, settings.current_Language, settings.dataVersions.Count));
        // The shop record isn't forgiving: one bad offersList discards the whole record, so the
        // valid lastDealDay of 3 comes back as 0.
        Assert.Equal(0, Record<Local_ShopData>().lastDealDay);
        ExpectReports("Saved record Local_GameSettings: 'gamebundle_ver");
    }

    [Fact]
    public void A_damaged_member_of_the_account_is_reported_and_the_rest_is_read()
    {
        // Mixes damaged members with sound ones at several levels: null for info and
        // mobsKills_json, broken JSON text in quests_json, and strings of the wrong kind for
        // worldStages and lastLvl.
        LogInWith("""
            {"currency":{"10":5},"info":null,"progress":{"quests_json":"[{","mobsKills_json":null,"worldStages":"x","lastLvl":"?",
            "fw":{"tick":2},"xmasData":{"et":3},"MenuTutorStep":6}}
            """);

        // Everything sound around the damage must arrive. The wheel's data is read from the key
        // "fw" here, although a new account writes it as wheelData, so reading has to accept both
        // names.
        Assert.Equal((5, 6, 2, 3), (GameData.HardCurrency, Progress.MenuTutorStep, Progress.WheelData.Tickets, Progress.XmasData.Toys));
        Assert.Empty(Progress.quests);
        // Five members are odd but four reports are expected, so not every one of them is
        // reported.
        Assert.Equal(4, Crashes.Reports.Count);
        ExpectReports("User record: ");
    }

    [Fact]
    public void A_damaged_setting_keeps_its_default_and_the_environment_holds_over_the_file()
    {
        var path = Path.Combine(Device.DataFolder, GameSettings.FileName);
        File.WriteAllText(path, """{"SERV_APP_URI":"https://games.example/parse","SERV_APP_ID":"file","CIPHER_KEY":"secret"}""");
        // The lookup stands in for environment variables, and null means that the variable isn't
        // set, so the file's value applies.
        var settings = GameSettings.Load(Device.DataFolder, name => name == "SERV_APP_ID" ? "env" : null, Log.Add);

        // The server address gains a closing slash, the static server keeps only scheme and host,
        // and the application id comes from the environment although the file gives one too.
        Assert.Equal(
            ("https://games.example/parse/", "https://games.example", "env"),
            (settings.ServerUri, settings.StaticServer, settings.ApplicationId));
        Assert.Equal(new GameSettings().CipherKey, settings.CipherKey);
        // "secret" is no usable key, so the default stays. The single log line must not repeat the
        // rejected value, since a mistyped key would otherwise end up in the log.
        Assert.DoesNotContain("secret", Assert.Single(Log));

        // Here the file as a whole can't be parsed, so no member survives and the defaults select
        // the local server.
        File.WriteAllText(path, "{");
        Assert.True(GameSettings.Load(Device.DataFolder, _ => null, Log.Add).IsLocalServer);
        // The log still holds the line from the first load, so only the last one is checked for
        // the file's name.
        Assert.Contains(GameSettings.FileName, Log[^1]);
    }
}
