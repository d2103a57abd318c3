/*
 * Checks how a unit's skills are picked, offered and hooked up, against the live pool in
 * GameCore.battle.skills. Offer swaps in a world that holds just the skills a test needs, and Pick
 * sends a choice for the Player through the pool. Tiered stands in for a real skill: the length of
 * its table is its count, and each Init adds one pick.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class SkillPoolTests : ArenaTest
{
    static BattleSkillsManager Pool => GameCore.battle.skills;

    [Fact]
    public void Picks_stack_by_name_and_read_the_last_row_beyond_the_table()
    {
        var unit = Enemy();
        var skill = new Tiered { Name = "Tiered", table = [10, 20] };
        var twin = new Tiered { Name = "Tiered", table = [] };

        // Three Inits under the one name "Tiered" give level 2, so levels count from 0. The table
        // has rows 0 and 1, so level 2 reads the last row, 20. The twin's own table is empty and
        // yields null, though its pick counted for both.
        skill.Init(unit);
        Assert.Equal(10, skill.ValueFor(unit));
        skill.Init(unit);
        twin.Init(unit);

        Assert.Equal((2, 20, null), (skill.StackLevel(unit), skill.ValueFor(unit), twin.ValueFor(unit)));
    }

    [Fact]
    public void A_skill_leaves_the_pool_with_its_last_pick_and_makes_its_class_rarer()
    {
        var twice = new Tiered { Name = "Twice", table = [1, 2] };
        // "Empty" has a count of 0 and can't be drawn, so the random draw below has only "Twice"
        // to return while that has a pick left.
        Offer(twice, new Tiered { Name = "Empty", table = [] });

        Pick(twice);
        Assert.Same(twice, Pool.GetRandomSkillFor(SkillDropFrom.Random));
        Pick(twice);

        // With both picks of "Twice" spent nothing is left to draw, and the pool answers with the
        // default skill. The two picks leave the divider of Damage at 9, while Heal, from which
        // nothing was picked, stays at 1.
        Assert.Same(ConfigManager.globals.defaultSkill, Pool.GetRandomSkillFor(SkillDropFrom.Random));
        Assert.Equal((9, 1), (Pool.GetClassDivider(SkillClass.Damage), Pool.GetClassDivider(SkillClass.Heal)));
    }

    [Fact]
    public void A_new_life_drops_the_hooks_that_a_death_leaves()
    {
        var unit = Enemy();
        var calls = 0;
        unit.skills.SubscribeOnBeforeShoot((_, _) => calls++);
        unit.skills.SubscribeOnBeforeDie((_, _, _) => calls++);
        unit.skills.SubscribeOnWalk((_, _) => calls++);

        // Init must empty the hook lists. The three handlers share one counter, so a single hook
        // that outlives the new Init makes the total differ from 0.
        unit.skills.Init();
        unit.skills.OnBeforeShoot(new BulletComponent());
        unit.skills.OnBeforeDie(null, 1);
        unit.skills.OnWalk(unit, true);

        Assert.Equal(0, calls);
    }

    [Fact]
    public void An_offer_holds_each_allowed_skill_once_and_is_made_up_with_the_default()
    {
        ASkill[] allowed = [new Tiered { Name = "A" }, new Tiered { Name = "B" }];
        Offer([.. allowed, new Tiered { Name = "For sale", DropFromMask = SkillDropFrom.Merchant }]);
        List<ASkill> offer = [];

        Pool.GetRandomSkills(4, ref offer, SkillDropFrom.Random | SkillDropFrom.Vampire);

        // The draw is random, so the first two are sorted by name before they are compared. "For
        // sale" drops only from the Merchant, which the mask asked for leaves out, so two of the
        // four places fall to the default.
        Assert.Equal(allowed, offer.Take(2).OrderBy(skill => skill.Name));
        Assert.Equal([ConfigManager.globals.defaultSkill, ConfigManager.globals.defaultSkill], offer.Skip(2));
    }

    static void Offer(params ASkill[] skills) => Pool.LoadWorld(new WorldInfo { SkillsAvailable = [.. skills] });

    void Pick(ASkill skill) => Pool.SelectSkill(new GameEvents.Player.SkillSelected { player = Player, skill = skill, hideInfo = true });

    sealed class Tiered : AActiveSkill
    {
        /// <summary>
        /// One row by default, so a skill made with a name alone has one pick to give and can be
        /// offered.
        /// </summary>
        public int[] table = [1];

        public override void Init(AUnit owner) => AddPick(owner);

        public override int GetCount() => table.Length;

        /// <summary>
        /// Null means that TryGetLevel found no row to read, as with an empty table.
        /// </summary>
        public int? ValueFor(AUnit owner) => TryGetLevel(table, owner, out int value) ? value : null;
    }
}
