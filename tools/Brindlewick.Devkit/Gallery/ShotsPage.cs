/*
 * Fires the sample shots in sheets of eight inside one Sandbox and photographs each sheet twice.
 * Show places a gunner, fires its shot and labels it, and Watch lets frames pass while drawing
 * them. Gunners and labels are cleared away before the next sheet.
 */
using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>Every family of shots, eight to a picture: once in flight, and once as most of them arrive.</summary>
public sealed class ShotsPage : IGalleryPage
{
    const int Lanes = 4, Rows = 2;
    const float Reach = 4;

    public IEnumerable<GalleryEntry> Entries => [new("shots/families", Families)];

    static void Families(Studio studio)
    {
        using var room = new Sandbox();
        room.Toughen(room.Hero);
        foreach (var (sheet, shots) in Shots.Samples.Chunk(Lanes * Rows).Index())
        {
            // ToList fires the whole sheet at once; left lazy, the shots would not be fired before
            // Watch.
            var gunners = shots.Select((shot, place) => Show(room, shot, place)).ToList();
            Watch(room, frames: 30);
            studio.Snap($"{sheet:00}-flying");
            Watch(room, frames: 42);
            studio.Snap($"{sheet:00}-arriving");
            room.Wait(12);
            gunners.ForEach(gunner => gunner.Dismiss());
            Scenes.FindAll<WorldLabel>().FindAll(label => label.SceneObject.Name == nameof(ShotsPage))
                .ForEach(label => label.SceneObject.Destroy());
        }
    }

    /// <summary>Ribbons and smoke are left behind only between two drawn frames.</summary>
    static void Watch(Sandbox room, int frames)
    {
        // Steps go by threes, so a count that is no multiple of three is rounded up.
        for (int frame = 0; frame < frames; frame += 3)
        {
            room.Step(3);
            Photographer.Take(height: 64);
        }
    }

    static Gunner Show(Sandbox room, SceneObject shot, int place)
    {
        // Lanes lie at x -4.2, -1.4, 1.4 and 4.2, rows at z 13 and 6; place 5 gets (-1.4, 6).
        float x = -4.2f + 2.8f * (place % Lanes), z = 13 - 7 * (place / Lanes);
        var gunner = new Gunner(room, x, z);
        gunner.Fire(shot, room.At(x, z - Reach));
        // Every other label sits half a unit lower, so that neighbouring names do not collide.
        new SceneObject(nameof(ShotsPage)) { Position = room.At(x, z - .6f - place % 2 * .5f) + Vector3.Up * .2f,
            EulerAngles = new Vector3(54, 0, 0) }.Add(new WorldLabel
        {
            Text = shot.Name.Split(' ')[^1],
            Font = Fonts.Heavy,
        });
        return gunner;
    }
}
