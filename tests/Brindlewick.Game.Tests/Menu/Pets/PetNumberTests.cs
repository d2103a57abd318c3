/*
 * Checks the pet menu's arithmetic at its limits: the level cap, the experience left up to it, the
 * effect on the bar and the rounding of skill numbers. Some tests call the calculation directly;
 * others fill the tips' fields by hand and read the result from the drawn parts.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Pets;

/// <summary>The numbers that the pet menu works out: the tonics' level cap, the bar's effect and the skill texts' numbers.</summary>
public sealed class PetNumberTests : MenuTest
{
    /// <summary>
    /// Experience starts at zero, the point from which the figures in the tests are counted.
    /// </summary>
    static HelperData NewPet()
    {
        var pet = ConfigManager.dataBase.allHelpers[0].Copy();
        pet.SetExp(0);
        return pet;
    }

    [Theory]
    [InlineData(3, 10)]
    [InlineData(14, 14)]
    public void Tonics_may_raise_a_pet_to_the_players_level_but_always_to_ten(int playerLevel, int cap)
    {
        // The cap is the larger of the player's level and ten: level 3 still allows 10, level 14
        // allows 14.
        ConfigManager.gameData.lvl = playerLevel;
        Assert.Equal(cap, UpgradeTips.Cap);
    }

    [Theory]
    [InlineData(20000, false)]
    [InlineData(500, true)]
    public void A_tonic_that_would_carry_the_pet_past_the_cap_is_offered_no_more(int experience, bool offered)
    {
        var pet = NewPet();
        // A new pet needs 19750 experience to reach level ten. A tonic of 20000 overshoots by 250
        // and is refused, while one of 500 fits.
        Assert.Equal(19750, UpgradeTips.ExperienceToCap(pet, 10));

        var window = game.Press("Equipment tab").Run(.2f).Press("Map tab").Run(.5f).Find<MenuButtonsCtrl>();
        var tips = MenuCore.windows.GetWindow<HelperWindow>().upgradeTips;
        // The owner and the flasks are set by hand and must be in place before UpdateVisual draws
        // the buttons from them.
        tips.owner = MenuCore.windows.GetWindow<HelperWindow>();
        tips.cashedFlask = [new FlaskItemData { expCount = experience, count = 1 }];
        tips.UpdateVisual(pet);
        Assert.Equal(offered, tips.flasks[0].selfButt.Interactable);
        Assert.NotNull(window);
    }

    [Theory]
    [InlineData(true, 1, 10, 0)]
    [InlineData(false, .5f, 5, -180)]
    public void The_bars_effect_spreads_over_the_filled_share(bool fullLine, float share, int burst, float x)
    {
        var pet = NewPet();
        // Half the experience for the next level fills half the bar: the effect is half as wide,
        // bursts 5 instead of 10 and moves 180 to the left. The full line needs no pet, so null is
        // passed there.
        pet.curExp = (int)(pet.ExpToNextLvl() * share);
        var tips = MenuCore.windows.GetWindow<HelperWindow>().upgradeTips;
        tips.curHelper = fullLine ? null : pet;
        tips.ShowEffect(fullLine);

        var effect = tips.particles;
        Assert.Equal((share, burst, x), (effect.ShapeScale.X, effect.BurstCount, UiRect.Of(effect.SceneObject).AnchoredPosition.X));
    }

    [Theory]
    [InlineData(9.876f, "9.88", "10")]
    [InlineData(12.34f, "12.3", "12")]
    [InlineData(123.4f, "123", "123")]
    public void A_card_shows_fewer_decimals_the_larger_a_number_and_the_icon_tip_none(float value, string card, string tip)
    {
        // The card keeps about three digits: two decimals below ten, one below a hundred, none
        // above. The tip rounds to a whole number, so 9.876 becomes 10.
        Assert.Equal((card, tip), (SkillTexts.CardNumber(value), SkillTexts.WholeNumber(value)));
    }
}
