/*
 * Puts a hero through one fixed course of walking, shooting, being struck and gaining, and sums
 * what happens into named figures. The constructor prepares the hero and hooks his skills once;
 * each Play then spawns fresh foes, runs the course and clears up. Handlers and steps write
 * through Add into the dictionary of the current play. SkillBout plays it before the hero gets a
 * skill and again afterwards, and compares the figures by name.
 */
using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>Puts the hero through everything that a skill can hook, with luck taken out of it, and notes what comes of it.</summary>
public sealed class SkillDrill
{
    public const string Dealt = "the damage dealt";
    public const string ShotsFired = "the shots fired";

    const float Ample = 5000;
    const float Certain = 1e6f;
    const float Blow = 100;
    const int Volleys = 24;

    static readonly Stats[] AllStats = Enum.GetValues<Stats>();

    readonly Ring ring;
    readonly Sandbox room;
    readonly PlayerUnit hero;
    readonly SceneObject dummy = Dummy("Drill dummy", UnitType.Melee);
    readonly SceneObject boss = Dummy("Drill boss", UnitType.Boss);
    readonly List<AUnit> foes = [];
    Dictionary<string, double> figures = [];

    public SkillDrill(Ring ring)
    {
        this.ring = ring;
        room = ring.Room;
        hero = room.Toughen(room.Hero, Ample);
        hero.position = room.At(0, 2);
        hero.takeDamageDelay = 0;
        hero.stats.Set(Stats.Accuracy, Certain);
        hero.stats.Set(Stats.CritChance, 0);
        hero.stats.Set(Stats.Health, Ample / 2);
        hero.skills.SubscribeOnBeforeShoot((_, _) => Add(ShotsFired, 1));
        hero.skills.SubscribeOnHit((_, _, shot, _, _) => Add("the speed of the hits", shot?.speed ?? 0));
        hero.skills.SubscribeOnShoot((_, _, _, _, _, _, ricochets) => Add("the bounces allowed", ricochets));
        room.Wall(-2, 1);
    }

    /// <summary>Answers the figures. Two plays of an unchanged hero answer the same.</summary>
    public Dictionary<string, double> Play()
    {
        // A new dictionary each time, since SkillBout keeps the first play's answer to compare
        // with later ones.
        figures = [];
        Note("at first");
        // The order matters: Suffer strikes with foes[2] and with the last, the boss, and Gain
        // hurts foes[3] and the boss.
        foes.AddRange([Spawn(dummy, 0, 3.6f), Spawn(dummy, 1.6f, 3.9f), Spawn(dummy, -3, 3.6f), Spawn(dummy, 0, 8), Spawn(boss, 4, 12)]);
        GameCore.events.Trigger(new GameEvents.Map.AfterSpawners());
        Rng.Reseed(1);

        Walk();
        Shoot();
        Suffer("standing");
        Gain();
        ring.Run(3);
        Note("at last");

        Add(Dealt, foes.Sum(foe => foe.stats.GetStatLimit(Stats.Health) - Ring.HealthOf(foe)));
        foes.FindAll(foe => foe.isAlive).ForEach(foe => foe.Destroy());
        foes.Clear();

        // Or he would keep to that dummy in its next life, wherever it stands.
        hero.SetTarget(null);
        hero.stats.Set(Stats.Health, Ample / 2);
        hero.Energy = 0;
        return figures;
    }

    static SceneObject Dummy(string name, UnitType kind) =>
        UnitKit.Enemy(name, UnitID.dungeon_mob, Model.Of<CrabModel>(), new EnemyUnit()).Kind(kind).Unpushable().NoLoot()
            .Stats(new StatSheet { Health = 10 * Ample, Accuracy = Certain }).Build();

    AUnit Spawn(SceneObject template, float x, float z) => room.Spawn(template, x, z);

    void Walk()
    {
        hero.skills.OnWalk(hero, true);
        ring.Run(3);
        Suffer("walking");
        hero.skills.OnWalk(hero, false);
    }

    void Shoot()
    {
        Volley();
        ShootOnce(Vector3.Normalize(room.At(-2, 1) - hero.position));
        ShootOnce(Vector3.UnitX);

        hero.stats.AddStat(Stats.CritChance, 100);
        for (int i = 0; i < Volleys; i++)
        {
            Volley();
            // Notes add up over the 24 volleys, so a change that lasts for only one still shows.
            // The first is noted while the crit chance is still raised.
            Note("shooting");
            if (i == 0)
                hero.stats.AddStat(Stats.CritChance, -100);
        }

        // First a hit leaves it unscratched, then it falls to one shot.
        var weakling = Spawn(dummy, 0, .8f);
        hero.skills.OnHit(weakling, null, 0, DamageType.Default);
        Add("the weakling's health", Ring.HealthOf(weakling));
        // The lower value is kept: 50,000 falls to 1, but a weakling that the hit brought to 0 is
        // not raised again.
        weakling.stats.Set(Stats.Health, MathF.Min(Ring.HealthOf(weakling), 1));
        ShootOnce(-Vector3.UnitZ);
        Note("after a kill");
    }

    void Volley()
    {
        hero.LockShoot(false);
        // Cleared before the wait, or an earlier shot would end it at once.
        hero.onFireTriggered = false;
        room.Until(() => hero.onFireTriggered);
        hero.LockShoot(true);
        ring.Run(.3f);
    }

    void ShootOnce(Vector3 direction)
    {
        SkillMoves.Fire(hero, null, Blow, 0, Battlefield.AtShotHeight(hero.position), direction);
        ring.Run(.6f);
    }

    void Suffer(string when)
    {
        hero.Energy = hero.MaxEnergyLevel / 2;
        // Six blows of 100, twice a play, come to 1,200 of the hero's 2,500 health before any
        // skill alters them.
        foreach (var source in (DmgSource[])[DmgSource.ByMelee, DmgSource.ByBullet, DmgSource.ByMap])
        {
            hero.TakeDamage(foes[2], Blow, DamageType.Fire, source);
            hero.TakeDamage(foes[^1], Blow, DamageType.Default, source);
        }

        // A dodge is told straight to the hook, so that it needs no luck.
        hero.skills.OnTakeDamage(foes[2], DamageType.Dodged, Blow, Blow);
        Note(when);
    }

    void Gain()
    {
        foes[3].TakeDamage(hero, Blow, DamageType.Default, DmgSource.ByAbility);
        foes[^1].TakeDamage(hero, Blow, DamageType.Default, DmgSource.ByBullet);
        hero.Heal(Blow);
        GameCore.events.Trigger(new GameEvents.Player.PlayerLevelUp { player = hero, level = 1 });
        foreach (var drop in Enum.GetValues<Constants.Items.Drop>())
        {
            // These skills are asked for their counts directly. Without either, each kind of drop
            // adds 10 + 10 = 20.
            Add("the loot", hero.skills.GetSkillRef<MoreDropSkill>()?.CalcDropCount(10, drop) ?? 10);
            Add("the loot", hero.skills.GetSkillRef<EventDropSkill>()?.CalcDropCount(10, drop) ?? 10);
        }
    }

    void Note(string when)
    {
        Add($"his energy {when}", hero.Energy + hero.MaxEnergyLevel);
        Add($"the held foes {when}", foes.Count(foe => foe.skills.GetSkillData<bool>(TimedHold.Key)));
        foreach (var stat in AllStats)
        {
            Add($"his {stat} {when}", hero.stats.GetStatValue(stat));
            // Summed as doubles: five healths near 50,000 make about 250,000, where a float moves
            // in steps of about 0.016, coarser than the 0.01 that SkillBout notices.
            Add($"their {stat} {when}", foes.Sum(foe => (double)foe.stats.GetStatValue(stat)));
        }
    }

    /// <summary>
    /// Adding nought still makes the entry, which matters because SkillBout looks up each later
    /// figure by name in the first play's.
    /// </summary>
    void Add(string figure, double amount) => figures[figure] = figures.GetValueOrDefault(figure) + amount;
}
