/*
 * Shows skills as a sheet of icons and at work on a crowd of tough octopuses. Fight gives the hero
 * a set of skills, lets him shoot and films the shots, while ShowHolds applies one hold to each
 * victim by calling the hit handlers itself. Crowd prepares the targets for both.
 */
using Brindlewick.Content;
using static Brindlewick.Content.Place;

namespace Brindlewick.Devkit;

/// <summary>Every skill's icon under its name, and the skills that show something at work in a fight.</summary>
public sealed class SkillsPage : IGalleryPage
{
    const int Columns = 7;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("skills/icons", ShowIcons),
        Fight("shots", () => [ShotSkills.TwinShot, ShotSkills.FanShot, ShotSkills.Multishot, ShotSkills.Ricochet, ShotSkills.Splinter]),
        Fight("poisons", () =>
            [ElementSkills.Venom, ElementSkills.Ember, ElementSkills.Barbs, ElementSkills.Blades, ElementSkills.EmberBlades]),
        Fight("lightning", () => [ElementSkills.Discharge, OutfitSkills.LittleHelper]),
        new("skills/holds", ShowHolds),
    ];

    static void ShowIcons(Studio studio)
    {
        var page = CastPage.Backdrop(studio);
        // Skills without a sprite are filtered out before numbering, so they leave no gaps. Index
        // 9 lands at x -150, y 240.
        foreach (var (index, skill) in Roster.Skills.Where(skill => skill.skillSprite != null).Index())
        {
            var (x, y) = ((index % Columns - Columns / 2) * 150, 80 + index / Columns * 160);
            // Must come before cachedSprite is read on the next line.
            skill.CacheSprite();
            page.AddImage(skill.cachedSprite!, Top(x, y, 124));
            page.AddLabel(skill.Name, Top(x, y + 74, 146, 28));
        }

        studio.Snap(afterFrames: 2);
    }

    static GalleryEntry Fight(string name, Func<ASkill[]> skills) => new($"skills/{name}", studio =>
    {
        using var room = new Sandbox();
        Crowd(room);
        foreach (var skill in skills())
            skill.Init(room.Hero);

        room.Hero.LockShoot(false);
        // Counting starts from the hero's first shot, so the pictures fall 11 and 19 frames after
        // it.
        room.Until(() => room.Hero.onFireTriggered);
        Film(studio, "flight", frames: 11);
        Film(studio, "hit", frames: 8);
    });

    // Trails grow only while they are being drawn.
    static void Film(Studio studio, string suffix, int frames)
    {
        // Draws one frame fewer than asked, because Snap steps the last one itself. The drawn
        // pictures are thrown away.
        for (int frame = 1; frame < frames; frame++)
        {
            Runtime.Current.Step();
            Photographer.Take();
        }

        studio.Snap(suffix);
    }

    static void ShowHolds(Studio studio)
    {
        using var room = new Sandbox();
        var crowd = Crowd(room);
        ASkill[] holds = [ElementSkills.Frost, ElementSkills.Charm, ElementSkills.LivingBomb];
        // Zip pairs three holds with the first three of the four victims; the last stays free.
        foreach (var (hold, victim) in holds.Zip(crowd))
        {
            // Drops the previous hold's handlers, which would otherwise act on this victim too.
            room.Hero.skills.ClearSubscriptions();
            hold.Init(room.Hero);
            // A hit need not bring the hold on, so it is repeated until the victim is no longer
            // open to one, 200 times at most.
            for (int tries = 0; tries < 200 && TimedHold.IsOpenTo(victim); tries++)
                room.Hero.skills.OnHit(victim, ShotKit.Placeholder.Require<ABullet>(), 50, DamageType.Default);

            victim.TakeDamage(room.Hero, 50, DamageType.Default, DmgSource.ByBullet);
        }

        // Comes after the loop, where ClearSubscriptions can no longer touch it, and before the
        // blow worth the hero's full health limit.
        GuardSkills.ExtraLife.Init(room.Hero);
        room.Hero.TakeDamage(null, room.Hero.stats.GetStatLimit(Stats.Health), DamageType.Reset, DmgSource.ByMap);
        studio.Snap("held", afterFrames: 40);
        studio.Snap("blast", afterFrames: 90);
    }

    /// <summary>
    /// The order of places matters to ShowHolds, which pairs holds with victims by position in the
    /// list.
    /// </summary>
    static List<AUnit> Crowd(Sandbox room)
    {
        room.Hero.position = room.At(0, 3);
        (float X, float Z)[] places = [(0, 9), (-3, 11), (3, 11), (0, 13)];
        return [.. places.Select(place => room.Toughen(room.Spawn(Octopus.Template, place.X, place.Z), 3000))];
    }
}
