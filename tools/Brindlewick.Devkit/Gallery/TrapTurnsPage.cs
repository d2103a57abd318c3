using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>Every trap alone beside the hero through a turn of its work, a picture every few frames: how it warns, strikes and clears away.</summary>
public sealed class TrapTurnsPage : IGalleryPage
{
    const int Pictures = 10;
    const int FramesBetweenPictures = 24;

    public IEnumerable<GalleryEntry> Entries => [new("creatures/trap-turns", Show)];

    static void Show(Studio studio)
    {
        using var room = new Sandbox();
        room.Toughen(room.Hero).position = room.At(0, 1);
        foreach (var template in Roster.Units.Where(template => template.Require<AUnit>().type == UnitType.Trap))
        {
            room.Spawn(template, 0, 6);
            for (int picture = 1; picture <= Pictures; picture++)
                studio.Snap($"{template.Name.Replace(' ', '-')}-{picture}", FramesBetweenPictures);

            // What the trap brought in goes with it, as do the shots that it left, before the next one comes.
            foreach (var unit in Battlefield.Units.getTeamsData().Values.SelectMany(team => team).Where(unit => unit != room.Hero).ToList())
                unit.Destroy();

            room.Game.Run(4);
        }
    }
}
