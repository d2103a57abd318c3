using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

/// <summary>A run with one pet of so many stars, and the means to cast its skills by hand.</summary>
sealed class PetFixture<TPet> : IDisposable where TPet : ABattleHelperUnit
{
    public PetFixture(Func<HelperData> definition, int stars, Action<HelperData>? adjust = null)
    {
        Run = new TestRun(arrange: (_, _) =>
        {
            var pet = ConfigManager.gameData.helperData = definition().Copy();
            pet.stars = stars;
            adjust?.Invoke(pet);
        }).Entered();
        Dummy = Tough(Run.Enemies.Single());
    }

    public TestRun Run { get; }

    public HeadlessGame Game => Run.Game;

    public PlayerUnit Hero => Run.Hero;

    /// <summary>The room's own dummy, made too tough to fall.</summary>
    public AUnit Dummy { get; }

    public TPet Pet => GameCore.battle.units.getUnitsByTeam(Team.Player)!.OfType<TPet>().Single(pet => pet.isAlive);

    public static AUnit Tough(AUnit unit, float health = 1e6f)
    {
        unit.stats.AddStatLimiter(Stats.Health, health - unit.stats.GetStatLimit(Stats.Health));
        unit.stats.AddStat(Stats.Health, health);
        return unit;
    }

    public static float Health(AUnit unit) => unit.stats.GetStatValue(Stats.Health);

    public T Skill<T>() where T : AHelperSkill => Pet.data.skills.OfType<T>().Single();

    /// <summary>Another dummy, that far from the room's own.</summary>
    public AUnit Spawn(float dx, float dz = 0, bool tough = true)
    {
        var unit = UtilsManager.objects.GetOrCreateObject<AUnit>(TutorialUnits.Dummy);
        unit.position = Dummy.position + new Vector3(dx, 0, dz);
        unit.unitCollider.Enabled = true;
        unit.RestoreStats();
        unit.Init(TutorialUnits.Dummy);
        return tough ? Tough(unit) : unit;
    }

    /// <summary>A monster that walks and fights, that far from the room's own dummy.</summary>
    public Soldier Walker(float dx, float dz = 0)
    {
        var unit = UtilsManager.objects.GetOrCreateObject<Soldier>(Anglerfish.Template);
        unit.position = Dummy.position + new Vector3(dx, 0, dz);
        unit.Init(Anglerfish.Template);
        return unit;
    }

    /// <summary>Stops the pet's own choices, so that only the skills cast by hand run.</summary>
    public TPet Still()
    {
        Pet.StopAI();
        return Pet;
    }

    /// <summary>Casts a skill by hand, and answers a box that holds its cooldown once it has ended.</summary>
    public float?[] Cast(AHelperSkill skill)
    {
        var cooldown = new float?[1];
        Pet.StartRoutine(skill.SkillAttackRoutine(Pet, seconds => cooldown[0] = seconds));
        return cooldown;
    }

    /// <summary>Casts a skill by hand and runs the game until it has ended.</summary>
    public float CastToTheEnd(AHelperSkill skill, float seconds = 10)
    {
        var cooldown = Cast(skill);
        Game.RunUntil(() => cooldown[0] != null, seconds);
        return cooldown[0]!.Value;
    }

    /// <summary>The skills that the pet casts of itself within that time, one entry per cast.</summary>
    public List<AHelperSkill> WatchCasts(float seconds)
    {
        var casts = new List<AHelperSkill>();
        Routine? last = null;
        for (var frame = 0; frame < seconds * Time.StepsPerSecond; frame++, Game.Step())
        {
            if (Pet.Helper_CurrentSkill is { } cast && cast != last)
                casts.Add(Pet.Helper_CurrentSkillLink!);

            last = Pet.Helper_CurrentSkill;
        }

        return casts;
    }

    public static HelperSkillParam Fixed(float value) => new() { _value = value };

    public void Dispose() => Run.Dispose();
}
