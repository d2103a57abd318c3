namespace Brindlewick.Menu.Meta;

/// <summary>A slot's badge: its talent can be raised.</summary>
public sealed class TalentNotificationSelf : ATalentBadge
{
    public TalentPreview selfTalent = null!;
    public Material? notifyMaterial;

    protected override void Check() =>
        Show(!selfTalent.IsLock && MenuCore.talents.TalentConfig.CanUpgrade(selfTalent.Data), notifyMaterial);
}
