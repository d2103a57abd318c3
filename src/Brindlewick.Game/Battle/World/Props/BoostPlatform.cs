namespace Brindlewick.Battle.World;

/// <summary>Stands in a hall and, once the room before it is cleared, offers a skill or the world's pet to whoever steps on it.</summary>
public class BoostPlatform : Component
{
    const float PreviewHeight = 1.1f;
    const float ShowTime = 0.33f, ShrinkTime = 0.5f, PickUpEffectTime = 2;
    const int GiftedPetStars = 5;

    /// <summary>
    /// How far to the side of the platform's middle the offered pet waits, in cells: by the hall's kerb, clear of a hero who walks
    /// up the middle, and still on the platform's rim, so that one who walks up to the pet itself takes it along too.
    /// </summary>
    const float PetAside = 1;

    const string PetJoinedText = "ID_BATTLE_TIP_PET_JOINED";

    public ParticleEmitter[] boostEffects = [];
    public RotatorComponent platformRotator = null!;
    public Color platformColor = Color.White;
    public Renderer[] meshRenderers = [];

    AMapBoost mapBoost = null!;
    bool canInit;
    SphereCollider sphereCollider = null!;
    DelayedObjectDestroyer? mapBoostObject;
    SceneObject objectHelper = null!;
    HelperData? helperData;

    /// <summary>The pet on offer, until it is taken.</summary>
    ABattleHelperUnit? spawnedHelper;

    public SceneObject platformTransform => SceneObject;

    static bool HeroHasPet => GameCore.battle.units.getUnitsByTeam(Team.Player)?.Exists(unit => unit is ABattleHelperUnit) == true;

    public void Init(AMapBoost boost)
    {
        mapBoost = boost;
        spawnedHelper = null;
        Arm(false);
        boostEffects.exFullClear(false);
        GameCore.events.Subscribe<GameEvents.Map.LevelCleared>(OnMapCleared, true);
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(OnBeforeRebuild, true);
        platformRotator.Enabled = false;
    }

    public virtual void InitBoostItemAdWindow()
    {
        // The window grants the skill, once the ad is watched or paid off.
        if (Spend() is { } skill)
            GameCore.ui.battle.battleWindowsController.ForceOpen<AdBoostWindow>(skill);
    }

    public virtual void InitBoostItem(AUnit unit)
    {
        if (Spend() is not { } skill)
            return;

        skill.Init(unit);
        GameCore.events.Trigger(new GameEvents.Player.SkillSelected { player = (PlayerUnit)unit, skill = skill });
        GameCore.events.Trigger(new GameEvents.Player.ItemRecieved { player = (PlayerUnit)unit, item = skill, count = 1 });
    }

    protected override void OnCreated()
    {
        sphereCollider = SceneObject.Require<SphereCollider>();
        foreach (var piece in meshRenderers)
            piece.Overrides.SetColor(Constants.ShadeVars.Color, platformColor);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!canInit || other.Get<PlayerUnit>() is not { } hero)
            return;

        Arm(false);
        if (spawnedHelper != null)
        {
            InitHelper(spawnedHelper);
            return;
        }

        if (GameCore.battle.world.GetBoostType() == BoostType.Ad)
            InitBoostItemAdWindow();
        else
            InitBoostItem(hero);

        platformRotator.Enabled = false;
    }

    void OnMapCleared(GameEvents.Map.LevelCleared e)
    {
        GameCore.events.Unsubscribe<GameEvents.Map.LevelCleared>(OnMapCleared);
        Arm(true);
        InitBoost();
    }

    async void InitBoost()
    {
        platformRotator.Enabled = true;
        boostEffects.exFullReset(false);
        boostEffects.exSetColor(mapBoost.VfxColor);

        helperData = GameCore.battle.world.CurrentWorld.MapNativeHelper;
        if (helperData == null || mapBoost.Type == MapBoostType.Heal || HeroHasPet)
        {
            ShowPreview();
            return;
        }

        objectHelper = await helperData.BattleUnit;

        // The hero may have stepped on the platform, or left, while the pet was loading.
        if (!canInit)
            return;

        spawnedHelper = UtilsManager.objects.GetOrCreateObject<ABattleHelperUnit>(objectHelper);
        spawnedHelper.position = SceneObject.Position.Flat + Vector3.UnitX * PetAside;

        // Facing the hero who comes up the hall, it reads as someone waiting for him rather than as a post in his way.
        spawnedHelper.rotation = Quaternion.Euler(0, 180, 0);
    }

    void ShowPreview()
    {
        if (mapBoost.Prefab == null)
            return;

        mapBoostObject = UtilsManager.objects.GetOrCreateObject<DelayedObjectDestroyer>(mapBoost.Prefab);
        mapBoostObject.position = SceneObject.Position with { Y = PreviewHeight };
        mapBoostObject.InitShowUp(ShowTime, EaseType.easeOut_x3);
    }

    void InitHelper(ABattleHelperUnit pet)
    {
        var gifted = helperData!.Copy();
        gifted.stars = GiftedPetStars;
        spawnedHelper = null;
        pet.InitHelper(objectHelper, gifted, lent: true);

        // A player who has never met the pets is told who follows him now, and for how long.
        var tip = new BigTipWindowData { Header = UtilsManager.locales[gifted.nameID], Text = UtilsManager.locales[PetJoinedText], Image = gifted.icon };
        GameCore.ui.battle.battleWindowsController.AddTipToQueue<BigTipWindow>(tip);
    }

    /// <summary>Plays the taking of the boost, and draws its skill.</summary>
    ASkill? Spend()
    {
        boostEffects.exFullStop(false);
        DelayedObjectDestroyer.Play(mapBoost.OnPickUpEfx, SceneObject.Position + Vector3.UnitY, PickUpEffectTime);
        mapBoostObject?.InitScale(0, ShrinkTime, Vector3.Zero, EaseType.easeOut_x3);
        mapBoostObject = null;
        return mapBoost.Skill;
    }

    void OnBeforeRebuild(GameEvents.Map.BeforeMapRebuild e)
    {
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(OnBeforeRebuild);
        Arm(false);
        UtilsManager.objects.Store(SceneObject);
        UtilsManager.objects.Store(spawnedHelper?.SceneObject);
        mapBoostObject?.InitDefault(0);
        spawnedHelper = null;
        mapBoostObject = null;
    }

    void Arm(bool armed)
    {
        canInit = armed;
        sphereCollider.Enabled = armed;
    }
}
