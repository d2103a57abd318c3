/*
 * Builds gallery entries that photograph pets as icons, in a sandbox, in a fight and as a
 * companion met during a run. Looks and Entry return entries whose bodies run later with a Studio,
 * so the definition behind the Func is not asked for before then. The bodies start their own
 * HeadlessGame or Sandbox and drop it at the end, but reach the running battle and its settings
 * through globals such as GameCore and ConfigManager.
 */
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
            Looks("prud", () => Prud.Definition),
            .. Enumerable.Range(1, HelperData.MaxStars).Select(stars => Entry("shaman", () => Shaman.Definition, stars)),
            Looks("shaman", () => Shaman.Definition),
            .. Enumerable.Range(1, HelperData.MaxStars).Select(stars => Entry("golem", () => VolcanoGolem.Definition, stars)),
            Looks("golem", () => VolcanoGolem.Definition),
            Entry("mira", () => Mira.Definition, 5),
            Looks("mira", () => Mira.Definition),
            Entry("oijo", () => Oijo.Definition, 5),
            Looks("oijo", () => Oijo.Definition),
            Entry("anubis", () => Anubis.Definition, 5),
            Looks("anubis", () => Anubis.Definition),
            Entry("troll", () => Troll.Definition, 5),
            Looks("troll", () => Troll.Definition),
            Entry("dragon", () => Dragon.Definition, 5),
            Looks("dragon", () => Dragon.Definition),
            new("pets/lent", ShowLent),
        ];

    /// <summary>The turtle that the hall lends to a hero who brought no pet, in the next room, and there again after a stop and a resume.</summary>
    static void ShowLent(Studio studio)
    {
        using var game = HeadlessGame.InRun().EnterRoom(3);
        game.EmptyRoom().Run(1).WalkOverPlatform();
        studio.Snap("joined", afterFrames: 30);

        // The hall's index is noted before the walk, because the walk ends when the active index
        // has risen above it.
        var world = GameCore.battle.world;
        var hall = world.ActiveMapIndex;
        game.Walk(Key.W, until: () => world.ActiveMapIndex > hall, seconds: 20).RunToRoom().RemoveEnemies();
        studio.Snap("next-room", afterFrames: 60);

        // The last picture comes from a run picked up through the Resume button, so it shows
        // whether the pet outlives the restart.
        game.Restart(crash: true).RunToFirstScene().Press("Resume").RunToScene(Constants.System.Scene.Battle).RunToRoom();
        studio.Snap("resumed", afterFrames: 60);
    }

    /// <summary>The pet in each of its five looks, side by side in an empty room and standing still.</summary>
    static GalleryEntry Looks(string name, Func<HelperData> pet) => new($"pets/{name}-looks", studio =>
    {
        using var room = new Sandbox();
        room.Toughen(room.Hero);
        room.Hero.position = room.At(0, 1);
        var pets = new List<ABattleHelperUnit>();
        for (var stars = 1; stars <= HelperData.MaxStars; stars++)
        {
            // The stars are set on a copy, so that the five units do not end up sharing one
            // HelperData with the last value.
            var data = pet().Copy();
            data.stars = stars;
            var template = data.BattleUnit.Result;
            var unit = Battlefield.Pool.GetOrCreateObject<ABattleHelperUnit>(template);
            // The row is centred on the third look: x runs -4.4, -2.2, 0, 2.2, 4.4. Odd stars
            // stand at z 4.6 and even ones at 3, which keeps neighbours apart.
            unit.position = room.At(2.2f * (stars - 3), 3 + stars % 2 * 1.6f);
            unit.InitHelper(template, data);
            unit.StopAI();
            unit.rotation = Quaternion.Euler(0, 180, 0);
            pets.Add(unit);
        }

        studio.Snap(afterFrames: 30);

        // Then the same five at work on a few dummies.
        foreach (var x in new[] { -3f, 0, 3 })
            room.Toughen(room.Spawn(TutorialUnits.Dummy, x, 9));

        // The AI was stopped for the still picture and starts only now that the dummies are there
        // to fight.
        pets.ForEach(unit => unit.StartAI());
        // The counts add up, as Snap steps on from the last picture: these are taken 40, 65, 125
        // and 245 frames after the AI starts.
        foreach (var frames in new[] { 40, 25, 60, 120 })
            studio.Snap($"work-{frames}", afterFrames: frames);
    });

    static void ShowIcons(Studio studio)
    {
        using var game = HeadlessGame.InMenu();
        var sheet = Canvas.Create("Pets", order: 1000);
        sheet.AddImage(Skins.Sea, Place.Fill());
        var grid = sheet.AddGrid(Place.Fill(30), 165, 165);
        // Prepend puts the pet's own icon ahead of its skills' images.
        foreach (var pet in ConfigManager.dataBase.allHelpers)
        {
            foreach (var icon in pet.skills.Select(skill => skill.skillImage).Prepend(pet.icon))
                grid.AddImage(icon, Place.Sized(155));
        }

        studio.Snap();
    }

    static GalleryEntry Entry(string name, Func<HelperData> pet, int stars) => new($"pets/{name}-{stars}", studio =>
    {
        using var game = HeadlessGame.InMenu();
        (ConfigManager.gameData.helperData = pet()).stars = stars;
        // The pet and its stars are already in gameData, so the world is entered with them in
        // place.
        game.EnterWorld(Constants.World.ID.Atlantis);
        studio.Snap("start", afterFrames: 60);
        studio.Snap("fight", afterFrames: 90);

        // The button is found while the pet lives, and its AliveHelper then tells when the pet is
        // gone. Only after that is the energy set, for the cooldown picture.
        var button = game.Find<BattleHelperIcon>();
        game.Find<ABattleHelperUnit>().TakeDamage(null, float.MaxValue, DamageType.Reset, DmgSource.ByMap);
        game.RunUntil(() => !button.AliveHelper).Hero.Energy = 60;
        studio.Snap("cooldown", afterFrames: 10);
    });
}
