/*
 * Yields gallery entries whose delegates each build and dispose a game of their own, so no picture
 * depends on another entry having run. The menu entries, one plain and one for each language,
 * share a single scripted walk through the talents window, where each step starts from the window
 * the last press left. The talent entries instead fire one talent at three enemies in a sandbox
 * and picture it twice.
 */
using Brindlewick.Content;
using static Brindlewick.Constants.Talents;
using static Brindlewick.Devkit.TalentArrangements;

namespace Brindlewick.Devkit;

/// <summary>The talents page with its windows, and every talent at work.</summary>
public sealed class TalentsGallery : IGalleryPage
{
    const int Settled = 40;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("menu/talents", studio => ShowPage(studio)),
        .. MenuPage.Languages.Select(language => new GalleryEntry($"menu/{language}/talents", studio => ShowPage(studio, language))),
        .. Enum.GetValues<ID>().Where(id => id != ID.Empty).Select(id => new GalleryEntry($"talents/{id}", studio => Fire(studio, id))),
    ];

    /// <summary>The page; <paramref name="language"/> is the system's, as a fresh data folder takes it up.</summary>
    static void ShowPage(Studio studio, string? language = null)
    {
        using var game = new HeadlessGame();
        // Must come before Start, which is where the game takes the language up; null leaves the
        // device's own.
        if (language != null)
            game.Device.Language = language;

        game.Start().SkipTutorial().RunToFirstScene().Fund(coins: 8450, gems: 320).Run(3).OpenPerks();
        Photographer.Attach();
        studio.Snap("new-player", Settled);
        game.Press("Learn perk");
        studio.Snap("reveal", 85);
        studio.Snap("perk", 120);
        game.Press("Continue");
        PerkID[] owned = [PerkID.StatDamage, PerkID.StatEvasion, PerkID.PercentExp, PerkID.PercentTalent, PerkID.PercentAvenger];
        foreach (var perk in owned)
            Own(perk, 3);

        Promote(8);
        MenuCore.talents.InitPassiveTalants();
        game.Press("PercentAvenger perk");
        studio.Snap("gate", Settled);
        // Bomb and Shield are equipped first, so that equipping the Lighting talent later brings
        // up the choice of which to replace.
        game.Press("Talent list").EquipTalent(ID.Bomb).EquipTalent(ID.Shield);
        studio.Snap("list", Settled);
        game.Press("Lighting talent");
        studio.Snap("talent", Settled);
        game.Press("EquipTalentButton").Press("Talent info");
        studio.Snap("replacing", Settled);
        game.Press("Phoenix talent");
        studio.Snap("locked", Settled);
    }

    static void Fire(Studio studio, ID id)
    {
        using var room = new Sandbox(prepare: () =>
        {
            Promote(5);
            // The second talent must differ from the one pictured: Shield is carried with Phoenix,
            // but Phoenix with Bomb.
            Carry(id, id == ID.Phoenix ? ID.Bomb : ID.Phoenix);
        });
        room.Hero.position = room.At(-1, 3);
        room.Toughen(room.Spawn(Anglerfish.Template, 1, 7));
        room.Toughen(room.Spawn(Octopus.Template, -3, 11));
        room.Toughen(room.Spawn(PearlClam.Template, 2, 12));
        room.Hero.LockShoot(false);
        room.Wait(.5f);
        // Filled after the wait and right before the press, so the talent has full energy to fire.
        room.Hero.Energy = room.Hero.MaxEnergyLevel;
        room.Game.Press("Talent 1");
        studio.Snap("1", afterFrames: id switch { ID.Phoenix or ID.Bomb => 54, ID.GodOfPunch => 10, _ => 26 });

        // Out of the way of what he has left behind.
        room.Steer(-Vector2.UnitX);
        room.Wait(.4f);
        // Steering lasts until it is set again, so zero stops the hero before the 85 frames run.
        room.Steer(Vector2.Zero);
        studio.Snap("2", afterFrames: 85);
    }
}
