namespace Brindlewick.Battle.Units;

/// <summary>Everything that fights or can be broken. Units are pooled: <see cref="Init"/> starts each life of the same object.</summary>
public abstract partial class AUnit : Component
{
    const float ReachBeyondBody = 0.1f;
    const float ColliderJitter = 0.05f;

    public UnitID _id;
    public UnitType _type;
    public Team _team;

    /// <summary>The template of the unit's health bar; none for no bar.</summary>
    public SceneObject? healthBar;

    /// <summary>Shown at the unit's centre on every hit.</summary>
    public SceneObject? OnTakeDamageVfx;

    /// <summary>One of these loops while the unit lives.</summary>
    public AudioClipList? UnitAmbientNoize;

    public bool isSoundPitchChange;
    public UnitPreloadStruct[] PreloadAssets = [];

    /// <summary>Holds what skills attach to the unit; emptied for each life.</summary>
    public SceneObject? skillSupportHolder;

    public Team currentTeam;
    public Body unitRbody = null!;
    public CapsuleCollider unitCollider = null!;

    /// <summary>From the unit's feet to the middle of its model.</summary>
    public Vector3 MeshOffset = Vector3.UnitY;

    /// <summary>Routines that start when the unit dies.</summary>
    public readonly List<IEnumerator> deathrattle = [];

    public UnitID id => _id;
    public UnitType type => _type;
    public Team original_team => _team;
    public Team team => currentTeam;
    public Team enemyTeam => currentTeam == Team.Enemy ? Team.Player : Team.Enemy;
    public UnitPreloadStruct[] CachedAssets => PreloadAssets;
    public SceneObject unitTransform => SceneObject;
    public Body rBody => unitRbody;

    public StatsComponent stats { get; protected set; } = null!;
    public SkillComponent skills { get; protected set; } = null!;

    /// <summary>Missing on units that drop nothing.</summary>
    public LootComponent loot { get; protected set; } = null!;

    /// <summary>The health bar, while one is registered.</summary>
    public AHealthBar? hpbarCtrl { get; protected set; }

    public SceneObject originalPrefab { get; protected set; } = null!;
    public int UniqID { get; private set; }
    public string UniqID_S { get; private set; } = "";

    public Vector3 position
    {
        get => SceneObject.Position;
        set => SceneObject.Position = value;
    }

    public Quaternion rotation
    {
        get => SceneObject.Rotation;
        set => SceneObject.Rotation = value;
    }

    public Vector3 center => position + MeshOffset;
    public Vector2 mapCell => Map.WorldToMapGrid(position);

    /// <summary>Scales the distance at which others rank this unit as a target.</summary>
    public virtual float Priority => 1;

    public virtual bool isAlive => Maths.RoundToInt(stats.GetStatValue(Stats.Health)) > 0;

    /// <summary>When off, nobody picks the unit as a target; shots in flight still hit it.</summary>
    public virtual bool canBeAttacked { get; set; } = true;

    /// <summary>The unit's reach in melee, and how near a walk must come to its goal.</summary>
    public virtual float meleeRange { get; set; }

    public virtual int unitLevel { get; set; }

    /// <summary>The key under which the unit's looping sounds play.</summary>
    protected string LoopKey => SceneObject.Name + UniqID_S;

    protected static LevelMapData Map => Battlefield.Map;

    public float DistanceTo(AUnit other) => Vector3.Distance(position, other.position);

    /// <summary>Starts a life in the present room. <paramref name="unitStats"/> replaces the unit's own table.</summary>
    public virtual void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        this.originalPrefab = originalPrefab;
        currentTeam = _team;
        ShowSide();
        if (skillSupportHolder != null)
            skillSupportHolder.DestroyChildrenNow();

        skillSupportHolder = null;
        BeginLife(unitStats);
        Battlefield.Units.addUnit(this, false);
    }

    public virtual void SetNewTeam(Team nt)
    {
        // Whatever changes sides has stopped the sparing when it came; a change without it stops it here, too late if it has passed
        // shots by.
        StopSparing($"{SceneObject.Name} changed sides");

        currentTeam = nt;
        ShowSide();
        Battlefield.Units.swapTeam(this);
    }

    /// <summary>A shot of the unit's team may pass its body unseen where nobody on either side would heed it.</summary>
    protected void ShowSide() => unitCollider.Side = SideOf(currentTeam);

    /// <summary>
    /// From now on sides may change, and shots must see every body. Until now a shot has passed a body of its own side without a
    /// look, and such a pair that overlaps now begins when it is seen, as though the two had just met. That is what would have been
    /// only where no living soldier, which may yet change sides, has been passed by: none has before the first step, and none is
    /// alive once the room's fighters are dead, which is when skills are given (after a room's clear, or as a run starts). A chest
    /// that still stands in a cleared room has met no shot of its own side. Otherwise the change comes too late, and says so.
    /// </summary>
    public static void StopSparing(string cause)
    {
        if (Physics.SparesOwnSide && Physics.HasSpared
            && Battlefield.Units.getUnitsByTeam_link(Team.Enemy)?.Exists(unit => unit is Soldier { isAlive: true } soldier
                && Physics.WasPassedUnseen(soldier.unitCollider)) == true)
            Bugsnag.Notify(new InvalidOperationException($"{cause} after shots had passed soldiers of their own side unseen"));

        Physics.SparesOwnSide = false;
    }

    /// <summary>The side of a collider for a team: the team's number, with none for the neutral.</summary>
    public static int SideOf(Team team) => (int)team;

    public virtual void RestoreStats() => stats.ReInitStats();

    /// <summary>Takes the unit out of the battle without a death.</summary>
    public virtual void Destroy()
    {
        UnregisterHealthBar();
        StopAmbientLoop();
        LeaveBattle();
    }

    protected sealed override void OnCreated()
    {
        unitRbody = Get<Body>()!;
        unitCollider = SceneObject.Require<CapsuleCollider>();
        stats = SceneObject.Require<StatsComponent>();
        skills = SceneObject.Require<SkillComponent>();
        loot = Get<LootComponent>()!;
        meleeRange = unitCollider.Radius + ReachBeyondBody;

        // Two units exactly on top of each other could not be pushed apart.
        unitCollider.Center += new Vector3(Rng.Range(-ColliderJitter, ColliderJitter), 0, Rng.Range(-ColliderJitter, ColliderJitter));
        if (GetInChildren<MeshRenderer>() is { } body)
            MeshOffset = new Vector3(0, body.Bounds.Center.Y - position.Y, 0);

        UniqID = SceneObject.Id;
        UniqID_S = UniqID.ToString();
        OnAwake();
        InitSelectors();
    }

    /// <summary>Readies the stats, loot, skills, bar and sound of a unit that has its team. The battle does not know it yet.</summary>
    protected void BeginLife(StatsComponent? unitStats)
    {
        var run = Battlefield.Run;
        Revive();
        unitLevel = ConfigManager.battle.GetUnitLevel((int)run.CurrentWorld.WorldID, run.ActiveMapIndex);
        selectorActive = selectionHighlight != null && selectionHighlight.SceneObject.ActiveSelf;
        FindRenderers();

        stats = unitStats ?? stats;
        stats.ReInitStats();
        stats.SaveDefaultStats();
        stats.ModifyStats();

        OnInit();
        StartMaterials = GetUnitMaterials();
        loot?.Init();
        InitSkills();
        RegisterHealthBar();
        unitRbody?.Velocity = Vector3.Zero;
        GameCore.sounds.FX_PlayLoop(LoopKey, UnitAmbientNoize?.getRandomClip());
        OnBeforeSpawned();
    }

    /// <summary>Once per object, before its first life.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>At the start of each life, once the stats are built.</summary>
    protected virtual void OnInit() => deathrattle.Clear();

    protected virtual void InitSkills() => skills.Init();

    /// <summary>The last step of <see cref="Init"/> before the battle hears of the unit.</summary>
    protected virtual void OnBeforeSpawned()
    {
    }

    protected void RegisterHealthBar()
    {
        if (healthBar == null || hpbarCtrl != null)
            return;

        hpbarCtrl = GameCore.ui.battle.battlehealthController.RegisterUnit(this, healthBar);
        hpbarCtrl.SetIconState(false);
        hpbarCtrl.SetHealthState(true);
    }

    protected void UnregisterHealthBar()
    {
        if (hpbarCtrl == null)
            return;

        GameCore.ui.battle.battlehealthController.UnregisterUnit(this);
        hpbarCtrl = null;
    }

    /// <summary>Stops the routine in a handle and clears the handle.</summary>
    protected void End(ref Routine? handle)
    {
        StopRoutine(handle);
        handle = null;
    }

    protected void Restart(ref Routine? handle, IEnumerator routine)
    {
        End(ref handle);
        handle = StartRoutine(routine);
    }

    void StopAmbientLoop()
    {
        if (UnitAmbientNoize != null)
            GameCore.sounds.FX_StopLoop(LoopKey);
    }

    void LeaveBattle()
    {
        Battlefield.Units.removeUnit(this, true);
        Battlefield.Pool.Store(SceneObject);
    }
}
