using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brindlewick.Content;

/// <summary>Hands the authored scenes and configuration assets to a game.</summary>
public static class GameContent
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Sorted by name, so that the order never depends on the compiler.
    static readonly MethodInfo[] Methods =
    [
        .. typeof(GameContent).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(AnyStatic))
            .Where(method => method.IsDefined(typeof(AuthorsAttribute)) || method.IsDefined(typeof(AuthorsSceneAttribute)))
            .OrderBy(method => $"{method.DeclaringType!.FullName}.{method.Name}", StringComparer.Ordinal),
    ];

    static readonly ILookup<Type, MethodInfo> AssetAuthors = Marked<AuthorsAttribute>()
        .OrderBy(entry => entry.Mark.Order)
        .ToLookup(entry => entry.Method.GetParameters().Single().ParameterType, entry => entry.Method);

    static readonly ILookup<Constants.System.Scene, MethodInfo> SceneAuthors = Marked<AuthorsSceneAttribute>()
        .OrderBy(entry => entry.Mark.Order)
        .ToLookup(entry => entry.Mark.Scene, entry => entry.Method);

    /// <summary>The assets that the locators look for.</summary>
    public static IEnumerable<Func<DataAsset>> Singletons =>
    [
        Config<SoundsDataBase>, Config<SpritesDataBase>, Config<GlobalConfig>, Config<DamageColorsConfig>, Config<GameDataConfig>,
        Config<Battle_DataConfig>, Config<GlobalLevelsConfig>, Config<DropModifiersConfig>, Config<ItemDataBase>,
        Config<TutorialConfig>, Config<DonatePacksDataBase>, Config<EventsConfig>, Config<QuestController>, Config<MenuConfigsHolder>,
    ];

    /// <summary>
    /// Has other cores find the content's authors, paint the loader's pictures and load what all icons and texts need, while the
    /// window opens. A failure is not lost: it comes again where the thing is used.
    /// </summary>
    public static void WarmUp()
    {
        // Finding the authors reads every method of the assembly; the first registration would otherwise wait for that.
        Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(GameContent).TypeHandle));
        Task.Run(() => LoaderArt.Island.Texture.Pixels);
        Task.Run(() => Skins.Sea.Texture.Pixels);
        Task.Run(() => Icons.Coin.ToSprite().Texture.Pixels);
        Task.Run(() => Fonts.Lettering("A", size: 1).Dispose());
    }

    /// <summary>
    /// Has one other core make, while the loader's pauses run, what the menu's arrival would otherwise wait for, in the order that
    /// it is shown: the pictures of the cover that hides the change of scene, the map's dioramas, and the perks' cards, which the
    /// talents page fills a few frames in. Call it once the content is installed. A failure is not lost: it comes again where the
    /// thing is drawn.
    /// </summary>
    /// <param name="pixelHeight">Of the pictures that the window shows, which chooses the meshes that it draws.</param>
    public static void PrepareMenu(int pixelHeight)
    {
        // The configuration belongs to the game's thread.
        var perkCards = Config<PassiveTalentConfig>().passiveTalantDatas.Select(perk => perk.talentSprite).OfType<Sprite>().ToArray();
        Task.Run(() =>
        {
            foreach (var picture in TransitionScreen.Pictures)
                _ = picture.Texture.Pixels;

            MapPage.PrepareDioramas(pixelHeight);
            foreach (var card in perkCards)
                _ = card.Texture.Pixels;
        });
    }

    /// <summary>Registers the scenes and loads the configuration assets: the loader needs some of them in its first frame.</summary>
    public static void Install()
    {
        foreach (var scene in Enum.GetValues<Constants.System.Scene>())
            Scenes.Register((int)scene, stage => RunAll(SceneAuthors[scene], stage));

        foreach (var load in Singletons)
            load();
    }

    /// <summary>The running game's one configuration of that type, filled by all its <see cref="AuthorsAttribute"/> methods.</summary>
    public static T Config<T>() where T : DataAsset, new() => Assets.Once(typeof(T), static () =>
    {
        var asset = new T { Name = typeof(T).Name };
        RunAll(AssetAuthors[typeof(T)], asset);
        return asset;
    });

    [Authors]
    static void ListMenuConfigs(MenuConfigsHolder holder)
    {
        holder.levels = Config<GameDataConfig>().levelValues;
        holder.configs =
        [
            Config<BattlePassConfig>(), Config<FortunaConfig>(), Config<XmasConfig>(), Config<HalloweenConfig>(),
            Config<MapChestsRewards>(), Config<LevelProgressionConfig>(), Config<ForgeParams>(), Config<NewItemCostConfig>(),
            Config<ShopChestsConfig>(), Config<BoxRewardData>(), Config<AdItemsData>(), Config<OffersLoader>(),
            Config<PassiveTalentConfig>(), Config<ShardStoreConfig>(),
        ];

        // The login's daily reset asks for a configuration before the loader has applied the overrides.
        holder.InitConfigs();
    }

    static IEnumerable<(MethodInfo Method, T Mark)> Marked<T>() where T : Attribute =>
        Methods.SelectMany(method => method.GetCustomAttributes<T>().Select(mark => (method, mark)));

    static void RunAll(IEnumerable<MethodInfo> authors, object subject)
    {
        foreach (var author in authors)
            author.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [subject], null);
    }
}
