namespace Brindlewick.Battle.Pets;

/// <summary>The vampire's two skills. One may be taken, for a share of the hero's maximum health.</summary>
public sealed class VampireWindow : AWindow
{
    /// <summary>Share of the maximum health that is let off a price which would take all of it.</summary>
    const float Mercy = 0.1f;

    public HintController? hintController;
    public VampireWindow_SkillItem leftItem = null!;
    public VampireWindow_SkillItem rightItem = null!;

    ActiveVampireUnit vampire = null!;
    PlayerUnit player = null!;
    List<ASkill> skillList = [];
    bool activated;

    public override void Show(object? data)
    {
        base.Show(data);
        if (data is not AVUdata visit)
        {
            Close();
            return;
        }

        player = GameCore.battle.units.mainPlayerRef;
        vampire = visit.vamp;
        skillList = visit.skills;
        InitSkills();
        activated = false;
    }

    public void InitSkills()
    {
        leftItem.Init(this, skillList[0], player);
        leftItem.InitHint(hintController);
        rightItem.Init(this, skillList[1], player);
        rightItem.InitHint(hintController);
    }

    public void OnSkillSelected(ASkill skill)
    {
        // A refusal has made the vampire touchable again, so a sale while the window closes would not be his last.
        if (activated || closing)
            return;

        activated = true;
        float price = TakeHealth(skill.GetVampPrice());
        CurrentRun.GrantSkill(skill);
        GameCore.analytics.Send_OnSkillBuy(skill.Name, price, Constants.Analytics.BattleAnalytic_SkillSource.Vampire);
        vampire.TakeUnit();
        GameCore.analytics.Send_OnVampireInteraction(true, price, skill.Name);
        Close();
    }

    public void OnRefuseVampire()
    {
        if (closing)
            return;

        vampire.RefuseUnit();
        GameCore.analytics.Send_OnVampireInteraction(false, 0, "ignored");
        Close();
    }

    float TakeHealth(float share)
    {
        float health = player.stats.GetStatValue(Stats.Health);
        float limit = player.stats.GetStatLimit(Stats.Health);
        float price = share * limit;
        if (price >= limit)
            price -= Mercy * limit;

        player.stats.AddStatLimiter(Stats.Health, -price);
        player.stats.AddStat(Stats.Health, Math.Min(health, limit - price) - player.stats.GetStatValue(Stats.Health));

        // Healing by nothing refreshes the health bar.
        player.Heal(0, triggerUI: true);
        return price;
    }
}
