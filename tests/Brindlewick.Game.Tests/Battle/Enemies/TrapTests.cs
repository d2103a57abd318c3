/*
 * Checks traps and other neutral hazards: when they strike, how they move, and that they stop when
 * the room changes. Each test spawns one from a template or a draft, lets game time pass and reads
 * its position, the health lost or the recorded events. Timed waits are worked out from the trap's
 * own speed or beat where it has one. Traps are pooled, so some tests leave the room and spawn
 * again to catch state carried over.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public sealed class TrapTests : ShootingRange
{
    /// <summary>
    /// The rows close in on the limits: the half angle lies between 7 and 8 degrees, and the reach
    /// between 1.9 and 2.1.
    /// </summary>
    [Theory]
    [InlineData(7, 1.9, 400)]
    [InlineData(8, 1.9, 0)]
    [InlineData(0, 2.1, 0)]
    public void The_tomb_hits_once_a_swing_within_its_narrow_cone(float yaw, float distance, float lost)
    {
        var tomb = Arena.Spawn<TombTrapUnit>(Draft(new TombTrapUnit { damageTime = 2 }).Moves(Moves.Attack(4, fireAt: .1).As(2))
            .With((unit, root) => unit.weaponHolder = new("Holder", root)).Build());
        Player.position = tomb.position + tomb.SceneObject.Forward.RotateDir(y: yaw) * distance;
        // The wait covers a single swing, so a second hit in the same swing would double the loss.
        Arena.Wait(3.5f);

        Assert.Equal(lost, Lost(Player));
        Assert.False(Hit(tomb, 2 * Ample));
        Assert.True(Battlefield.Map.IsCellOccupied(tomb.position));
    }

    /// <summary>
    /// One of dx and dz is 1 and the other 0, which lays the same route along x or along z. It runs
    /// from -2 to 3 around (0, 8), so its ends are 5 apart.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void A_rail_trap_glides_to_the_first_end_of_its_route_and_then_shuttles(int dx, int dz)
    {
        var (first, last) = (Arena.At(-2 * dx, 8 - 2 * dz), Arena.At(3 * dx, 8 + 3 * dz));
        // The route has to be on the map before the trap is spawned, since the trap takes its ends
        // from these cells.
        for (int step = -2; step <= 3; step++)
            Battlefield.Map.SetCellType(Arena.At(step * dx, 8 + step * dz), Constants.MapData.GroundBlock.TrapRoute);

        var trap = Arena.Spawn<NeutralTrapUnit>(RollingUrchin.Template);
        float speed = trap.stats.GetStatValue(Stats.Speed);
        // From the middle it is 2 units to the first end, then 5 for each full run; the tenth of a
        // second is slack. Equality is exact, so the trap must stop right on its ends and not
        // overshoot.
        Arena.Until(() => trap.position == first, 2 / speed + .1f);
        Arena.Until(() => trap.position == last, 5 / speed + .1f);
        Arena.Until(() => trap.position == first, 5 / speed + .1f);

        var strip = trap.rails!.GetInChildren<SpriteRenderer>()!;
        // The ends are 5 apart from centre to centre. Half a cell more at each end adds 1, and the
        // sprite's border, turned from pixels into units, is added on both sides.
        float length = 5 + 1 + 2 * strip.Sprite!.Border.Left / strip.Sprite.PixelsPerUnit;
        AssertNear(dx == 1 ? [length, .5f] : [.5f, length], [strip.Size.X, strip.Size.Y], .001f);
        Assert.Equal((first + last) / 2, trap.rails.Position);
    }

    [Fact]
    public void A_rail_trap_stands_while_a_window_is_open_even_if_time_runs()
    {
        var trap = Arena.Spawn(Draft(new NeutralTrapUnit { trapLogic = NeutralTrapUnit.NeutralTrapType.Moving_Horizontal }).Build());
        Arena.Wait(1);
        var window = GameCore.ui.battle.battleWindowsController.ForceOpen<PauseWindow>();
        // Time is set running again under the open window, so only a check for the window itself
        // can hold the trap.
        Time.Scale = 1;
        var halt = trap.position;

        Arena.Step(30);
        Assert.Equal((1, halt), (Time.Scale, trap.position));

        GameCore.ui.battle.battleWindowsController.RemoveWindow(window);
        Arena.Step(2);
        // The upper limit shows that the trap goes on from where it stood and does not jump ahead
        // by the time it missed.
        Assert.InRange(Vector3.Distance(halt, trap.position), .001f, .2f);
    }

    [Fact]
    public void A_vertical_trap_without_walls_keeps_to_its_column()
    {
        InPlay<Collider>().FindAll(wall => wall.SceneObject.Layer == Layers.Level).ForEach(wall => wall.Enabled = false);
        var draft = Draft(new NeutralTrapUnit { trapLogic = NeutralTrapUnit.NeutralTrapType.Moving_Vectical });
        var trap = Arena.Spawn(draft.Build(), 3, 8);
        float start = trap.position.Z;
        // Long enough for a run of 15 at 2 units a second.
        Arena.Wait(15 / 2f);

        Assert.Equal(Arena.At(3, 0).X, trap.position.X);
        Assert.Equal(15, Math.Abs(trap.position.Z - start), .1);
        // A run of 15 centred on z = 7 goes between -0.5 and 14.5. The trap is therefore moved to
        // an end of its run at the spawn and does not start from z = 8.
        Assert.Equal(Arena.At(0, 7).Z, (trap.position.Z + start) / 2, .1);
    }

    [Theory]
    [InlineData(NeutralTweenTrapUnit.TrapLogic.OneAttack, 1, true)]
    [InlineData(NeutralTweenTrapUnit.TrapLogic.Repeatable, 3, true)]
    [InlineData(NeutralTweenTrapUnit.TrapLogic.DestroyOnAttack, 1, false)]
    public void A_sprung_trap_stays_rearms_or_breaks(NeutralTweenTrapUnit.TrapLogic logic, int bites, bool stays)
    {
        var hits = Record<GameEvents.Player.DamageTake>();
        var trap = Arena.Spawn<NeutralTweenTrapUnit>(SnapShell.Template, 0, 0);
        trap.state = logic;
        // In this time a repeatable trap bites three times, while the other two kinds have long
        // had their only bite.
        Arena.Wait(4.2f);

        Assert.Equal(bites, hits.Count);
        Assert.Equal(stays, Battlefield.Units.checkUnit(trap));
    }

    [Fact]
    public void A_bite_misses_who_steps_off_and_is_not_carried_into_the_next_room()
    {
        var hits = Record<GameEvents.Player.DamageTake>();
        var trap = Arena.Spawn(SnapShell.Template, 0, 0);
        Player.position = Arena.At(2, 0);
        Arena.Wait(2);
        Assert.Empty(hits);

        Player.position = trap.position;
        // Long enough for the trap to be sprung but not to bite, so the room changes in the middle
        // of its attack.
        Arena.Wait(.4f);
        LeaveTheRoom();

        // The pool first hands out the copies that the world preloaded.
        Assert.Contains(trap, Enumerable.Range(0, 4).Select(x => Arena.Spawn(SnapShell.Template, x, 5)).ToList());
        Arena.Wait(.5f);
        // A jaw at rest shows that the old snap was undone and does not play on in the reused
        // copy.
        Assert.Equal(Quaternion.Identity, trap.SceneObject.Find("JawR")!.LocalRotation);
        Assert.Empty(hits);
    }

    [Fact]
    public void The_worm_wakes_crawls_until_it_bites_and_goes_on_after_a_resurrection()
    {
        Player.position = Arena.At(0, 6);
        var worm = Arena.Spawn<WormNotUnit>(OldWorm.Template, 0, 2);
        // The worm sleeps for at least 7.4 seconds, then has 2.2 to crawl to the hero.
        Arena.Wait(7.4f);
        Assert.Equal(Arena.At(0, 2), worm.position);

        Arena.Until(() => Lost(Player) > 0, 2.2f);
        var halt = worm.position;
        Player.position = Arena.At(4, 0);
        Arena.Wait(3);
        Assert.Equal(halt, worm.position);

        GameCore.events.Trigger(new GameEvents.Player.Ressurected { player = Player });
        // It waits 2.5 seconds after the resurrection and then crawls for 2, still straight along
        // z although the hero now stands aside.
        Arena.Wait(2.5f + 2);
        Assert.Equal(2 * worm.wormSpeed, worm.position.Z - halt.Z, .15);
    }

    [Fact]
    public void The_jug_hurts_at_once_and_then_at_its_beat_but_spares_enemies()
    {
        var jug = Arena.Spawn(FumeJug.Template, 0, 6);
        var (friend, enemy) = (Ally(1, 6), Enemy(-1, 6));
        float damage = jug.stats.GetStatValue(Stats.Damage);
        Arena.Step(2);
        Assert.Equal(damage, Lost(friend));

        // The stat is used as the time between two beats, so one more beat falls in this wait.
        Arena.Wait(jug.stats.GetStatValue(Stats.AttackSpeed) + .05f);
        Assert.Equal((2 * damage, 0), (Lost(friend), Lost(enemy)));

        LeaveTheRoom();
        Arena.Spawn(FumeJug.Template, 0, 12);
        var second = Ally(1, 12);
        Arena.Step(2);
        // The first ally has lost nothing more, so the old jug's beat ended with its room, and the
        // new one hurts at once again.
        Assert.Equal((2 * damage, damage), (Lost(friend), Lost(second)));
    }

    [Fact]
    public void The_grinder_goes_on_from_where_it_was_put_and_turns_a_cell_short_of_the_wall()
    {
        var wheel = Arena.Spawn(SunWheel.Template, 2, 8);
        Assert.Equal(2, wheel.position.X, .01);

        var animator = wheel.GetInChildren<Animator>()!;
        // From x = 2 to the turn at -4.5 it is 6.5 units, which sets the time limit.
        Arena.Until(() => animator.GetBool(GrinderTrap.DirectionSwitcher), 6.5f / wheel.stats.GetStatValue(Stats.Speed) + .1f);
        Assert.Equal(-4.5, wheel.position.X, .1);
    }

    [Fact]
    public void The_bush_lets_out_its_snakes_one_by_one_and_withers()
    {
        var born = Record<GameEvents.Battle.Units.Spawned>();
        var bush = Arena.Spawn<BushMobsSpawnPointUnit>(AdderBush.Template);
        // The first unit reported must be a snake, or this cast fails: the recording starts before
        // the bush is spawned.
        var snake = (StupidSnakeUnit)born[0].unit;
        Arena.Step(50);
        Assert.Equal(.5, snake.SceneObject.LocalScale.X, .03);
        // A snake that is still growing neither acts nor can be touched.
        Assert.False(snake.AI_Enabled || snake.unitCollider.Enabled);

        Arena.Wait(5);
        Assert.True(bush.isAlive);
        Assert.Equal(2, born.Count(each => each.unit is StupidSnakeUnit));
        Arena.Until(() => !bush.SceneObject.ActiveSelf, 1);
        Assert.True(snake.AI_Enabled);
    }

    [Fact]
    public void The_liana_leaves_a_spike_on_each_cell_behind_it()
    {
        var liana = Tame<LianaUnit>(Liana.Template, 0, 8);
        for (int x = 0; x <= 3; x++)
        {
            liana.position = Arena.At(x, 8);
            Arena.Wait(.3f);
        }

        // The cell at 3 has no spike because the liana still stands there. The spikes are sorted,
        // since the scene need not list them in the order they were laid.
        AssertNear([0, 1, 2], InPlay<StaticPosionBulletComponent>().Select(spike => spike.b_position.X).Order());
    }

    [Fact]
    public void No_trap_follows_the_run_into_the_next_room()
    {
        int before = Battlefield.Units.getUnitsCount(Team.Neutral);
        // The order matters: the first must be the rail trap, whose rails are read below, and the
        // last is the one that has to vanish on the trigger alone, before the room is left.
        SceneObject[] traps =
        [
            RollingUrchin.Template, SnapShell.Template, FumeJug.Template, SunWheel.Template, AdderBush.Template, RestlessTomb.Template,
            FloorVent.Template, OldWorm.Template,
        ];
        var units = traps.Select((trap, place) => Arena.Spawn(trap, place - 4, 4 + place)).ToList();
        var rails = ((NeutralTrapUnit)units[0]).rails!;
        Arena.Wait(.5f);
        GameCore.events.Trigger(new GameEvents.Map.MapChangeTriggerEntered());
        Arena.Until(() => !units[^1].SceneObject.ActiveSelf, .3f);
        LeaveTheRoom();

        Assert.Equal(before, Battlefield.Units.getUnitsCount(Team.Neutral));
        // The rails are an object of their own, so the unit count would not reveal them.
        Assert.False(rails.ActiveSelf);
    }
}
