using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>The neutral traps at work, a few to a room.</summary>
public sealed class TrapsPage : IGalleryPage
{
    const int PerRoom = 4;
    const int FramesBetweenPictures = 140;

    public IEnumerable<GalleryEntry> Entries => [new("creatures/traps", Show)];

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
}
