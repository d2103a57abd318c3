namespace Brindlewick.Battle.Pets;

/// <summary>What the merchant and the vampire both do once a skill is paid for.</summary>
static class SkillSale
{
    public static void Grant(PlayerUnit player, ASkill skill, float price, Constants.Analytics.BattleAnalytic_SkillSource seller)
    {
        skill.Init(player);
        GameCore.events.Trigger(new GameEvents.Player.SkillSelected { player = player, skill = skill });
        GameCore.events.Trigger(new GameEvents.Player.ItemRecieved { player = player, item = skill, count = 1 });
        GameCore.analytics.Send_OnSkillBuy(skill.Name, price, seller);
    }
}
