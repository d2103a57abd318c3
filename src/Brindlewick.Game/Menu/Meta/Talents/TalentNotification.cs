namespace Brindlewick.Menu.Meta;

/// <summary>A tab's badge: an equipped talent, or a passive one, can be raised.</summary>
public sealed class TalentNotification : ATalentBadge
{
    public Material? notificationMat;
    public bool checkPassiveTalents;

    protected override void Check()
    {
        var page = MenuCore.talents;
        bool active = ConfigManager.globals.areSkillsActivated()
            && page.ActiveTalents.Exists(slot => page.TalentConfig.CanUpgrade(slot.Data));
        bool passive = checkPassiveTalents && page.CanLearn && page.CanAffordPerk;
        Show(active || passive, notificationMat);
    }
}
