using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>A bout for every pet in the database.</summary>
public sealed class PetBouts : IBoutSource
{
    public IEnumerable<Bout> Bouts() => ConfigManager.dataBase.allHelpers.Select(pet => new PetBout(pet.Name));
}

/// <summary>
/// A full-grown pet beside a hero who never shoots, against a handful of tough dummies. It must cast each of its active skills,
/// hurt them, and leave nothing behind when it dies.
/// </summary>
public sealed class PetBout(string pet) : Bout($"pet {pet}")
{
    /// <summary>Seconds of the fight. It always lasts so long, so that the two lives' figures come from as many casts.</summary>
    const float FightTime = 45;
    const float Aftermath = 3;
    const int Dummies = 4;

    protected override void Live(Ring ring, Dictionary<string, double> figures)
    {
        var definition = ConfigManager.dataBase.allHelpers.Single(each => each.Name == pet);
        var stars = definition.stars;
        definition.stars = HelperData.MaxStars;
        try
        {
            Fight(ring, definition, figures);
        }
        finally
        {
            definition.stars = stars;
        }
    }

    static void Fight(Ring ring, HelperData definition, Dictionary<string, double> figures)
    {
        var hero = ring.Room.Hero;
        var dummies = Enumerable.Range(0, Dummies).Select(i => ring.Room.Toughen(ring.Room.Spawn(TutorialUnits.Dummy, i * 2 - 3, 6 + i % 2))).ToList();
        // A hurt hero gives the healers something to do.
        hero.stats.AddStat(Stats.Health, -hero.stats.GetStatValue(Stats.Health) / 2);
        hero.InitHelper(definition);
        ring.Run(Aftermath, () => Battlefield.Units.GetHelpers(hero).Count > 0);
        var helper = (ABattleHelperUnit)Battlefield.Units.GetHelpers(hero).Single();

        var casts = definition.skills.Where(skill => skill.SkillType != HelperSkillType.Passive).ToDictionary(skill => skill, _ => 0);
        Routine? last = null;
        ring.Run(FightTime, () =>
        {
            if (helper.Helper_CurrentSkill is { } cast && cast != last && helper.Helper_CurrentSkillLink is { } skill)
                casts[skill]++;

            last = helper.Helper_CurrentSkill;
            return false;
        });

        foreach (var (skill, count) in casts)
        {
            if (count == 0)
                ring.Find($"it never casts {skill.Name}");
        }

        figures["the dummies' lost health"] = dummies.Sum(dummy => dummy.stats.GetStatLimit(Stats.Health) - Ring.HealthOf(dummy));
        if (figures["the dummies' lost health"] <= 0)
            ring.Find("it hurts nobody");

        helper.TakeDamage(null, float.MaxValue, DamageType.Reset, DmgSource.ByMap);
        ring.Run(Aftermath);
        dummies.ForEach(dummy => dummy.Destroy());
        ring.Run(Aftermath);
    }
}
