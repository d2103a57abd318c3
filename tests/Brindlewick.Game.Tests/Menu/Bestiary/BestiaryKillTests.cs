/*
 * Plays a run with one enemy, kills it and leaves the battle, to see the kill arrive in the
 * bestiary's record.
 */
using static Brindlewick.Constants.System;

namespace Brindlewick.Game.Tests.Menu.Bestiary;

public sealed class BestiaryKillTests
{
    [Fact]
    public void The_kills_of_a_run_are_added_to_the_book_when_it_ends()
    {
        using var run = new TestRun();
        var record = GameCore.localData.Get<Local_DayBookData>();
        run.Entered();
        var dummy = run.Enemies.Single();
        var kind = (int)dummy.id;
        var before = record.GetKillsCount(kind);

        dummy.TakeDamage(run.Hero, 1e9f, DamageType.Default, DmgSource.ByBullet);
        // The battle is left only once the dead enemy is off the list, and the count is compared
        // with the one taken beforehand.
        run.Game.RunUntil(() => !run.Enemies.Contains(dummy));
        GameCore.ExitBattle(run.Hero);
        run.Game.RunToScene(Scene.Menu).Run(1);

        Assert.Equal(before + 1, record.GetKillsCount(kind));
        Assert.True(record.HasKind(kind));
    }
}
