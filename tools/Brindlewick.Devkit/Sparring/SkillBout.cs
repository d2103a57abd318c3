using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>A bout for every skill that a hero can carry by himself, the monsters' included, and for every hero's own.</summary>
public sealed class SkillBouts : IBoutSource
{
    public IEnumerable<Bout> Bouts() =>
        from skill in SkillBout.Subjects
        where !NeedsMore(skill)
        select new SkillBout(skill.Name, skill.GetType());

    // A puddle's slow is sparred with its puddle, and what works on a pet needs one.
    static bool NeedsMore(DataAsset skill) =>
        skill is EnemySlowDownStaticBulletSkill or ASkill { SkillClass: SkillClass.Helper_Damage or SkillClass.Helper_Defend };
}

/// <summary>The same drill without the skill and then twice with it. Something must come out differently.</summary>
public class SkillBout(string name, Type kind) : Bout($"skill {name} ({kind.Name})")
{
    const double Noticeable = 0.01;
    const int Deaths = 50;

    SkillDrill? drill;
    Dictionary<string, double> without = [];
    bool showed;

    public static IEnumerable<DataAsset> Subjects => [.. Roster.Skills, .. Roster.Listed<ACharSkill>()];

    protected virtual DataAsset Subject => Subjects.First(skill => skill.Name == name);

    protected override void Live(Ring ring, Dictionary<string, double> figures)
    {
        drill ??= Prepare(ring);
        var with = drill.Play();
        showed |= with.Any(figure => Math.Abs(figure.Value - without[figure.Key]) > Noticeable);
        figures[SkillDrill.Dealt] = with[SkillDrill.Dealt];
        figures[SkillDrill.ShotsFired] = with[SkillDrill.ShotsFired];
    }

    protected override void Afterwards(Ring ring)
    {
        if (!showed && !CheatsDeath(ring.Room.Hero))
            ring.Find("its effect never happens");
    }

    /// <summary>What a skill needs in order to have anything to work on.</summary>
    static ASkill? GroundFor(DataAsset skill) => skill switch
    {
        FlyThroughItemSkill => WeaponSkills.WindUp,
        AuxBullets_AddDamage or DmgType_AddDamage => ElementSkills.Ember,
        _ => null,
    };

    static bool CheatsDeath(PlayerUnit hero)
    {
        hero.stats.Set(Stats.Health, 0);
        for (int i = 0; i < Deaths && !hero.isAlive; i++)
            hero.skills.OnBeforeDie(null, -1);

        return hero.isAlive;
    }

    SkillDrill Prepare(Ring ring)
    {
        var hero = ring.Room.Hero;
        var prepared = new SkillDrill(ring);
        GroundFor(Subject)?.Init(hero);
        ring.Furnish();
        without = prepared.Play();
        ring.Sweep();

        (Subject as ASkill)?.Init(hero);
        (Subject as ACharSkill)?.Init(hero, Heroes.Get(Constants.Characters.ID.Default));
        ring.Room.Step(2);
        ring.Furnish();
        return prepared;
    }
}
