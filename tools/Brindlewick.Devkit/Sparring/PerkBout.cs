using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>A bout for every perk, every gift of a grown pet, and every skill that strengthens pets.</summary>
public sealed class PerkBouts : IBoutSource
{
    public IEnumerable<Bout> Bouts() => PerkBout.Subjects.Keys.Select(name => new PerkBout(name));
}

/// <summary>A perk is given to the hero. It must change him or his pet, open a window, or hurt whoever hits them or is hit.</summary>
public sealed class PerkBout(string perk) : Bout($"perk {perk}")
{
    const int GiftLevel = 2;
    const float Blow = 100;
    const float Aftermath = 2;

    Dictionary<string, double>? without;

    public static Dictionary<string, Action<AUnit>> Subjects
    {
        get
        {
            Dictionary<string, Action<AUnit>> all = [];
            foreach (var talent in ConfigManager.globals.PassiveTalentPerksConfig.PassiveTalantDatas.Where(talent => talent.aPerk != null))
                all[talent.Name] = hero => talent.aPerk!.Init(hero, 1, talent);

            // Mira's gift is read by the summon button from the pets owned, and does nothing when given.
            foreach (var gift in Roster.Listed<HelperSkillPassive>().Where(gift => gift.passiveSkill is not MiraPerkSkill))
                all[gift.Name] = hero => gift.passiveSkill.Init(hero, GiftLevel, null);

            foreach (var skill in Roster.Skills.Where(skill => skill.Class is SkillClass.Helper_Damage or SkillClass.Helper_Defend))
                all[skill.Name] = skill.Init;

            return all;
        }
    }

    /// <summary>A perk is given once in a battle, so both lives are those of the pets that come after it.</summary>
    protected override void Live(Ring ring, Dictionary<string, double> figures)
    {
        if (without == null)
        {
            // The head start acts only in the first room.
            Battlefield.Run.SetNextLevel(0);
            without = Measure(ring);
            Subjects[perk](ring.Room.Hero);
            var windows = GameCore.ui.battle.battleWindowsController;
            windows.ShowNextWindow();
            if (windows.isActiveWindow)
            {
                // The choice holds the battle still, and is all that there is to this perk.
                without.Clear();
                return;
            }
        }

        if (without.Count == 0)
            return;

        foreach (var (figure, value) in Measure(ring))
            figures[figure] = value;

        if (figures.All(figure => figure.Value == without.GetValueOrDefault(figure.Key)))
            ring.Find("it has no effect");
    }

    static Dictionary<string, double> Measure(Ring ring)
    {
        var hero = ring.Room.Hero;
        hero.InitHelper(Prud.Definition);
        ring.Run(Aftermath, () => Battlefield.Units.GetHelpers(hero).Count > 0);
        var pet = Battlefield.Units.GetHelpers(hero).Single();
        pet.StopAI();
        hero.skills.OnWalk(hero, true);

        Dictionary<string, double> figures = [];
        foreach (var (who, unit) in new (string, AUnit)[] { ("hero", hero), ("pet", pet) })
        {
            foreach (var (stat, value) in unit.stats.CurrentStats)
                figures[$"the {who}'s {stat}"] = stat == Stats.Health ? unit.stats.GetStatLimit(stat) : value;
        }

        figures["the pet's skills"] = pet.skills.SkillList.Count;
        hero.skills.OnWalk(hero, false);
        pet.Destroy();

        var attacker = ring.Room.Spawn(TutorialUnits.Dummy);
        hero.TakeDamage(attacker, Blow, DamageType.Reset, DmgSource.ByMelee);
        figures["the attacker's health"] = Ring.HealthOf(attacker);
        attacker.Destroy();
        ring.Run(Aftermath);
        return figures;
    }
}
