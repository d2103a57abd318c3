/*
 * Checks how the game downloads its data files, keeps copies on disk and falls back on them when a
 * download fails or cannot be read. The constructor puts version 3 of the stats file on the
 * server, and the tests publish, break or delay files between starts. StartAndLoad carries one
 * start from login to the text in use. The device folder and the wire's record of calls outlast a
 * start, so a later start meets the earlier one's copies, and call counts add up over the whole
 * test.
 */
using Brindlewick.Backend;

namespace Brindlewick.Game.Tests.Persistence;

public sealed class DataFileTests : SaveRig
{
    /// <summary>
    /// Letters outside ASCII make a wrong text encoding show up in the comparisons.
    /// </summary>
    const string Text = """{"größe":1}""";

    public DataFileTests() => Server.Data.Publish("stats", 3, Text);

    static RemoteConfigManager Files => GameCore.db.remoteConfig;

    string CachePath => Path.Combine(Device.DataFolder, "data", "af_cfg_st.ab");

    [Fact]
    public void A_file_is_downloaded_once_per_version_and_served_from_disk_in_between()
    {
        Assert.Equal(Text, StartAndLoad());
        Assert.Equal(Text, StartAndLoad());
        Assert.Single(Wire.Calls("st_atv3.af"));

        // Version 2 is lower than the cached 3 and is still fetched: a version has only to differ,
        // not to be higher.
        Server.Data.Publish("stats", 2, "{}");
        Assert.Equal("{}", StartAndLoad());
    }

    [Theory]
    [InlineData(404, 2, "Data - HttpError [st_atv4.af] [404 :: ")]
    [InlineData(null, 1, "Data - NetworkError [st_atv4.af] [0 :: ")]
    [InlineData(200, 1, "RemoteDataLoad [st_atv4.af] Error = [")]
    public void A_failed_download_leaves_the_older_file_in_use(int? status, int tries, string report)
    {
        StartAndLoad();
        Server.Data.Publish("stats", 4, "{}");
        Server.Faults = new NetworkFaults { Only = "st_atv4.af", Status = status, Offline = status == null };

        Assert.Equal(Text, StartAndLoad());
        // The recorded version has to stay 3; a recorded 4 would pass the old text off as current.
        Assert.Equal((tries, 3), (Wire.Calls("st_atv4.af").Count, Record<Local_GameSettings>().dataVersions[DataConfigTypes.StatsData]));
        ExpectReports(report);
    }

    [Fact]
    public void A_file_that_inflates_past_any_of_the_games_leaves_the_older_one_in_use()
    {
        StartAndLoad();
        // At two bytes a char this comes out just over the limit: were MostBytes 1000, it would be
        // 501 chars, or 1002 bytes.
        Server.Data.Publish("stats", 4, new string(' ', DataFile.MostBytes / sizeof(char) + 1));

        Assert.Equal(Text, StartAndLoad());
        ExpectReports("RemoteDataLoad [st_atv4.af] Error = [The file inflates past");
    }

    [Fact]
    public void A_cache_file_that_was_cut_short_counts_as_absent_and_is_fetched_again()
    {
        StartAndLoad();
        File.WriteAllBytes(CachePath, File.ReadAllBytes(CachePath)[..^12]);
        File.WriteAllText(Path.Combine(Device.DataFolder, "data", "locales.loc"), "rubbish");

        // The start that meets the cut file has no text for it; the start after that has it back
        // from the server.
        Assert.Equal("", StartAndLoad());
        Assert.Contains("ID_MAIL_WELCOME_TITLE", Files.GetRawData(DataConfigTypes.LocalesData));
        Assert.Equal(Text, StartAndLoad());
        ExpectReports("The cached locales.loc cannot be read");
    }

    [Fact]
    public void A_file_that_could_not_be_written_is_used_but_keeps_no_version()
    {
        // A directory in the file's place makes the write fail.
        Directory.CreateDirectory(CachePath);

        Assert.Equal(Text, StartAndLoad());
        Assert.DoesNotContain(DataConfigTypes.StatsData, Record<Local_GameSettings>().dataVersions.Keys);
        ExpectReports("RemoteData Cache [StatsData] Error = [");
    }

    // The server dates the menu's file as it is fetched, under one version: the festival's days follow the day of the events.
    [Fact]
    public void A_dated_file_is_fetched_at_every_start_and_its_copy_serves_only_when_the_fetch_fails()
    {
        var today = StartAndLoad(DataConfigTypes.MenuConfigs);
        Server.Data.EventsDay = "12-20";
        var festival = StartAndLoad(DataConfigTypes.MenuConfigs);

        Server.Faults = new NetworkFaults { Only = "mc_atv1.af", Offline = true };
        // The copy is the festival's, so the second fetch had replaced the first one's copy.
        Assert.Equal(festival, StartAndLoad(DataConfigTypes.MenuConfigs));
        Assert.NotEqual(today, festival);
        Assert.Equal(3, Wire.Calls("mc_atv1.af").Count);
        ExpectReports("Data - NetworkError [mc_atv1.af]");
    }

    // A slow network holds no start on a dated file whose copy is on disk: the copy serves, and the fetched file serves the next start.
    [Fact]
    public void A_dated_file_that_is_slow_to_come_serves_its_copy_and_is_kept_when_it_comes()
    {
        var today = StartAndLoad(DataConfigTypes.MenuConfigs);
        Server.Data.EventsDay = "12-20";
        Server.Faults = new NetworkFaults { Only = "mc_atv1.af", Delay = TimeSpan.FromMinutes(1) };
        Start();
        LogIn();
        Files.CheckDataCache();
        // Four seconds are far short of the reply's minute, yet the files must no longer count as
        // busy.
        Run(4);
        Assert.False(Files.isBusy);
        Files.TryLoadFromFiles();
        RunFrames(10);
        Assert.Equal(today, Files.GetRawData(DataConfigTypes.MenuConfigs));

        // With the four seconds before, this outlasts the delay. The late file replaces the text
        // within the same run, and its copy serves the next start.
        Run(60);
        var festival = Files.GetRawData(DataConfigTypes.MenuConfigs);
        Assert.NotEqual(today, festival);
        Server.Faults = new NetworkFaults { Only = "mc_atv1.af", Offline = true };
        Assert.Equal(festival, StartAndLoad(DataConfigTypes.MenuConfigs));
        ExpectReports("Data - NetworkError [mc_atv1.af]");
    }

    // A fault that falsifies balances has none to change in a data file, which comes through it whole.
    [Theory]
    [InlineData(BadReply.NegativeBalances)]
    [InlineData(BadReply.HugeBalances)]
    public void A_fault_that_falsifies_balances_leaves_a_data_file_as_it_was_sent(BadReply kind)
    {
        var sent = StartAndLoad(DataConfigTypes.MenuConfigs);
        Server.Faults = new NetworkFaults { Only = "mc_atv1.af", Spoiled = kind };
        Assert.Equal(sent, StartAndLoad(DataConfigTypes.MenuConfigs));
        // The second call shows that the text was asked for over the faulty wire, and not just
        // read from the copy.
        Assert.Equal(2, Wire.Calls("mc_atv1.af").Count);
    }

    /// <summary>
    /// Locales are loaded before the login, the other files after it. The two seconds let the
    /// downloads that CheckDataCache starts come in before TryLoadFromFiles reads what is there.
    /// </summary>
    string StartAndLoad(DataConfigTypes type = DataConfigTypes.StatsData)
    {
        Start();
        Files.TryLoadLocales();
        LogIn();
        Files.CheckDataCache();
        Run(2);
        Files.TryLoadFromFiles();
        RunFrames(10);
        Assert.False(Files.isBusy);
        return Files.GetRawData(type);
    }
}
