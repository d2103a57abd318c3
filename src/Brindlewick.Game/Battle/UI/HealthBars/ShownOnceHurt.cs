namespace Brindlewick.Battle.UI;

/// <summary>
/// Keeps an enemy's bar out of sight while it is full, which keeps a crowded room readable. Its bar tells it of each change of
/// health, so that a crowd of bars is not asked again every frame.
/// </summary>
public sealed class ShownOnceHurt : Component
{
    public Image health = null!;
    public UiGroup group = null!;

    public void Follow() => group.Alpha = health.FillAmount < 1 ? 1 : 0;
}
