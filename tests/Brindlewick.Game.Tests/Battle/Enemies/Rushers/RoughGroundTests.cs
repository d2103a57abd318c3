/*
 * Lets one creature at a time fight for many rounds in a room broken up by blocks and water, and
 * checks after each round that it is still inside. Every round moves the hero, waits for a fresh
 * attack, lets a random time pass and sometimes freezes the creature, so that moves are caught at
 * varied moments.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle;

public sealed class RoughGroundTests
{
    const int Rounds = 40;

    /// <summary>Moves that ignore the grid must not strand a creature among blocks and water, nor must a freeze in mid-move.</summary>
    [Theory]
    [InlineData("Porcupine")]
    [InlineData("Bumblebee")]
    [InlineData("Penguin")]
    [InlineData("Frog")]
    [InlineData("Ghoul")]
    [InlineData("Mole")]
    [InlineData("Sand squid")]
    [InlineData("Ember spider")]
    [InlineData("Sparker")]
    [InlineData("Moss golem")]
    public void A_creature_stays_in_the_room_and_keeps_attacking(string name)
    {
        using var room = new Sandbox(room: new Room("Rough", """
            . . . . . . . . . . .
            . # # . . . . . ~ ~ .
            . # . . . . . . ~ ~ .
            . . . . . . . . . . .
            . . . . # . # . . . .
            . . . . . . . . . . .
            . . . . . . . . . . .
            ~ ~ ~ . . ~ . . # # #
            . . . . . . . . . . .
            . . . . . . . . . . .
            . . # . . . . . ~ . .
            . . # . . . . . ~ . .
            . . . . . . . . . . .
            . . . . . . . . . . .
            . . . . . @ . . . . .
            """));
        room.Toughen(room.Hero);
        var unit = room.Spawn<EnemyUnit>(Roster.Units.First(template => template.Name == name));

        // Some attacks play no clip in the brain's eyes, and stop it instead.
        bool Attacking() => unit.Shoot_playingClip || !unit.AI_Enabled;

        for (int round = 0; round < Rounds; round++)
        {
            room.Hero.position = BUtils.GetAnyFreeCellOnMap();
            // The running attack has to end first, or the next wait would be met by the old one
            // and prove nothing.
            room.Until(() => !Attacking(), 20);
            room.Until(Attacking, 30);
            room.Wait(Rng.Range(0f, 2));
            // Every third round, beginning with round 0, stops the brain, but only while the
            // creature can be hit. StartAI must follow, because a stopped brain counts as
            // Attacking and would hold up the next round.
            if (round % 3 == 0 && unit.canBeAttacked)
            {
                unit.StopAI();
                room.Wait(1);
                unit.StartAI();
            }

            // The map has 11 columns and 15 rows, so its outer cells lie 5 and 7 from the middle
            // at (0, 7). The limits allow .6 beyond that.
            var fromMiddle = Vector3.Abs(unit.position - room.At(0, 7));
            Assert.True(fromMiddle is { X: < 5.6f, Z: < 7.6f }, $"It is at {unit.position} in round {round}.");
        }
    }
}
