/*
 * Checks three menu widgets that work over time: a countdown, a row of stars and the pictures that
 * fly when a reward is given. Each test starts a widget, runs the game for a while and looks at
 * its state between the start and the end.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu;

public sealed class WidgetTests : MenuTest
{
    [Fact]
    public void A_countdown_runs_on_while_hidden_and_finishes_only_its_last_start_once()
    {
        var clock = new SceneObject("Clock");
        var timer = clock.Add(new TimerText { text = clock.Add<Label>() });
        List<string> finished = [];
        timer.StartTimer(1, () => finished.Add("replaced"));
        // The second start replaces the first, so "replaced" must never be heard, even though its
        // one second passes first.
        timer.StartTimer(3, () => finished.Add("last"));
        clock.SetActive(false);

        // The text reaches 0:00 before the callback runs, so at this moment nothing has finished
        // yet.
        game.RunUntil(() => timer.text.Text == "0:00", 5);
        Assert.Empty(finished);

        game.Run(4);
        Assert.Equal(["last"], finished);
    }

    [Fact]
    public void Stars_light_in_turn_while_shown_and_at_once_while_hidden()
    {
        var row = new SceneObject("Stars");
        var stars = row.Add(new StarsCtrl { stars = [new("1", row), new("2", row), new("3", row)] });

        stars.ShowStars(3);
        Assert.Equal(0, Lit());
        game.RunUntil(() => Lit() == 1, 1);

        // Hidden partway through lighting three stars, the row is asked for two. A sequence left
        // over from the first call would light the third and make the count 3.
        row.SetActive(false);
        stars.ShowStars(2);
        game.Run(1);
        Assert.Equal(2, Lit());

        int Lit() => stars.stars.Count(star => star.ActiveSelf);
    }

    [Fact]
    public void A_reward_waits_unseen_for_the_one_before_it_and_a_large_count_is_capped()
    {
        var rune = ConfigManager.dataBase.GetItem(Drop.RedRune, ItemType.Simple)!;

        MenuCore.effects.ShowEffect(CurrencyType.coin, default, 5000);
        MenuCore.effects.ShowCustomEffect(rune.itemImage, default, 1);
        game.Step(3);

        var flying = Scenes.FindAll<FlyingPicture>().ToList();
        // The 5000 coins are shown as 16 pictures, and the rune adds one. The rune's picture
        // already exists but has zero scale, so it is unseen while it waits.
        Assert.Equal(17, flying.Count);
        Assert.Equal(default, flying.Single(picture => picture.image.Sprite == rune.itemImage).SceneObject.LocalScale);
        game.Run(2);
        Assert.Empty(Scenes.FindAll<FlyingPicture>());
    }
}
