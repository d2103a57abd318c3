using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>The neutral traps at work, a few to a room; and every trap alone through a turn.</summary>
public sealed class TrapsPage : IGalleryPage
{
    const int PerRoom = 4;
    const int FramesBetweenPictures = 140;
    const int TurnPictures = 10, FramesBetweenTurnPictures = 24;

    public IEnumerable<GalleryEntry> Entries => [new("creatures/traps", Show), new("creatures/trap-turns", ShowTurns)];

    static void Show(Studio studio)
    {
        using var room = new Sandbox();
        room.Toughen(room.Hero).position = room.At(-3, 3);
        var traps = Roster.Units.Where(template => template.Require<AUnit>() is { type: UnitType.Trap, original_team: Team.Neutral });
        foreach (var (number, group) in traps.Chunk(PerRoom).Index())
        {
            foreach (var (place, template) in group.Index())
                room.Spawn(template, place % 2 * 4 - 2, 3 + 3 * place);

            studio.Snap($"{number + 1}-1", FramesBetweenPictures);
            studio.Snap($"{number + 1}-2", FramesBetweenPictures);
            Battlefield.Units.getUnitsByTeam(Team.Neutral)!.FindAll(unit => unit.type == UnitType.Trap).ForEach(trap => trap.Destroy());
        }
    }

    /// <summary>Every trap alone beside the hero through a turn of its work, a picture every few frames: how it warns, strikes and clears away.</summary>
    static void ShowTurns(Studio studio)
    {
        using var room = new Sandbox();
        room.Toughen(room.Hero).position = room.At(0, 1);
        foreach (var template in Roster.Units.Where(template => template.Require<AUnit>().type == UnitType.Trap))
        {
            room.Spawn(template, 0, 6);
            for (int picture = 1; picture <= TurnPictures; picture++)
                studio.Snap($"{template.Name.Replace(' ', '-')}-{picture}", FramesBetweenTurnPictures);

            // What the trap brought in goes with it, as do the shots that it left, before the next one comes.
            foreach (var unit in Battlefield.Units.getTeamsData().Values.SelectMany(team => team).Where(unit => unit != room.Hero).ToList())
                unit.Destroy();

            room.Game.Run(4);
        }
    }
}
