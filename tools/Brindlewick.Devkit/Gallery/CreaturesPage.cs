using Brindlewick.Content;
using static Brindlewick.Content.Place;

namespace Brindlewick.Devkit;

/// <summary>For each world, a contact sheet of its enemies and traps, and the same creatures in a fight.</summary>
public sealed class CreaturesPage : IGalleryPage
{
    const int PerFight = 5;
    const int FramesBetweenPictures = 50;
    const int PicturesPerFight = 4;

    static readonly string[] Worlds =
        ["Atlantis", "Meadow", "Aztec", "Lava", "Grave", "Desert", "Forest", "Snow", "Sky", "China", "Tricksters"];

    public IEnumerable<GalleryEntry> Entries =>
    [
        .. Worlds.Select(world => new GalleryEntry($"creatures/sheets/{world}", studio => ShowSheet(studio, world))),
        .. Worlds.Select(world => new GalleryEntry($"creatures/fights/{world}", studio => ShowFights(studio, world))),
    ];

    /// <summary>A unit's id begins with its world. Of those that share a model, the one with the most health stands for all.</summary>
    static List<SceneObject> CreaturesOf(string world) =>
    [
        .. Roster.Units
            .Where(template => template.Require<AUnit>() is { type: not UnitType.Boss } unit
                && HomeOf(unit).StartsWith(world, StringComparison.OrdinalIgnoreCase))
            .OrderByDescending(template => template.Require<StatsComponent>().DefaultStatValues?.GetStatParamValue(Stats.Health))
            .DistinctBy(template => Roster.Models[template])
            .OrderBy(template => template.Require<AUnit>().id),
    ];

    // The sunken city has more creatures than ids of its own, and the tricksters of all worlds have none.
    static string HomeOf(AUnit unit) => unit switch
    {
        AShootingUnit { weapon: { } weapon } when weapon.Get<TrickWeaponComponent>() != null => Worlds[^1],
        { id: UnitID.dungeon_mob } => Worlds[0],
        _ => unit.id.ToString(),
    };

    static void ShowSheet(Studio studio, string world)
    {
        var sheet = CastPage.Backdrop(studio);
        sheet.AddLabel(world, Top(0, 68, 900, 100), 68, Palette.Title);
        var grid = sheet.AddGrid(Inset(top: 140), 248, 376);
        foreach (var template in CreaturesOf(world))
        {
            var card = grid.AddPanel(Sized(248, 376), 0x3AA8B4);
            card.AddGlow(Fill(), 0x80E0D0, .4);
            card.AddModel(Roster.Models[template], Inset(12, 16, 12, 70));
            card.AddLabel(template.Name, Bottom(0, 44, 228, 48), 32);
        }

        studio.Snap();
    }

    static void ShowFights(Studio studio, string world)
    {
        using var room = new Sandbox();
        room.Toughen(room.Hero);
        var enemies = CreaturesOf(world).Where(template => template.Require<AUnit>().original_team == Team.Enemy);
        foreach (var (fight, group) in enemies.Chunk(PerFight).Index())
        {
            room.Hero.position = room.At(0, 4);
            var units = group.Select((template, place) => room.Spawn(template, 2 * place - 4, 8 + place % 2 * 3)).ToList();
            for (int picture = 1; picture <= PicturesPerFight; picture++)
                studio.Snap($"{fight + 1}-{picture}", FramesBetweenPictures);

            units.ForEach(unit => unit.Destroy());
            room.Wait(8);
        }
    }
}
