/*
 * Covers the choice of a new skill and the boost sold for ads or gems, from the press on a slot to
 * the SkillSelected event. The constructor starts recording that event before each test, so picks
 * holds what was chosen since the battle began. Timing matters throughout: slots spin before they
 * accept a press, and windows, ads and payments need game time to finish.
 */
namespace Brindlewick.Game.Tests;

public sealed class SkillOfferTests : BattleInterfaceTest
{
    readonly List<GameEvents.Player.SkillSelected> picks;

    public SkillOfferTests() => picks = Record<GameEvents.Player.SkillSelected>();

    [Fact]
    public void Only_a_short_press_on_a_stopped_slot_picks_and_only_once()
    {
        var window = Windows.ForceOpen<SelectSkillWindow>();
        var slots = window.SceneObject.GetAllInChildren<SkillItem>();
        // This press comes after 15 frames, while the slot still spins, and must count for
        // nothing. The empty list below covers it as well as the long press.
        Game.Step(15).Press(slots[0]).Run(1);

        Finger.Press(slots[0]);
        // Holding for 0.6 seconds turns the press into a request for the hint, so letting go must
        // not pick.
        Game.Run(0.6f);
        Assert.True(window.hint.panel.ActiveSelf);
        Finger.Release();
        Assert.Empty(picks);

        // The first press decides, and the one on the other slot right after it must be ignored.
        Game.Press(slots[1]).Press(slots[0]);
        Assert.Same(slots[1].curentSkill, Assert.Single(picks).skill);
    }

    [Fact]
    public void A_skipped_ad_keeps_the_reroll_for_later_and_a_watched_one_spends_it()
    {
        var window = Open<SelectSkillWindow>();
        Game.Run(1.5f).Press(window.rerollButton).Press("Skip").Run(2);
        // The button is hidden after a skipped ad as well as after a watched one; only
        // usedAdSkillSpin tells them apart. With the flag still false, the next showing offers the
        // button again.
        Assert.Equal((false, false), (World.usedAdSkillSpin, window.rerollButton.SceneObject.ActiveSelf));

        window.Show(null);
        Game.Run(2).Press(window.rerollButton);
        WatchAd();
        window.Show(null);
        Game.Run(2);
        Assert.Equal((true, false), (World.usedAdSkillSpin, window.rerollButton.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Icons_that_fail_to_load_do_not_stop_the_choice()
    {
        Game.ExpectReport("no such icon");
        // The cached sprite and its task are cleared along with the source, since an icon that was
        // already loaded would hide the failure.
        foreach (var skill in GameCore.battle.skills.GetAllSkils().Append(ConfigManager.globals.defaultSkill))
            (skill.skillSprite, skill.cachedSprite, skill.cacheTask) =
                (new AssetData(() => throw new IOException("no such icon")), null, null);

        Open<SelectSkillWindow>();
        Game.Run(1).Press(Game.Find<SkillItem>());

        Assert.Single(picks);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(2)]
    public void The_tutorial_puts_its_skills_where_the_offer_has_room(int skillsPerSlot)
    {
        World.tutorialActive = true;
        ConfigManager.tutorial.tutorSkill = [NewSkill("first"), NewSkill("second"), NewSkill("third")];
        var window = Windows.available.OfType<SelectSkillWindow>().Single();
        // Set on the listed window before it is opened, so that the offer is built with this size.
        window.skillsPerRotator = skillsPerSlot;

        Open<SelectSkillWindow>();
        Game.Run(1);

        var offered = window.SceneObject.GetAllInChildren<SkillItem>().Select(slot => slot.curentSkill).ToList();
        // With three skills per slot the third item shows tutorial skill 2, counted from zero;
        // with two per slot it shows skill 1.
        Assert.Same(ConfigManager.tutorial.tutorSkill[skillsPerSlot - 1], offered[2]);
        Assert.True(SelectSkillWindow.tutorSkillSpawned);
    }

    [Fact]
    public void A_boost_that_nothing_can_pay_for_can_be_left()
    {
        // Without gems and without ads neither way of paying is left, so Close must work or the
        // player would be stuck.
        SetGems(0);
        RunOutOfAds();
        var boost = Open<AdBoostWindow>();
        Assert.False(boost.TakeByGems_Bttn.Interactable);

        Game.Press("Close").Run(Settle);

        Assert.Equal((false, 0), (Windows.isActiveWindow, picks.Count));
    }

    [Fact]
    public void A_failed_payment_for_a_boost_shows_a_notice_and_can_be_tried_again()
    {
        SetGems(25);
        RunOutOfAds();
        var boost = Open<AdBoostWindow>();
        Game.ExpectReport("HttpError").Server.Faults.Status = 500;
        // Waits for the notice itself before the server is mended, so the first payment has
        // certainly failed.
        Game.Press(boost.TakeByGems_Bttn).RunUntil(() => boost.ConnectionError.SceneObject.ActiveSelf);
        Game.Server.Faults.Status = null;

        Game.Run(4);
        DoubleClick(boost.TakeByGems_Bttn);
        Game.Run(2);

        // 25 gems less one price of 10 leaves 15: the failed try cost nothing, and the double
        // click paid and picked once.
        Assert.Equal((15, 1, false), (Gems, picks.Count, Windows.isActiveWindow));
    }
}
