namespace Brindlewick.Battle.World;

/// <summary>A stack of runes or another material.</summary>
public sealed class RuneDropComponent : ADrop
{
    public override bool CanStack => true;
}
