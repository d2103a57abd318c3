namespace Brindlewick.Battle.UI;

/// <summary>Keeps an enemy's bar out of sight while it is full, which keeps a crowded room readable.</summary>
public sealed class ShownOnceHurt : Component
{
    public Image health = null!;
    public UiGroup group = null!;

    protected override void OnLateFrame() => group.Alpha = health.FillAmount < 1 ? 1 : 0;
}
