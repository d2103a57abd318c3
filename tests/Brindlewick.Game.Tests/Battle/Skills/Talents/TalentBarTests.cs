/*
 * Checks the battle's talent bar: which talents its icons show, how locked slots are labelled,
 * when an icon can fire and how long it cools down. Each test builds its own Sandbox or
 * HeadlessGame, and Icons and IsReady then read the global GameCore, so they have meaning only
 * while that game lives. The cooldown tests start from CoolingDown, which fires once before
 * handing over the room.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;
using static Brindlewick.Constants.Talents;
using static Brindlewick.Devkit.TalentArrangements;

namespace Brindlewick.Game.Tests.Battle;

public sealed class TalentBarTests
{
    static BattleSkillIcon[] Icons => GameCore.ui.battle.Skills.Skills;

    [Fact]
    public void Talents_close_up_and_unopened_slots_name_their_level()
    {
        using var room = new Sandbox(prepare: () =>
        {
            Promote(6);
            Carry(ID.Empty, ID.Empty, ID.Bomb);
        });

        // The bomb carried third moves to the front. The second slot is open but empty, so it
        // shows neither a talent nor a level.
        Assert.Equal([StrikeTalents.Bomb.skill, null, null], Icons.Select(icon => icon.SkillData));
        Assert.Equal([null, null, "Lv.12"], Icons.Select(icon => icon.lockedLabel.SceneObject.ActiveSelf ? icon.lockedLabel.Text : null));
    }

    [Fact]
    public void In_Arabic_an_unopened_slot_hands_its_level_over_backwards_so_that_it_reads_right_to_left()
    {
        using var room = new Sandbox(prepare: () =>
        {
            Promote(6);
            UtilsManager.locales.ChangeLanguage(LocaleManager.Lang.AR);
        });

        var label = Icons[2].lockedLabel;
        // The stored text is 21.vL, which gives Lv.12 when reversed.
        Assert.Equal((true, "Lv.12"), (label.RightToLeft, string.Concat(label.Text.Reverse())));
    }

    [Fact]
    public void The_tutorial_lends_its_jar_and_locks_nothing()
    {
        using var game = HeadlessGame.InTutorial();
        Assert.IsType<Tutorial_PoisonThrow_ESkill>(Icons[0].SkillData);
        Assert.DoesNotContain(Icons, icon => icon.lockedLabel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_icon_fires_by_finger_or_key_only_with_enough_energy_and_no_window_over_it()
    {
        using var room = new Sandbox(prepare: () => Carry(ID.Poison));
        room.Hero.Energy = 12.5f;
        Finger.Strike(Key.One);
        // The figures fit a cost of 25: 12.5 fills half the image and cannot fire, while the 50
        // below pays for one press and one key stroke.
        Assert.Equal((.5f, false, 12.5f), (Icons[0].FrontImage.FillAmount, IsReady, room.Hero.EnergyLevel));

        room.Hero.Energy = 50;
        room.Game.Press("Talent 1");
        Finger.Strike(Key.One);
        Assert.Equal((0, 2), (room.Hero.EnergyLevel, GameCore.battle.skills.usedTalents["Poison"]));

        room.Hero.Energy = 50;
        room.Game.Press("Pause").Run(1);
        Finger.Strike(Key.One);
        Assert.Equal(50, room.Hero.EnergyLevel);
    }

    [Theory]
    [InlineData(100, 2.5)]
    [InlineData(40, 10)]
    public void Spare_energy_shortens_a_cooldown_and_just_enough_ends_it_on_time(float energy, float seconds)
    {
        using var room = CoolingDown(energy);
        // The first 20 is already spent. From 100, 80 is left, four times the cost, so 10 / 4 =
        // 2.5 seconds; from 40 only 20 is left, so the full 10 pass.
        room.Wait(seconds - .1f);
        Assert.False(IsReady);
        room.Wait(.2f);
        Assert.True(IsReady);
    }

    [Fact]
    public void A_second_use_replaces_the_first_cooldown()
    {
        using var room = CoolingDown(100);
        room.Wait(9);
        room.Game.Press("Talent 1");
        room.Wait(.9f);
        // These frames span the moment 10 seconds after the first use, when a first cooldown still
        // running would ready the icon.
        for (int frame = 0; frame < 30; frame++)
        {
            room.Step();
            Assert.False(IsReady);
        }

        room.Hero.Energy = 60;
        Assert.False(IsReady);
    }

    [Fact]
    public void An_override_changes_a_number_but_not_which_are_shown()
    {
        using var game = HeadlessGame.InMenu();
        var bomb = (BombThrow_ESkill)StrikeTalents.Bomb.skill;
        bomb.EnergyCost.UpdateParams(new TalentSkill_Cfg { value = 20.9f, boostPerLevel = 5, formatIndex = 3 });
        bomb.SetLevel(2);
        // Level 2 adds 5 twice: 20.9 + 10 = 30.9, and the fraction is dropped.
        Assert.Equal(30, bomb.GetCost());
        Assert.Equal([bomb.BombDamageMult], bomb.TalentParams);
    }

    static bool IsReady => Icons[0].Get<Button>()!.Interactable;

    /// <summary>A talent that costs 20 and cools down for 10 seconds has just been fired.</summary>
    static Sandbox CoolingDown(float energy)
    {
        var room = new Sandbox(prepare: () => Carry(ID.Bomb));
        // Replaces the carried bomb in slot 0, so that cost and cooldown are known numbers. The
        // caller must dispose the returned room.
        Icons[0].Init(0, new Empty_ESkill { Name = "Idle", minCooldown = 10, EnergyCost = TalentKit.Number(20) });
        room.Hero.Energy = energy;
        room.Game.Press("Talent 1");
        return room;
    }
}
