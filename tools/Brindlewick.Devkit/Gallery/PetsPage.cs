using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>Each pet in a real fight, and the button that summons it again.</summary>
public sealed class PetsPage : IGalleryPage
{
    public IEnumerable<GalleryEntry> Entries =>
        [
            new("pets/icons", ShowIcons),
            Entry("prud", () => Prud.Definition, 1),
            Entry("prud", () => Prud.Definition, 5),
            .. Enumerable.Range(1, HelperData.MaxStars).Select(stars => Entry("golem", () => VolcanoGolem.Definition, stars)),
        ];

    static void ShowIcons(Studio studio)
    {
        using var game = HeadlessGame.InMenu();
        var sheet = Canvas.Create("Pets", order: 1000);
        sheet.AddImage(Skins.Sea, Place.Fill());
        var grid = sheet.AddGrid(Place.Fill(30), 320, 320);
        foreach (var pet in ConfigManager.dataBase.allHelpers)
        {
            foreach (var icon in pet.skills.Select(skill => skill.skillImage).Prepend(pet.icon))
                grid.AddImage(icon, Place.Sized(320));
        }

        studio.Snap();
    }

    static GalleryEntry Entry(string name, Func<HelperData> pet, int stars) => new($"pets/{name}-{stars}", studio =>
    {
        using var game = HeadlessGame.InMenu();
        (ConfigManager.gameData.helperData = pet()).stars = stars;
        game.EnterWorld(Constants.World.ID.Atlantis);
        studio.Snap("start", afterFrames: 60);
        studio.Snap("fight", afterFrames: 90);

        var button = game.Find<BattleHelperIcon>();
        game.Find<ABattleHelperUnit>().TakeDamage(null, float.MaxValue, DamageType.Reset, DmgSource.ByMap);
        game.RunUntil(() => !button.AliveHelper).Hero.Energy = 60;
        studio.Snap("cooldown", afterFrames: 10);
    });
}
