/*
 * Feeds the game damaged data files, configuration values and account records, then plays each
 * case from login through the menu into a world. Every test prepares its damage first and ends in
 * PlayIntoARun, which announces the expected reports, passes the tutorial where needed and checks
 * that each report came.
 */
using Brindlewick.Devkit;
using Newtonsoft.Json.Linq;
using static Brindlewick.Constants.System;

namespace Brindlewick.Game.Tests;

/// <summary>Whatever the server hands out, the game gets through the menu into a run, and says what was wrong.</summary>
public sealed class DamagedInputTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("""{"10":{"cut short""")]
    [InlineData("[7]")]
    public void Each_damaged_data_file_is_reported(string text)
    {
        // The files are published in the callback handed to Start, one broken text for every data
        // file, so that a single start meets all the failures together.
        game.Start(_ => DataFile.All.ToList().ForEach(file => game.Server.Data.Publish(file.ConfigName, 9, text)));

        PlayIntoARun(
            "InitDataBaseItems", "UpdateTalentsParams", "Locale Updater", "Menu Configs",
            "Update Modifiers", "Update Levelings", "Update Drop", "Update Stats", "Offers Error");
    }

    [Theory]
    [InlineData("null", "load game data configs")]
    [InlineData("'rubbish'", "load game data configs", "Battle Customs", "perks_data_value", "Drop Modifier", "Offers Error")]
    public void Damaged_configuration_values_give_way_to_the_defaults(string json, params string[] reports)
    {
        // Parsing inside the loop gives each entry a token of its own. The list is taken before
        // the first value is replaced.
        game.Start(_ => game.Server.Data.Configuration.Properties().ToList().ForEach(entry => entry.Value = JToken.Parse(json)));

        PlayIntoARun(reports);
    }

    [Theory]
    [InlineData(SaveClasses.UserProgress, """{"currentChar":99,"currentHelper":99,"currTalents":[99],"passiveTalents":{"99":1,"0":999}}""")]
    [InlineData(SaveClasses.UserProgress, """{"currentHelper":-11,"helpersData_json":"{\"-11\":[]}"}""", "a pet is lost")]
    [InlineData(SaveClasses.UserProgress, """{"characterData":{"characters":[null]},"worldStages":{"77":3,"10":999}}""")]
    [InlineData(SaveClasses.UserStorage, """{"Items":7,"Equip":["?"]}""", "a damaged entry is skipped")]
    public void An_account_with_senseless_values_can_still_be_played(SaveClasses part, string members, params string[] reports)
    {
        game.Start().SkipTutorial().Run(0.2f);
        // The account must exist before its record can be damaged, hence the first start. The
        // members go in through the game's save request, and the steps after it give that request
        // frames to run in before the restart.
        ParseRequestManager.Get().SaveClass(GameCore.db.remote.UserID, members, part, null);
        game.Step(3).Restart(crash: true);

        PlayIntoARun(reports);
    }

    /// <summary>Each of the reports must come, and no other.</summary>
    void PlayIntoARun(params string[] reports)
    {
        // Expectations are set before the login because loading the damaged input is what raises
        // the reports.
        Array.ForEach(reports, report => game.ExpectReport(report));
        game.RunToLogin();
        // The account cases passed the tutorial before their restart, while the data and
        // configuration cases arrive here with a new account.
        if (!GameCore.db.userData.Progress.BattleTutorial_Finished)
            game.SkipTutorial();

        Assert.Equal(Scene.Menu, game.RunToFirstScene().Run(1).Scene);
        Assert.True(game.EnterWorld(Constants.World.ID.Atlantis).Run(2).Hero.isAlive);
        // A report matches when its message contains the given words, so the cases list fragments
        // and not whole messages.
        Assert.All(reports, report => Assert.Contains(game.Reports, made => made.Message.Contains(report)));
    }
}
