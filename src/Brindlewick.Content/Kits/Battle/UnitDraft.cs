namespace Brindlewick.Content;

/// <summary>A unit's template in the making; see <see cref="UnitKit"/>. A later call replaces what an earlier one set.</summary>
public sealed class UnitDraft<T>
    where T : AUnit
{
    const string Muzzle = "Muzzle";
    const float RingPerRadius = 2.5f;

    readonly T unit;
    readonly Model model;
    readonly SceneObject root;
    readonly SceneObject figure;
    readonly CapsuleCollider capsule = new();
    readonly Body body = new();
    readonly SkillComponent skills = new();
    readonly List<Motion> motions = [];
    StatSheet sheet = new();
    StatsComponent table = new();
    LootComponent loot = new();

    internal UnitDraft(string name, UnitID id, Model model, T unit, ModelStyle style)
    {
        this.unit = unit;
        this.model = model;
        unit._id = id;
        root = Roster.NewTemplate(name);
        Roster.Models[root] = model;
        figure = model.Create(root, style);
        Size(radius: .42);
    }

    public UnitDraft<T> Side(Team team, int layer) => Set(() => (unit._team, root.Layer) = (team, layer));

    /// <summary>Melee unless a weapon that shoots, or this, says otherwise.</summary>
    public UnitDraft<T> Kind(UnitType type) => Set(() => unit._type = type);

    /// <summary>The collider, which also sizes the reach, the shadow and the target ring.</summary>
    public UnitDraft<T> Size(double radius, double mass = 1) => Set(() =>
    {
        // Tall enough to be at its full width at the height of shots.
        capsule.Radius = (float)radius;
        capsule.Height = MathF.Max(2, 2 * capsule.Radius + .2f);
        capsule.Center = V(0, capsule.Height / 2, 0);
        body.Mass = (float)mass;
        unit.selectionHighlightScale = V(radius * RingPerRadius);
    });

    /// <summary>Nothing moves it but its own code, so it also passes over blocks.</summary>
    public UnitDraft<T> Unpushable() => Set(() => body.IsKinematic = true);

    /// <summary>Nobody bumps into it: for traps that are walked onto.</summary>
    public UnitDraft<T> Intangible() => Set(() => capsule.IsTrigger = true);

    /// <summary>See <see cref="StatSheet"/> for the units and the usual values.</summary>
    public UnitDraft<T> Stats(
        double health, double damage, double speed = 2, double cooldown = 1.5, double attackSpeed = 1,
        params (Stats Stat, double Value)[] more) =>
        Stats(sheet with { Health = health, Damage = damage, Speed = speed, Cooldown = cooldown, AttackSpeed = attackSpeed, More = more });

    public UnitDraft<T> Stats(StatSheet stats) => Set(() => sheet = stats);

    /// <summary>A table of another class. One that comes with its own stats asset keeps it.</summary>
    public UnitDraft<T> Stats(StatsComponent component) => Set(() => table = component);

    /// <summary>The clips. States 0 to 3 that are not given get the stock ones.</summary>
    public UnitDraft<T> Moves(params Motion[] own) => Set(() =>
    {
        motions.RemoveAll(old => old is { Number: not null, Condition: null } && own.Any(motion => motion.Number == old.Number));
        motions.AddRange(own);
    });

    /// <summary>One of <see cref="Brains"/>.</summary>
    public UnitDraft<T> Brain(ABrain brain) => Set(() => As<Soldier>().brain = brain);

    /// <summary>One of <see cref="WeaponKit"/>, mounted on a point of the model; stars are mounted in the unit's middle.</summary>
    public UnitDraft<T> Weapon(SceneObject weapon, string point = Muzzle) => Set(() =>
    {
        var shooter = As<AShootingUnit>();
        shooter.weapon = weapon;
        shooter.weaponHolder = weapon.Get<AStarWeapon>() != null ? Middle() : figure.Find(point) ?? Middle();
        if (unit._type == UnitType.Melee && weapon.Get<FistWeaponComponent>() == null)
            unit._type = UnitType.Range;
    });

    public UnitDraft<T> Skills(params ASkill[] always) => Set(() => skills.DefaultSkills = always);

    public UnitDraft<T> Loot(LootComponent component) => Set(() => loot = component);

    public UnitDraft<T> NoLoot() => Loot(new LootComponent { customDrop = UnitKit.NoLoot });

    /// <summary>One of <see cref="HealthBars"/>, or none.</summary>
    public UnitDraft<T> Bar(SceneObject? template) => Set(() => unit.healthBar = template);

    /// <summary>Its cries when it attacks, is hurt and dies. Units that share an id share the last two.</summary>
    public UnitDraft<T> Voice(VoiceKind kind, double pitch = 1) => Set(() =>
    {
        var sounds = GameContent.Config<SoundsDataBase>();
        sounds.unitHits.TryAdd(unit._id, new AudioClipList(Voices.Hurt(kind, pitch)));
        sounds.unitDeaths.TryAdd(unit._id, new AudioClipList(Voices.Death(kind, pitch)));
        (unit as AShootingUnit)?.onShootSound = new AudioClipList(Voices.Attack(kind, pitch));
    });

    /// <summary>A sound that loops for as long as the unit is in the room: one of the loops of <see cref="Sfx"/>.</summary>
    public UnitDraft<T> Ambient(AudioClip[] loop) => Set(() => unit.UnitAmbientNoize = new AudioClipList(loop));

    /// <summary>Has that many copies of a shot, an effect or a summons ready before the battle.</summary>
    public UnitDraft<T> Preload(SceneObject template, int count = 4) =>
        Set(() => unit.PreloadAssets = [.. unit.PreloadAssets, new UnitPreloadStruct { asset = template, count = count }]);

    /// <summary>
    /// Anything else, given the unit and the template's root: <c>.With((crab, root) => crab.claw = root.Find("ClawR"))</c>.
    /// </summary>
    public UnitDraft<T> With(Action<T, SceneObject> adjust)
    {
        if (unit is AShootingUnit { weaponHolder: null } shooter)
            shooter.weaponHolder = figure.Find(Muzzle) ?? Middle();

        return Set(() => adjust(unit, root));
    }

    public SceneObject Build()
    {
        With((_, _) => table.DefaultStatValues ??= sheet.ToAsset("Stats"));
        model.Animate(figure, [.. motions]);
        figure.Add(new AnimationsEventComponent());
        foreach (var part in (Component[])[body, capsule, table, skills, loot, unit])
            root.Add(part);

        return root;
    }

    SceneObject Middle() => root.Find("Middle") ?? new SceneObject("Middle", root) { LocalPosition = Vector3.UnitY };

    TLayer As<TLayer>()
        where TLayer : AUnit => unit as TLayer ?? throw new InvalidOperationException($"{root.Name} is no {typeof(TLayer).Name}.");

    UnitDraft<T> Set(Action change)
    {
        change();
        return this;
    }
}
