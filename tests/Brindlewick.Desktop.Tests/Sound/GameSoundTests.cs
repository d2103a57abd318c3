/*
 * Plays the real game headless and checks which audio clips start, and how loud the mix is, in the
 * menu, the shop and the battle worlds. The constructor starts a game, attaches a listener to it
 * and brings it to the first scene; each test then drives the game by presses, runs or an
 * autoplayer. Most tests wrap a deed in SoundsOf, which clears the listener's lists first, so the
 * clips it returns belong to that deed alone. The music and battle tests read the listener
 * directly, because they need what has started since it was attached.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;
using static Brindlewick.Constants.World;
using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Desktop.Tests;

/// <summary>
/// xUnit builds a new instance for each test case, so each theory row too has its own game and
/// listener, and no sound carries over.
/// </summary>
public sealed class GameSoundTests : IDisposable
{
    const int CrowdedRoom = 37;

    readonly HeadlessGame game = new HeadlessGame().Start();
    readonly Listener ear;

    public GameSoundTests()
    {
        // The listener is attached before the game runs to its first scene, so that music starting
        // on the way there is already in Started when the music test looks for it.
        ear = new Listener(game);
        game.SkipTutorial().RunToFirstScene();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_menu_and_each_world_play_their_own_music()
    {
        ExpectMusic(Tunes.Menu);
        foreach (var (world, tune) in new[] { (ID.Atlantis, Tunes.SunkenCity), (ID.Meadow, Tunes.Meadow), (ID.Aztec, Tunes.Jungle), (ID.Lava, Tunes.Forge) })
        {
            game.EnterWorld(world).RunToRoom().RemoveEnemies();
            ExpectMusic(tune);
            game.PlayRun(new Autoplayer(new PlayStyle { LeavesAfter = -1 }));
            ExpectMusic(Tunes.Menu);
        }

        void ExpectMusic(AudioClip tune)
        {
            // Loudness covers only the last 2 of these 4 seconds, which leaves the first half for
            // the change of tune.
            game.Run(4);
            // Only clips longer than 10 count as music, so a click or hit that started after the
            // tune is passed over.
            Assert.Same(tune, ear.Started.Last(clip => clip.Length > 10));
            // The lower bound catches a tune that started but can't be heard, the upper one a tune
            // that is too loud.
            Assert.InRange(ear.Loudness(lastSeconds: 2), 0.03, 0.2);
        }
    }

    [Fact]
    public void A_press_makes_one_sound_whether_or_not_its_button_has_its_own()
    {
        var plain = Canvas.Create("Test", 30000).AddButton("Plain", Place.Sized(300, 130));
        game.Step();
        // The whole list is compared, so a second sound fails the test as surely as a missing one.
        Assert.Equal(Sfx.Click, SoundsOf(() => game.Press(plain)));

        // The handler joins the same button, so the next press must give the success sound alone,
        // without the click heard before.
        plain.OnClick.Add(() => GameCore.sounds.db.button_success.playRandomClip());
        Assert.Equal(Sfx.Success, SoundsOf(() => game.Press(plain)));

        plain.Interactable = false;
        // The handler is still attached, so silence here also shows that the tap did not set it
        // off.
        Assert.Empty(SoundsOf(() => Finger.Tap(Finger.MiddleOf(plain))));
    }

    /// <summary>A claim or a purchase whose goods fly to their counter is heard as they land, whichever window gave them.</summary>
    [Fact]
    public void Rewards_are_heard_as_they_reach_their_counters()
    {
        game.Fund(gems: 5000).FinishFirstQuests().ReopenMenu().Run(2);
        var sounds = GameCore.sounds.db;
        (string Deed, Action Act, AudioClipList Heard)[] deeds =
        [
            ("a letter's coins", () => game.Press("Mail").Run(.5f).Press(Scenes.Find<MessagesWindowAll>()!.messageWindowElements[0]).Run(.5f)
                .Press("Claim letter").Run(2).Press("Close").Run(1), sounds.shop_gold),
            ("a quest's gems", () => game.Press("Quests").Run(.5f).Press("Claim").Run(2).Press("Close").Run(1), sounds.shop_buy_gems),
            ("coins bought for gems", () => game.Press("Buy coins").Run(1).Press("Exchange").Run(2), sounds.shop_gold),
        ];

        // The deeds run in the order listed, and the first two close their windows so that the
        // next finds the menu clear. Other sounds, such as clicks, may be among those heard.
        Assert.All(deeds, deed => Assert.True(SoundsOf(deed.Act).Exists(deed.Heard.clips.Contains), $"{deed.Deed} went unheard"));
    }

    /// <summary>
    /// A level's fanfare sounds as its greeting pops up: at once for the first, and for the next only once the last one's rewards
    /// have landed, as that greeting waits unseen until then.
    /// </summary>
    [Fact]
    public void A_level_s_fanfare_is_heard_as_its_greeting_pops_up_and_not_while_it_waits_unseen()
    {
        var table = ConfigManager.gameData.LevelValues;
        // Enough for two levels with one point to spare: if the table gave 100 and 150, this would
        // add 251. Two greetings are then due, one on arrival and one after the claim.
        ConfigManager.gameData.AddExp(table.GetExpCount(1) + table.GetExpCount(2) + 1);
        var fanfare = GameCore.sounds.db.battle_ui_levelup.clips;

        var arrival = SoundsOf(() => game.ReopenMenu().Run(2));
        var flight = SoundsOf(() => game.Press("Claim").Step());
        Assert.IsType<NewLevelWindow>(MenuCore.windows.curOpenedWnd);
        // Shows that the flight was recorded before the rewards landed; otherwise the check for no
        // fanfare would prove nothing about the wait.
        Assert.True(MenuCore.effects.SecondsToLanding > 0);
        var landing = SoundsOf(() => game.RunUntil(() => MenuCore.effects.SecondsToLanding == 0).Run(.5f));

        Assert.Single(arrival, fanfare.Contains);
        Assert.DoesNotContain(flight, fanfare.Contains);
        Assert.Single(landing, fanfare.Contains);
    }

    [Fact]
    public void A_chest_is_heard_as_its_lid_opens_in_the_shop_and_after_a_boss()
    {
        game.Fund(gems: 5000).Press("Shop tab").Run(1);
        Assert.Contains(Sfx.ChestOpen[0], SoundsOf(() => game.Press("Buy GoldChest").Run(2)));

        game.EnterWorld(ID.Atlantis).RunToRoom().RemoveEnemies();
        // Forcing the window open in an emptied room spares the test a boss fight.
        var prizes = GameCore.ui.battle.battleWindowsController.ForceOpen<BossVictoryWindow>(null);
        game.Run(1);
        Assert.Contains(Sfx.ChestOpen[0], SoundsOf(() => game.Press(prizes.chests[0].actionButton).Run(2)));
    }

    [Theory]
    [InlineData(ID.Atlantis)]
    [InlineData(ID.Meadow)]
    [InlineData(ID.Aztec)]
    public void Hits_kills_pick_ups_and_levels_are_heard_and_the_mix_stays_clean(ID world)
    {
        game.EnterWorld(world);
        var player = new Autoplayer(new PlayStyle { Immortal = true });
        var sounds = GameCore.sounds.db;
        List<UnitID> killed = [];
        // Subscribed before play begins, so that kills from the first room on are counted.
        GameCore.events.Subscribe<GameEvents.Battle.Units.Killed>(e => killed.Add(e.unit.id));

        game.PlayUntil(player, () => player.Record.RoomReached > 4);

        // Assert.All passes on an empty list, so without this a run with no kills would pass
        // unheard.
        Assert.NotEmpty(killed);
        Assert.All(killed, unit =>
        {
            // A unit without an entry of its own is expected to make the shared hit sound, and
            // likewise for deaths below.
            ExpectHeard(sounds.unitHits.GetValueOrDefault(unit, sounds.battle_hit));
            ExpectHeard(sounds.unitDeaths.GetValueOrDefault(unit, sounds.battle_death));
        });
        Assert.All([sounds.battle_coinTake_clips, sounds.battle_ui_levelup, sounds.battle_skill_selected], ExpectHeard);

        game.EnterRoom(CrowdedRoom);
        // Twenty seconds counted in steps: at 60 steps a second, the play ends once 1200 frames
        // have gone by.
        long end = Time.Frame + 20 * Time.StepsPerSecond;
        game.PlayUntil(player, () => Time.Frame > end);

        // The mixer rounds peaks off, so an overload shows as samples close to 1, not beyond it.
        Assert.InRange(ear.Samples.Count(sample => Math.Abs(sample) > 0.9f), 0, ear.Samples.Count / 10_000);

        // One of the takes is enough, at any time since the listener was attached. Calling
        // SoundsOf in this test would empty the list that this searches.
        void ExpectHeard(AudioClipList takes) =>
            Assert.True(ear.Started.Exists(takes.clips.Contains), $"{takes.clips[0]} was never heard.");
    }

    /// <summary>Every kind of pick-up that reaches the hero is heard, a shower of them once in a while rather than each.</summary>
    [Fact]
    public void Each_kind_of_pick_up_is_heard_as_it_reaches_the_hero()
    {
        game.EnterWorld(ID.Atlantis).RunToRoom().RemoveEnemies().Run(1);
        var hero = GameCore.battle.units.mainPlayerRef;
        var (sounds, items) = (GameCore.sounds.db, ConfigManager.dataBase);
        (string Kind, ItemData Item, AudioClipList Heard)[] pickUps =
        [
            ("coins", items.coin, sounds.battle_coinTake_clips),
            ("gems", items.GetMaterialItem(Drop.Crystal, 2, ItemType.Simple)!, sounds.shop_buy_gems),
            ("runes", items.GetMaterialItem(Drop.RedRune, 2, ItemType.Simple)!, sounds.battle_pickUp_clips),
            ("shards", items.GetMaterialItem(Drop.Shard_Atlantis, 1, ItemType.Simple)!, sounds.battle_pickUp_clips),
            ("a piece", items.GetEquipItem(Drop.Weapon_Bow, ItemType.Rare, 1)!, sounds.battle_pickUp_clips),
        ];

        Assert.All(pickUps, pickUp =>
        {
            // The pause keeps one pick-up's sound from holding back the next, as runes, shards and
            // the piece share the same clips.
            game.Run(.5f);
            var heard = SoundsOf(() => hero.loot.Collect(pickUp.Item, 2));
            Assert.True(heard.Exists(pickUp.Heard.clips.Contains), $"{pickUp.Kind} went unheard");
        });

        game.Run(.5f);
        // Ten collections within one frame must give exactly one sound of any kind.
        Assert.Single(SoundsOf(() =>
        {
            for (var coin = 0; coin < 10; coin++)
                hero.loot.Collect(items.coin, 3);
            game.Step();
        }));

        // Without this pause, the silence for a zero amount could be put down to the shower just
        // before it.
        game.Run(.5f);
        Assert.Empty(SoundsOf(() => hero.loot.Collect(items.coin, 0)));

        var potion = DropTemplates.Potion.Copy(null).Require<HealthBoost_DropComponent>();
        Assert.Contains(Sfx.Heal[0], SoundsOf(() => potion.OnCollect(hero)));
    }

    /// <summary>Claims and purchases that show their goods in a panel of their own, rather than flying them to a counter.</summary>
    [Fact]
    public void A_promo_code_s_reward_and_the_premium_pass_are_heard_as_they_are_granted()
    {
        var sounds = GameCore.sounds.db;
        game.Press("Settings").Run(.5f).Press("Promo code").Run(.5f);
        Scenes.Find<PromocodeWindow>()!.inputField.Text = "BRINDLE";
        Assert.Contains(SoundsOf(() => game.Press("Send code").Run(2)), sounds.db_reward.clips.Contains);
        game.CloseWindows().Run(.5f);

        MenuCore.windows.OpenWindow<BattlePassBuyWindow>(WindowBackType.diagonal, WindowBGPos.overAll, true);
        game.Run(1).Press("Buy pass").Run(1);
        Assert.Contains(SoundsOf(() => game.Press("Buy").Run(2)), sounds.buy_new_item.clips.Contains);
        // The sound alone could come from a purchase that failed, so the pass itself is checked
        // too.
        Assert.True(GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason().WasBuyed);
    }

    /// <summary>Each kind of control is heard as a button is, and so are the menu's widgets that answer a tap with a jump.</summary>
    [Fact]
    public void A_press_of_each_kind_of_control_is_heard()
    {
        game.Run(1);
        // Takes an island that is in view and has no padlock showing.
        var island = Scenes.FindAll<MapElement>().First(element => element.SceneObject.ActiveInHierarchy && !element.padlock.ActiveSelf);
        Assert.Equal(Sfx.Click, SoundsOf(() => game.Press(island)));

        game.Press("Settings").Run(1);
        var soundSwitch = Scenes.FindAll<ToggleSlider>().First(control => control.SceneObject.ActiveInHierarchy);
        Assert.Equal(Sfx.Click, SoundsOf(() => game.Press(soundSwitch)));
        game.CloseWindows().Run(.5f);

        var canvas = Canvas.Create("Test", 30000);
        Component[] controls = [canvas.AddToggle(Place.At(-300, 0, 200, 100)), canvas.AddDropdown(Place.At(300, 0, 300, 100))];
        game.Step();
        Assert.All(controls, control => Assert.Equal(Sfx.Click, SoundsOf(() => game.Press(control))));
    }

    /// <summary>
    /// Returns the clips started while the deed ran, in the listener's order. The result is a copy,
    /// since the next call clears the listener's list; a deed must run the game long enough for its
    /// sound to start.
    /// </summary>
    List<AudioClip> SoundsOf(Action deed)
    {
        ear.Started.Clear();
        ear.StartedAt.Clear();
        deed();
        return [.. ear.Started];
    }
}
