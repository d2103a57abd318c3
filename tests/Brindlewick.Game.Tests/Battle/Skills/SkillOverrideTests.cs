/*
 * Checks how a published data file changes skills and talents while the game boots. Each test
 * publishes its file through Start, which then runs the game to its first scene, and reads the
 * shared skill objects or the game's reports. Reports a test provokes through ExpectReport must be
 * announced before Start, because the file is read during the run.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle;

public sealed class SkillOverrideTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_data_file_retunes_fields_tables_and_records()
    {
        // Covers lenient reading: an unknown skill is skipped, 4.7 is rounded to 5, the text "7"
        // becomes a number, and enums may come as numbers or names.
        Start("""
            {"s":{"Nobody":{"x":1},"HolyBullet":{"MinMobsTrigger":4.7},
            "LiveBomb":{"boomDelay":5,"ignoreArmor":true,"damageType":30,"skillDropChance":"7",
                "stackData":[{"activateChance":50,"damageMultiplier":1,"splashMultiplier":0.5}]},
            "Blur":{"addons":[{"stat":"Speed","val":0.5,"type":1}]}}}
            """);

        var bomb = ElementSkills.LivingBomb;
        Assert.Equal((5, true, DamageType.Fire, 7), (bomb.boomDelay, bomb.ignoreArmor, bomb.damageType, bomb.GetChance()));
        Assert.Equal([new(50, 1, .5f)], bomb.stackData);
        Assert.Equal([new(Stats.Speed, .5f, StatModType.MultiplyByDefault)], OutfitSkills.Blur.addons);
        Assert.Equal(5, ElementSkills.Charm.MinMobsTrigger);
    }

    [Fact]
    public void Each_bad_value_is_reported_and_costs_only_itself()
    {
        game.ExpectReport("-> SetValue");

        // Holds fourteen bad entries, one report each: five skills with a null or an unusable
        // table, and nine fields of LiveBomb. The valid boomRadius stands last, to show that the
        // failures before it do not stop the rest.
        Start("""
            {"s":{"Poison":null,"LastRoll":{"stackData":[]},"FreezeArrow":{"stackData":[]},"HolyBullet":{"stackData":[null]},
             "HeartyPet":{"stackData":[null]},
            "LiveBomb":{"nothing":1,"_cachedName":1,"damageType":3,"SkillClass":"Heal","boomDelay":"soon","stackData":null,
                "skillNameID":null,"DropFromMask":1,"ignoreArmor":[1],"boomRadius":9}}}
            """);

        var bomb = ElementSkills.LivingBomb;
        Assert.Equal(14, game.Reports.Count(report => report is NotSupportedException && report.Message.StartsWith("Skill [")));
        // Only the radius changes; the rejected fields and tables keep the values they had.
        Assert.Equal((9, DamageType.Explosion, 2, 3), (bomb.boomRadius, bomb.damageType, bomb.boomDelay, bomb.GetCount()));
        Assert.Equal((3, 2, 1), (ElementSkills.Frost.GetCount(), ElementSkills.Charm.GetCount(), OutfitSkills.LastRoll.stackData.Count));
    }

    [Fact]
    public void A_broken_file_is_reported_by_both_passes()
    {
        game.ExpectReport("UpdateTalentsParams -> DeserializeObject ");

        Start("""{"s":{"LiveBomb":""");

        Assert.Equal(2, game.Reports.OfType<FormatException>().Count());
    }

    [Fact]
    public void Talent_rows_replace_parameters_and_a_row_for_another_kind_of_field_is_reported()
    {
        game.ExpectReport("UpdateTalentsParams -> Set Param Data [Shield-minCooldown]");

        // The first row is reported, the second names an unknown talent and passes silently, and
        // the third sets the cost to 7.
        Start("""{"t":[{"i":1,"n":"minCooldown","v":1},{"i":99,"n":"x"},{"i":1,"n":"EnergyCost","v":7,"b":0,"f":-1,"t":0}]}""");

        Assert.Single(game.Reports);
        Assert.Equal(7, ConfigManager.dataBase.GetTalent(Constants.Talents.ID.Shield)!.skill!.GetCost());
    }

    /// <summary>
    /// The file is published in the start callback, before the game runs on and loads its data.
    /// </summary>
    void Start(string file) => game.Start(started => started.Server.Data.Publish("skills", 99, file)).SkipTutorial().RunToFirstScene();
}
