namespace Brindlewick.Battle.Units;

/// <summary>The hero: his energy, his levels within a run, and the pet at his side.</summary>
public partial class PlayerUnit : PlayerEquip
{
    const int FramesPerPickUpSound = 16;
    const int FramesPerPickUpEffect = 6;
    const float PickUpEffectTime = 0.5f;
    const float PetScatter = 0.25f;

    /// <summary>Shown when experience is picked up.</summary>
    public SceneObject coinPickPrefab = null!;

    public float MaxEnergyLevel = 8;
    public float EnergyLevel;

    int drop_timer;
    int loot_sound_timer = FramesPerPickUpSound;
    int lootSounds;
    int drop_vfx_timer;
    bool tutorLock;
    bool shootInterrupt;

    public PlayerLevelingConfig levelData { get; set; } = null!;

    /// <summary>The level reached in this run.</summary>
    public int lastLevel { get; set; }

    /// <summary>What talents are paid with.</summary>
    public float Energy
    {
        get => EnergyLevel;
        set
        {
            EnergyLevel = MathF.Min(MathF.Max(value, 0), MaxEnergyLevel);
            GameCore.events.Trigger(new GameEvents.Player.EnergyChanged
            {
                player = this,
                currentEnergy = EnergyLevel,
                maximumEnergy = MaxEnergyLevel,
                energyProgress = EnergyProgress,
            });
        }
    }

    public float EnergyMaxLevel => MaxEnergyLevel;
    public float EnergyProgress => EnergyLevel / MaxEnergyLevel;
    public bool EnergyFullyCharged => MaxEnergyLevel <= EnergyLevel;
    public override bool Shoot_canShoot => base.Shoot_canShoot && !tutorLock;

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        base.Init(originalPrefab, unitStats);
        UseRenderersOf(defaultSkin);
        skinRenderers = filters;
        shootInterrupt = false;
        skills.SubscribeOnHit(OnHitRestoreEnergy);
        lastTick = LongAgo;

        // A resumed run has just got its experience back, and has had the skills for those levels.
        if (loot.expirience > 0)
            lastLevel = levelData.getLevelByExpirience(loot.expirience);
    }

    /// <summary>Shows a gain of energy over the health bar, and changes nothing.</summary>
    public void HealMana(float mana) => TriggerHealthBarDamage(DamageType.HealEnergy, mana);

    public void LockShoot(bool state)
    {
        tutorLock = state;
        if (state)
            Shoot_StopShooting();
    }

    public override void Shoot_BasicAttack(AUnit unit, Vector3 targetPos, bool lookWhileAiming)
    {
        shootInterrupt = false;
        base.Shoot_BasicAttack(unit, targetPos, lookWhileAiming);
    }

    public override void Shoot_StopShooting()
    {
        shootInterrupt = true;
        base.Shoot_StopShooting();
    }

    public override void StopAI()
    {
        base.StopAI();
        End(ref Shoot_basicReload);
    }

    /// <summary>Brings the pet in beside the hero, as soon as its template is there.</summary>
    public async void InitHelper(HelperData? data)
    {
        GameCore.events.Trigger(new GameEvents.Helper.Init { data = data });
        if (data == null)
            return;

        var place = Map.MapGridToWorldCoords(Map.GetCellBeside(mapCell).position) + Rng.OnUnitCircle.OnFloor * PetScatter;
        var template = await data.BattleUnit;
        if (this == null)
            return;

        var pet = Battlefield.Pool.GetOrCreateObject<ABattleHelperUnit>(template);
        pet.position = place;
        pet.InitHelper(template, data);
        GameCore.events.Trigger(new GameEvents.Helper.Spawned { data = data, helper = pet });
    }

    public void OnHitRestoreEnergy(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType dmgType)
    {
        if (bullet != null && bullet.bulletIndex == 0)
            Energy += (int)stats.GetStatValue(dmgType == DamageType.Crit ? Stats.SkillEnergyChargeCrit : Stats.SkillEnergyCharge);
    }

    public void OnDropPickUp(ItemData item, int count)
    {
        bool money = item.drop is Constants.Items.Drop.Coin or Constants.Items.Drop.Crystal;
        if (count != 0 && !money && item is EquipItemData or MaterialItemData)
            GameCore.analytics.Send_OnItemPickup(item, count);

        if (item.drop != Constants.Items.Drop.Experience)
        {
            if (count > 0)
                SoundPickUp(item);

            return;
        }

        ShowPickUp();
        int level = levelData.getLevelByExpirience(loot.expirience);
        if (level != lastLevel)
            LevelUp(level);
    }

    protected override void OnAwake()
    {
        DamageColors = ConfigManager.damageColors;
        ressurectsCur = 0;
        base.OnAwake();
    }

    protected override void OnInit()
    {
        Battlefield.Units.addPlayer(this);
        GameCore.ui.camera.TargetTransform = SceneObject;
        levelData = Battlefield.Run.CurrentWorld.PlayerLevelingConfig.Get<PlayerLevelingConfig>()!;
        lastLevel = 0;
        loot.OnPickUp += OnDropPickUp;
        base.OnInit();

        animEvents?.OnStep -= OnStepEffect;
        animEvents?.OnStep += OnStepEffect;
        MaxEnergyLevel = (int)stats.GetStatValue(Stats.SkillMaxEnergy);
        UseRenderersOf(SceneObject);

        // The purse exists from the start, even while it is empty.
        loot.Collect(ConfigManager.dataBase.coin, 0);
        GameCore.events.Subscribe<GameEvents.Map.LevelCleared>(OnLevelCleared, true);
        GameCore.events.Subscribe<GameEvents.Map.AfterTransition>(OnLevelChanged, true);
        InitHelper(ConfigManager.gameData.helperData);
    }

    /// <summary>Unlike the others, the hero thinks on every frame.</summary>
    protected override IEnumerator BrainThread()
    {
        brain!.BrainStart(this, brainsData);
        do
        {
            brain.DoStuff(this, brainsData, Time.Delta);
            drop_timer++;
            drop_vfx_timer++;
            loot_sound_timer++;
            yield return null;
        }
        while (brainThread != null);

        brainsData = new BrainsData();
    }

    protected override void animShoot_BasicShotFired()
    {
        if (!shootInterrupt)
            base.animShoot_BasicShotFired();
    }

    protected override void OnFire()
    {
        if (Shoot_basicTarget != null)
            Shoot_basicTargetPosition = Shoot_basicTarget.position;

        base.OnFire();
    }

    // He holds his aim between shots.
    protected override void OnReload()
    {
    }

    // Experience comes in showers, which would drown everything else.
    void ShowPickUp()
    {
        if (drop_timer >= FramesPerPickUpSound)
        {
            drop_timer = 0;
            GameCore.sounds.db.battle_coinTake_clips?.playRandomClip(1);
        }

        if (drop_vfx_timer >= FramesPerPickUpEffect)
        {
            drop_vfx_timer = 0;
            BUtils.PlayVFX(coinPickPrefab, center, PickUpEffectTime);
        }
    }

    /// <summary>
    /// Coins, gems, loot and shards are heard as they reach the hero, a pile of them at most once in the gap that experience keeps.
    /// The take is the next in turn rather than drawn, so that hearing them leaves a seed's run as it was.
    /// </summary>
    void SoundPickUp(ItemData item)
    {
        if (loot_sound_timer < FramesPerPickUpSound)
            return;

        var sounds = GameCore.sounds.db;
        var takes = item.drop switch
        {
            Constants.Items.Drop.Coin => sounds.battle_coinTake_clips,
            Constants.Items.Drop.Crystal => sounds.shop_buy_gems,
            _ => sounds.battle_pickUp_clips,
        };

        if (takes.clips.Count == 0)
            return;

        loot_sound_timer = 0;
        GameCore.sounds.FX_Play(takes.clips[lootSounds++ % takes.clips.Count]);
    }

    void LevelUp(int level)
    {
        lastLevel = level;
        if (!Battlefield.Run.IsItLastMap)
        {
            Windows.AddToQueue<LevelUpLabelWindow>(this);
            Windows.AddToQueue<SelectSkillWindow>(null);
            GameCore.sounds.db.battle_ui_levelup?.playRandomClip(1);
        }

        GameCore.events.Trigger(new GameEvents.Player.PlayerLevelUp { player = this, level = level });
    }
}
