using Brindlewick.Content;

namespace Brindlewick.Game.Tests;

public sealed class PetBattleTests
{
    static Prud_BattleHelper Pet =>
        GameCore.battle.units.getUnitsByTeam(Team.Player)!.OfType<Prud_BattleHelper>().Single(pet => pet.isAlive);

    static float Health(AUnit unit) => unit.stats.GetStatValue(Stats.Health);

    static T Skill<T>() => Prud.Definition.skills.OfType<T>().Single();

    /// <summary>A run with the turtle, who has one star for each of the skills that he is given.</summary>
    static TestRun RunWith(params Type[] skills) => new TestRun(arrange: (_, _) =>
    {
        var pet = ConfigManager.gameData.helperData = Prud.Definition.Copy();
        pet.skills = [.. skills.Select(type => pet.skills.Single(type.IsInstanceOfType))];
        pet.stars = Math.Max(1, skills.Length);
    }).Entered();

    static AUnit ToughDummy(TestRun run)
    {
        var dummy = run.Enemies.Single();
        dummy.stats.AddStatLimiter(Stats.Health, 1e6f);
        dummy.stats.AddStat(Stats.Health, 1e6f);
        return dummy;
    }

    /// <summary>
    /// The pet keeps close to the hero, and a bar made after his, as for a pet that a platform lends later in the run, would cover
    /// his health and its number.
    /// </summary>
    [Fact]
    public void The_heros_bar_is_drawn_over_that_of_a_pet_which_comes_later()
    {
        using var run = RunWith();
        var bars = GameCore.ui.battle.battlehealthController;
        bars.UnregisterUnit(Pet);

        var petBar = bars.RegisterUnit(Pet, HealthBars.Follow);

        Assert.True(bars.GetHealthBarForUnit(run.Game.Hero).SceneObject.SiblingIndex > petBar.SceneObject.SiblingIndex);
    }

    [Fact]
    public void A_full_grown_pet_casts_support_first_then_every_skill_and_keeps_casting()
    {
        using var run = new TestRun(arrange: (_, _) => (ConfigManager.gameData.helperData = Prud.Definition).stars = 5).Entered();
        ToughDummy(run);
        var casts = new List<AHelperSkill>();
        Routine? last = null;
        for (var frame = 0; frame < 60 * Time.StepsPerSecond; frame++, run.Game.Step())
        {
            if (Pet.Helper_CurrentSkill is { } cast && cast != last)
                casts.Add(Pet.Helper_CurrentSkillLink!);

            last = Pet.Helper_CurrentSkill;
        }

        Assert.IsType<HelperSkill_Prud_Rage>(casts[0]);
        Assert.Equal(3, casts.CountBy(skill => skill).Count(skill => skill.Value >= 2));
        Assert.Equal(["Stage5", "Shield5"], Pet.ByLevelModels.Concat(Pet.Sheilds).Where(look => look.ActiveSelf).Select(look => look.Name));
    }

    [Theory]
    [InlineData(typeof(HelperSkill_Prud_Spear), 60)]
    [InlineData(typeof(HelperSkill_Prud_Rush), 80)]
    [InlineData(typeof(HelperSkill_Prud_Armor), 30)]
    public void The_first_blow_is_the_skill_or_else_the_fist_after_walking_up(Type skill, float damage)
    {
        using var run = RunWith(skill);
        var dummy = ToughDummy(run);
        var before = Health(dummy);
        run.Game.RunUntil(() => Health(dummy) < before, 6);

        Assert.Equal(damage, before - Health(dummy), tolerance: 1);
    }

    [Theory]
    [InlineData(typeof(HelperSkill_Prud_Spear))]
    [InlineData(typeof(HelperSkill_Prud_Rush))]
    public void A_cast_that_finds_no_target_does_not_leave_the_pet_busy(Type attack)
    {
        using var run = RunWith(typeof(HelperSkill_Prud_Rage), attack);
        Skill<HelperSkill_Prud_Rush>().range = new HelperSkillParam { _value = 1000 };
        Pet.StopAI();
        Pet.StopAllRoutines();
        Pet.Helper_InitCustomSkills();
        Pet.Helper_AddCustomSkills();
        Assert.True(Pet.Helper_HasAttackSkill());

        run.Enemies.Single().Destroy();
        Pet.Helper_SkillAttack();
        Assert.True(Pet.Helper_HasSupportSkill());
        Assert.Empty(Pet.Helper_skillsAttack);
        Assert.False(Pet.Shoot_playingClip);
        run.Game.RunUntil(() => Pet.Helper_skillsAttack.Count == 1, 30);
    }

    [Fact]
    public void Rage_takes_back_what_it_gave()
    {
        using var run = RunWith(typeof(HelperSkill_Prud_Rage));
        ToughDummy(run);
        run.Game.RunUntil(() => Pet.Helper_CurrentSkill != null);
        Assert.Equal((62, 30), (Pet.stats.GetStatValue(Stats.Damage), Pet.stats.GetStatValue(Stats.Vampiric)));

        run.Game.RunUntil(() => Pet.Helper_CurrentSkill == null);
        Assert.Equal((30, 0), (Pet.stats.GetStatValue(Stats.Damage), Pet.stats.GetStatValue(Stats.Vampiric)));
    }

    [Fact]
    public void A_stun_stops_a_monster_and_is_not_lengthened()
    {
        using var run = RunWith(typeof(HelperSkill_Prud_Stun));
        run.Cleared();
        var dummy = UtilsManager.objects.GetOrCreateObject<Soldier>(Anglerfish.Template);
        dummy.position = Pet.position + Vector3.UnitZ;
        dummy.Init(Anglerfish.Template);
        Skill<HelperSkill_Prud_Stun>().stunChance = new HelperSkillParam { _value = 100 };
        run.Game.RunUntil(() => dummy.AI_Enabled).RunUntil(() => !dummy.AI_Enabled);
        Pet.StopAI();

        run.Game.Run(1);
        Pet.skills.OnHit(dummy, null, 1, DamageType.Default);
        Assert.False(dummy.AI_Enabled);
        run.Game.Run(.3f);
        Assert.True(dummy.AI_Enabled);
    }

    [Fact]
    public void A_stun_does_not_make_a_target_of_a_sleeper()
    {
        using var run = RunWith(typeof(HelperSkill_Prud_Stun));
        var sleeper = UtilsManager.objects.GetOrCreateObject<Soldier>(Anglerfish.Template);
        sleeper.position = Pet.position + Vector3.UnitZ;
        sleeper.Init(Anglerfish.Template);
        run.Game.Run(1);
        sleeper.canBeAttacked = false;
        var stun = Skill<HelperSkill_Prud_Stun>();
        stun.stunChance = new HelperSkillParam { _value = 100 };

        stun.OnUnitHit(Pet, sleeper, null, 1, DamageType.Default);
        run.Game.Run(2);

        Assert.False(sleeper.canBeAttacked);
    }

    [Fact]
    public void A_hemmed_in_hero_still_gets_his_pet_into_the_room()
    {
        using var run = RunWith().Cleared();
        var cells = run.Map.active_cells;
        foreach (int neighbour in cells[run.Map.CalcCellIndex(run.Hero.mapCell)].neightbors.Where(index => index != MapCell.NoNeighbor))
            cells[neighbour].block = Constants.MapData.GroundBlock.Obstacle;

        Pet.position = Vector3.Zero;
        GameCore.events.Trigger(new GameEvents.Map.AfterMapRebuild { newMap = run.Map });

        Assert.Null(Pet.Helper_GetNearCell());
        Assert.True(run.Map.IsInsideMap(Pet.position));
    }

    [Fact]
    public void A_hit_shields_the_pet_for_a_second()
    {
        using var run = RunWith();
        var lost = new List<float>();
        foreach (var pause in new[] { 0, .5f, .6f })
        {
            run.Game.Run(pause);
            var before = Health(Pet);
            Pet.TakeDamage(null, 100, DamageType.Default, DmgSource.ByMap);
            lost.Add(before - Health(Pet));
        }

        Assert.Equal([true, false, true], lost.Select(damage => damage > 0));
    }

    [Fact]
    public void The_pet_follows_the_hero_across_the_room_and_into_the_next()
    {
        using var run = RunWith().Cleared();
        run.Hero.position = run.Map.MapGridToWorldCoords(new Vector2(10, 0));
        run.Game.Run(4);
        Assert.InRange(Pet.Helper_GetPlayerDistance(), 1, 3.5);

        run.Exit().Entered();
        Assert.InRange(Pet.Helper_GetPlayerDistance(), 0, 3.5);
    }

    [Fact]
    public void The_hero_walks_through_his_pet_which_would_block_him_in_a_narrow_way()
    {
        using var run = RunWith().Cleared();
        var spot = run.Hero.position;
        Pet.position = spot + new Vector3(.3f, 0, 0);
        run.Game.Step(3);

        Assert.Equal(0, Vector3.Distance(spot, run.Hero.position), 0.001);
    }

    [Fact]
    public void A_fallen_pet_is_summoned_once_for_energy_after_its_cooldown()
    {
        using var run = RunWith().Cleared();
        var button = run.Game.Find<BattleHelperIcon>();
        TestRun.Kill(Pet);
        run.Game.RunUntil(() => !button.AliveHelper);
        run.Hero.Energy = 100;
        run.Game.Run(29.5f);
        Assert.Equal(("1", false), (button.CooldownLabel.Text, button.CanSpawn));

        run.Game.Run(1).Press("Pet");
        button.OnHelperSummon();
        Assert.Equal((500, 0, false), (Health(Pet), run.Hero.EnergyLevel, button.CanSpawn));
    }

    [Fact]
    public void Without_a_pet_the_button_stays_hidden_even_when_a_borrowed_one_dies()
    {
        using var run = new TestRun().Entered();
        GameCore.events.Trigger(new GameEvents.Helper.Killed { data = Prud.Definition });
        run.Game.Step();

        Assert.Null(Scenes.Find<BattleHelperIcon>());
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(4, 16)]
    public void A_lob_lands_on_its_aim_after_a_time_that_grows_with_the_distance(float distance, int frames)
    {
        using var run = RunWith().Cleared();
        var start = run.Hero.position with { Y = .1f };
        var aim = start + Vector3.UnitZ * distance;
        var lob = UtilsManager.objects.GetOrCreateObject<ParabolaBulletComponent>(Prud.Spear);
        Vector3? landed = null;
        Pet.skills.SubscribeOnMiss((_, shot, _) => landed = shot.b_position);
        var launched = Time.Frame;
        lob.Init(Pet, 1, 0, start, aim with { Y = 3 }, 1);
        run.Game.RunUntil(() => landed != null);

        Assert.Equal(0, Vector3.Distance(aim, landed!.Value), tolerance: .001);
        Assert.InRange(Time.Frame - launched, frames - 1, frames);
    }
}
