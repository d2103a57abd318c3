using Brindlewick.Devkit;
using static Brindlewick.Devkit.TalentArrangements;

namespace Brindlewick.Game.Tests.Menu;

/// <summary>What looks as if it could be pressed answers a press, or does not look so.</summary>
public sealed class PressablesTests : MenuTest
{
    static Label Tip => MenuCore.effects.smallTip.text;

    [Theory]
    [InlineData("Level", "MENU_LEVEL_TIP")]
    [InlineData("Trophy", "MENU_WORLD_GOAL")]
    public void A_badge_of_the_map_explains_itself_when_pressed(string badge, string tip)
    {
        game.Press(badge).Step();

        Assert.Equal((true, UtilsManager.locales[tip]), (Tip.IsActiveAndEnabled, Tip.Text));
    }

    [Theory]
    [InlineData(1, "Press a talent below to put it in this slot.")]
    [InlineData(2, "This slot opens at level 5.")]
    [InlineData(3, "This slot opens at level 12.")]
    public void An_empty_talent_slot_says_how_it_is_filled_or_when_it_opens(int slot, string tip)
    {
        game.OpenTalents().Press($"Talent slot {slot}").Step();

        Assert.Equal((true, tip), (Tip.IsActiveAndEnabled, Tip.Text));
    }

    /// <summary>A perk that is not learnt has nothing to tell, so its card gives no sign of a press and stays lit.</summary>
    [Fact]
    public void A_perk_card_answers_a_press_only_once_it_is_learnt()
    {
        game.Fund(coins: 300).OpenPerks();
        var cards = MenuCore.talents.passiveTalentItem;
        Assert.All(cards, card => Assert.Equal((false, false), (card.Get<Button>()!.Interactable, card.Get<Button>()!.DimsWhenLocked)));

        game.LearnPerk().Run(2);
        var learnt = Assert.Single(cards, card => card.LocalData.GetLevel() >= 1);

        Assert.True(learnt.Get<Button>()!.Interactable);
        game.Press(learnt.Get<Button>()!).Step();
        Assert.True(Tip.IsActiveAndEnabled);
    }
}
