/*
 * Checks when Patience gives a room up and what reason it says, on counted time with no game
 * running. Each room is a function from its second to the number of enemies standing, and GiveUp
 * feeds that to Patience.Watch look by look until a reason comes back. Verdicts names its rooms by
 * their keys in Rooms, so the two must agree.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

public class PatienceTests
{
    const float Look = .1f;

    /// <summary>How many of the room's enemies stand at each second of it.</summary>
    static readonly Dictionary<string, Func<float, int>> Rooms = new()
    {
        ["nothing falls"] = _ => 3,
        ["the gate stays shut with nobody left"] = _ => 0,
        ["the last of three falls at 300 s"] = second => 3 - (int)MathF.Min(second / 100, 3),
        ["a boss's adds fall every 41 s until 410 s"] = second => 10 - (int)MathF.Min(second / 41, 10),
        ["forty adds fall a minute apart"] = second => 40 - (int)(second / 60),
        ["three more come at 100 s and one falls at 150 s"] = second => second < 100 ? 3 : second < 150 ? 6 : 5,
        ["an add dies and is replaced at once, again and again"] = _ => 4,
    };

    /// <summary>
    /// The second expected and how the reason begins. Only a drop in the count restarts the quiet
    /// time: with three more at 100 s and one fewer at 150 s the end comes at 150 + Quiet, while an
    /// add replaced at once leaves the count at 4 and restarts nothing.
    /// </summary>
    public static TheoryData<string, float, string> Verdicts => new()
    {
        { "nothing falls", Patience.Quiet, "Nothing has fallen" },
        { "the gate stays shut with nobody left", Patience.Quiet, "Nothing has fallen" },
        { "the last of three falls at 300 s", 300 + Patience.Quiet, "Nothing has fallen" },
        { "a boss's adds fall every 41 s until 410 s", 410 + Patience.Quiet, "Nothing has fallen" },
        { "forty adds fall a minute apart", Patience.Cap, "The room has lasted" },
        { "three more come at 100 s and one falls at 150 s", 150 + Patience.Quiet, "Nothing has fallen" },
        { "an add dies and is replaced at once, again and again", Patience.Quiet, "Nothing has fallen" },
    };

    [Theory]
    [MemberData(nameof(Verdicts))]
    public void A_room_is_given_up_once_nothing_has_fallen_for_long_or_it_has_lasted_too_long(string room, float second, string why)
    {
        var (gaveUp, said) = GiveUp(new Patience(), new RoomRecord(20, "Churchyard"), Rooms[room]);

        Assert.InRange(gaveUp, second, second + 2 * Look);
        Assert.StartsWith(why, said);
    }

    [Fact]
    public void A_new_room_is_given_its_own_time()
    {
        var patience = new Patience();
        var first = new RoomRecord(1, "Hall");
        // Stops about a second short of Quiet, so a wait carried over into the next room would end
        // that one after about 1 s.
        for (var n = 0; n < (Patience.Quiet - 1) / Look; n++)
            Assert.Null(patience.Watch(first, 2, Look));

        var (gaveUp, _) = GiveUp(patience, new RoomRecord(2, "Hall"), _ => 2);

        Assert.InRange(gaveUp, Patience.Quiet, Patience.Quiet + 2 * Look);
    }

    /// <summary>Looks at the room until it is given up, and answers when and why.</summary>
    static (float Second, string Why) GiveUp(Patience patience, RoomRecord room, Func<float, int> standing)
    {
        for (var n = 1; n <= 2 * Patience.Cap / Look; n++)
        {
            room.Seconds = n * Look;
            if (patience.Watch(room, standing(room.Seconds), Look) is { } why)
                return (room.Seconds, why);
        }

        // Infinity lies outside the ranges asserted, so a room that is never given up fails its
        // test.
        return (float.PositiveInfinity, "never");
    }
}
