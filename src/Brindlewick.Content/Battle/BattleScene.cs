using static Brindlewick.Constants.MapData;

namespace Brindlewick.Content;

/// <summary>The battle's scene without its interface, and the assets that all worlds share.</summary>
public static class BattleScene
{
    const float CameraHeight = 20;

    /// <summary>The z of the first room's near edge. The rules count on the world's origin being far out of sight.</summary>
    const float RoomsStart = 400;

    /// <summary>The camera looks this many cells past its target, which leaves the top of the screen to the HUD.</summary>
    const float LookAhead = 1.4f;

    // The driver wipes the event bus as it wakes, so it goes before everything that subscribes.
    [AuthorsScene(Constants.System.Scene.Battle, Order = -100)]
    static void Build(SceneObject stage)
    {
        // Rushers hurt whatever they bump into, their own kind too.
        Physics.MuteContacts(Layers.EnemyUnit, Layers.EnemyUnit);

        // A creature feels for units alone. In a crowd nearly every shot would pass through someone's feelers, and each such touch
        // would be found, kept and told only for both sides to let it be.
        Physics.IgnoreContacts(Layers.Feelers, Layers.Projectile);

        // The hero walks through his own pets, which follow him closely and would stop him in every narrow way.
        Physics.IgnoreContacts(Layers.PlayerUnit, Layers.HelperUnit);
        new SceneObject("World", stage) { Position = V(0, 0, RoomsStart) }.Add<WorldComponent>();

        var camera = new SceneObject("Battle Camera", stage) { Tag = "MainCamera", LocalEulerAngles = V(Arena.Pitch, 0, 0) };
        camera.LocalPosition = V(0, CameraHeight, RoomsStart);
        camera.Add(new Camera { BackgroundColor = Palette.Tint(Palette.Ink) });
        camera.Add(new CameraBlurController { blur = new Material("Blur", Shader.Blur) });
        camera.Add(new CameraController
        {
            height = CameraHeight,
            distance = CameraHeight / float.TanPi(Arena.Pitch / 180) - LookAhead,
            focusSpeed = 5,
            vertSideLimits = 9,
        });
    }

    [Authors]
    static void Fill(Battle_DataConfig config)
    {
        config.coinObject = DropTemplates.Coin;
        config.floorShadowDrawerMaterial = new Material("Shadow pencil", Shader.Unlit);
        config.floorCheckerDrawerMaterial = new Material("Chequer pencil", Shader.Unlit);

        // The floors have a chequer painted in; this one only makes its dark tiles uneven.
        config.floorCheckerDrawerMaterial.SetColor(ShaderProperty.ColorTint, Color.White.WithAlpha(0.1f));
        config.floorTextureDrawerMaterial = new Material("Floor pencil", Shader.Unlit);
        config.night = new Material("Night", Shader.Darkness) { Color = Palette.Tint(Palette.Ink, .85) };
        config.light = new Material("Light", Shader.Unlit) { Additive = true };
    }

    [Authors]
    static void Fill(GlobalLevelsConfig config) => config.Data =
    [
        Kind(MapListType.DefaultMap, Palette.Title, Icons.Swords),
        Kind(MapListType.BossMaps, Palette.Warning, Icons.Crown),
        Kind(MapListType.HealerMaps, Palette.Health, Icons.Heal),
        Kind(MapListType.TreasureMaps, Palette.Brass, Icons.Chest),
        Kind(MapListType.MerchantMaps, Palette.Energy, Icons.Shop),
        Kind(MapListType.HardcoreMap, Palette.Fire, Icons.Skull),
        Kind(MapListType.VampireMap, Palette.Magic, Icons.Drop),
        Kind(MapListType.HelperMap, Palette.Poison, Icons.Paw),
    ];

    /// <summary>A new player's first battles give more coins; the server's "drop_configs" is made from this.</summary>
    [Authors]
    static void Fill(DropModifiersConfig config) => config.battleDropConfig =
        [new BattleDropModifier { modType = DropModificatorType.ByBattles, dropModItems = DropItemsMod.Currency, ever_CountMod = 1.5f }];

    static GlobalMapTypeInfo Kind(MapListType kind, int colour, Sprite icon) =>
        new() { mapType = kind, color = Palette.Tint(colour), previewIcon = icon };
}
