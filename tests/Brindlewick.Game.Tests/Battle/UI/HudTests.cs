/*
 * Exercises the battle HUD through a running headless game: health bars and their damage numbers,
 * stat lines, coin and item counters, the room fade and the world's HUD add-ons. Tests change the
 * hero or trigger a game event, let frames or seconds pass with Game.Step or Game.Run, then read
 * what the scene shows. Bars come from the shared health bar controller, which holds one bar per
 * unit, so a test that wants another kind of bar unregisters the hero's own first. From then on it
 * uses the bar that RegisterUnit returned, not HeroBar.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests;

public sealed class HudTests : BattleInterfaceTest
{
    static BattleHealthUI Bars => GameCore.ui.battle.battlehealthController;

    /// <summary>
    /// Looked up anew at each use, and the cast holds only while the hero carries the player's kind
    /// of bar.
    /// </summary>
    PlayerUitsHealthbar HeroBar => (PlayerUitsHealthbar)Hero.hpbarCtrl!;

    /// <summary>
    /// Changes are rounded to whole numbers: -0.4 rounds to nothing and expects no text, while -0.6
    /// becomes "-1". A dodge shows its word whatever the amount.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Default, -0.4f, null)]
    [InlineData(DamageType.Default, -0.6f, "-1")]
    [InlineData(DamageType.Heal, 30, "+30")]
    [InlineData(DamageType.Dodged, 12, "Dodge")]
    public void A_change_of_health_pops_its_number_which_then_returns_to_the_pool(DamageType type, float change, string? text)
    {
        HeroBar.AdjustValues(type, change);
        Assert.Equal(text, Scenes.Find<HitDamage>()?.DamageLabel.Text);

        // After 0.8 seconds the first number must be back in the pool. The second change then
        // reuses it, so even a count that includes inactive objects finds one.
        Game.Run(0.8f);
        HeroBar.AdjustValues(type, change);
        Assert.Single(Scenes.FindAll<HitDamage>(includeInactive: true));
    }

    [Theory]
    [InlineData(false, DamageType.Default)]
    [InlineData(false, DamageType.Crit)]
    [InlineData(true, DamageType.Default)]
    [InlineData(true, DamageType.Crit)]
    public void Damage_numbers_hold_clear_of_the_bar_and_of_the_heros_health(bool enemy, DamageType type)
    {
        AHealthBar bar = HeroBar;
        if (enemy)
        {
            // The hero's own bar has to go first, because registering a unit that already has a
            // bar throws.
            Bars.UnregisterUnit(Hero);
            bar = Bars.RegisterUnit(Hero, HealthBars.Enemy);
        }

        // Forty hits in one frame leave many numbers up together, so the check covers many
        // placements and not one lucky spot.
        for (var hit = 0; hit < 40; hit++)
            bar.AdjustValues(type, -1);

        // Past the pop, within the hold.
        Game.Step(10);
        // The health text is added only for the hero's bar, so an enemy's numbers are checked
        // against the bar's holder alone.
        List<Rect> covered = [bar.healthHolder!.ScreenBounds];
        if (!enemy)
            covered.Add(InkOf(HeroBar.HealthLabel));

        Assert.All(Scenes.FindAll<HitDamage>(), number => Assert.DoesNotContain(covered, InkOf(number.DamageLabel).Overlaps));
    }

    /// <summary>The box of a label's text on the canvas, as tall as its letters are drawn.</summary>
    static Rect InkOf(Label label)
    {
        // Scale turns label units into canvas units. A label 100 wide that covers 50 on the canvas
        // gives 0.5, so text 60 wide at font size 20 becomes a box of 30 by 10. The box is centred
        // on the label, which fits centred text only.
        var box = label.Rect.ScreenBounds;
        var scale = box.Width / label.Rect.Width;
        var size = new Vector2(label.TextSize.X, label.ShownFontSize) * scale;
        return new Rect(box.Center - size / 2, size);
    }

    [Fact]
    public void A_stat_below_two_is_shown_as_a_percentage()
    {
        var line = new Window_StatData { StatName = new Label(), StatValue = new Label() };
        // The limit is 2 itself: 1.99 still reads "+199%" while 2 reads "+2". Zero gets no plus
        // sign.
        foreach (var (value, text) in new[] { (0.15f, "+15%"), (-0.3f, "-30%"), (1.99f, "+199%"), (2, "+2"), (0, "0%") })
        {
            line.InitStat(Stats.Health, value);
            Assert.Equal(text, line.StatValue.Text);
        }
    }

    [Fact]
    public void The_heros_bar_glows_from_a_fifth_of_his_health_downwards()
    {
        var limit = Hero.stats.GetStatLimit(Stats.Health);
        // AddStat takes a difference, not a target. With a limit of 100 and health at 100 it adds
        // -80, leaving exactly the fifth at which the glow must already be on.
        Hero.stats.AddStat(Stats.Health, limit / 5 - Hero.stats.GetStatValue(Stats.Health));
        HeroBar.AdjustValues(DamageType.Default, -1);
        Game.Step(16);
        Assert.True(HeroBar.lowHpGlow.Enabled);
        Assert.Equal(0.2f, HeroBar.HealthLevelUnderGlow.FillAmount, 0.001f);

        // One point of healing lifts health above the fifth, and the glow must go out at once,
        // with no frame in between.
        Hero.Heal(1, true);
        Assert.False(HeroBar.lowHpGlow.Enabled);
    }

    [Fact]
    public void An_ordinary_bar_becomes_a_marker_at_the_edge_and_stops_listening_once_it_is_pooled()
    {
        Bars.UnregisterUnit(Hero);
        var bar = Bars.RegisterUnit(Hero, HealthBars.Enemy);
        Assert.Throws<ArgumentException>(() => Bars.RegisterUnit(Hero, HealthBars.Enemy));

        // Thirty units to the side takes the hero out of view. AdjustPosition is called directly,
        // so the bar is placed without waiting for a frame.
        Hero.position -= new Vector3(30, 0, 0);
        bar.AdjustPosition();
        Assert.Equal((16, true), (bar.Rect.AnchoredPosition.X, bar.offScreenHolder!.SceneObject.ActiveSelf));
        Assert.False(GameCore.ui.battle.IsObjectOnScreen(Hero));

        Bars.UnregisterUnit(Hero);
        // A delegate without subscribers is null, so this proves that the bar removed its handler
        // when it was given back.
        Assert.Null(Hero.OnTakeDamageEvent);
        Assert.Throws<MissingReferenceException>(() => Bars.UnregisterUnit(Hero));
    }

    [Fact]
    public void An_enemys_bar_shows_only_while_its_unit_is_hurt_also_after_it_is_pooled_hurt()
    {
        Bars.UnregisterUnit(Hero);
        var limit = Hero.stats.GetStatLimit(Stats.Health);
        var seen = new List<float>();
        // The second round registers a new bar after the first was given back while hurt, so
        // visibility left over from the first life would show up in its first reading.
        for (var life = 0; life < 2; life++)
        {
            var bar = Bars.RegisterUnit(Hero, HealthBars.Enemy);
            var group = bar.healthHolder!.SceneObject.Require<UiGroup>();
            Game.Step();
            seen.Add(group.Alpha);

            // The stat and the bar are told separately: AddStat lowers the health, AdjustValues
            // reports the hit to the bar.
            Hero.stats.AddStat(Stats.Health, -limit / 2);
            bar.AdjustValues(DamageType.Default, -limit / 2);
            Game.Step();
            seen.Add(group.Alpha);

            Hero.Heal(limit, true);
            Game.Step();
            seen.Add(group.Alpha);

            Hero.stats.AddStat(Stats.Health, -limit / 2);
            bar.AdjustValues(DamageType.Default, -limit / 2);
            // The bar goes back while its unit is hurt, and the healing comes only afterwards,
            // when the bar no longer belongs to the unit. The next life therefore starts with a
            // healthy unit.
            Bars.UnregisterUnit(Hero);
            Hero.Heal(limit, false);
        }

        // Each life gives three readings: hidden at full health, shown when hurt, hidden again
        // when healed.
        Assert.Equal([0, 1, 0, 0, 1, 0], seen);
    }

    [Fact]
    public void Coins_only_count_while_items_line_up_one_after_another()
    {
        var rune = ConfigManager.dataBase.items.First(item => item is MaterialItemData { IsRune: true });
        Hero.loot.Collect(ConfigManager.dataBase.coin, 42);
        Hero.loot.Collect(rune, 1);
        Hero.loot.Collect(rune, 1);
        // Coins go straight to the counter and make no line. Of the two runes only the first has
        // its line yet, as the second waits its turn.
        Assert.Equal("42", Game.Find<BattleInfoUI>().CoinsCounter.Text);
        Assert.Single(Scenes.FindAll<IncomeItem>());

        Game.Run(1.5f);
        // By now the second line has appeared, and the two stand 100 apart instead of covering
        // each other.
        Assert.Equal([100, 0], Scenes.FindAll<IncomeItem>().Select(line => line.Rect.AnchoredPosition.Y));
        Game.Run(2);
        Assert.Empty(Scenes.FindAll<IncomeItem>());
    }

    [Fact]
    public void The_room_fade_stands_still_with_time()
    {
        var fader = Game.Find<LevelChangeFader>();
        // With nothing faded in yet there is nothing to fade out, and the call returns null.
        Assert.Null(fader.fadeOut(Color.Clear));
        fader.fadeIn(Color.Clear);
        // Game.Run still advances frames at scale 0, so a fade that ignored the time scale would
        // finish here.
        Time.Scale = 0;
        Game.Run(1);
        Assert.False(fader.faded);

        Time.Scale = 1;
        Game.Run(0.2f);
        // The fade ends on black although it was started with a clear colour, so the argument is
        // not the final colour.
        Assert.Equal((true, Color.Black), (fader.faded, fader.faderImage.Color));
    }

    [Theory]
    [InlineData(9, 8)]
    [InlineData(10, 7)]
    public void The_dungeon_track_moves_on_every_ten_rooms(int room, int bigBlock)
    {
        World.CurrentWorld.FixedMaps = [];
        var track = HudAddOns.DungeonTrack.Copy(Game.Find<UICustomHolderComponent>().SceneObject).Require<DungeonProgressUI>();
        track.InitUI();

        // The index must be set before the event, since the track redraws on it. The index is all
        // that differs between the two rows: room 9 enlarges square 8, room 10 square 7.
        World.activeMapIndex = room;
        GameCore.events.Trigger(new GameEvents.Map.AfterMapRebuild { newMap = GameCore.battle.map.CurrentMap });

        Assert.Equal(bigBlock, track.listOfSquares.FindIndex(block => block.SceneObject.LocalScale == track.bigBlockScale));
    }

    [Fact]
    public void A_world_add_on_without_its_component_is_reported_and_the_next_is_still_made()
    {
        var last = TestRun.OneDummy.Build();
        World.CurrentWorld.FixedMaps = [new FixedMaps { maps = [last] }];
        Game.ExpectReport("Error on init [Stray");
        // The template without the component comes first on purpose: if its failure ended the
        // loop, the room chooser after it would never be made.
        World.CurrentWorld.CustomUiItems = [SceneObject.NewTemplate("Stray"), HudAddOns.RoomChooser];
        Game.Find<BattleInfoUI>().SceneObject.Add<UICustomHolderComponent>();

        GameCore.events.Trigger(new GameEvents.Battle.PreBattle { world = World.CurrentWorld });
        var chooser = Game.Find<MapSwitcherUI>();
        // Stepping back and confirming must land on the only fixed map, which shows that the
        // chooser works and was not merely created.
        Game.Press(chooser.prevMap).Press(chooser.setMap);

        Assert.Single(Game.Reports);
        Assert.Same(last, World.NextMap);
    }

    [Fact]
    public void A_boss_bar_stays_put_while_its_numbers_follow_the_unit()
    {
        // Measured while the hero still has his own bar, as the place over his head to compare
        // with later.
        var overHead = HeroBar.GetHpPosition();
        Bars.UnregisterUnit(Hero);
        var bar = Bars.RegisterUnit(Hero, HealthBars.Boss);

        Game.Step(2);

        // The bar keeps the anchored position of its template, while the point for its numbers
        // stays within 5 units of the place over the hero's head.
        Assert.Equal(UiRect.Of(HealthBars.Boss).AnchoredPosition, bar.Rect.AnchoredPosition);
        Assert.Equal(0, Vector2.Distance(overHead, bar.GetHpPosition()), 5f);
    }

    [Fact]
    public void A_shared_bar_drains_by_what_it_is_told_and_leaves_when_empty()
    {
        Bars.UnregisterUnit(Hero);
        var bar = (BossCommonMapUnitsHealthbar)Bars.RegisterUnit(Hero, HealthBars.Shared);
        // The maximum is 200, so a loss of 50 leaves 150/200 = 0.75, and a further 150 empties the
        // bar, which then unregisters its unit. The hero's own health is not touched.
        bar.UpdateMaxHp(Hero, 200);

        Assert.Equal(0.75f, bar.AdjustValues(DamageType.Default, -50).HealthLevel.FillAmount);
        bar.AdjustValues(DamageType.Default, -150);

        Assert.False(Bars.HasBar(Hero));
    }

    [Fact]
    public void The_night_is_light_only_round_the_hero()
    {
        var night = HudAddOns.Night.Copy(Game.Find<UICustomHolderComponent>().SceneObject);
        night.SetActive(true);
        Game.Step();

        var picture = night.Require<RawImage>().Texture!;
        var hero = Camera.Main!.WorldToScreenPoint(Hero.center);
        // The texture is read at the hero's screen position, so its pixels must match the
        // screen's. The spot under him is nearly full bright, the far corner fully black.
        Assert.Equal(1, picture.GetPixel((int)hero.X, (int)hero.Y).G, 0.02f);
        Assert.Equal(Color.Black, picture.GetPixel(0, Screen.Height - 1));
    }
}
