namespace Brindlewick.Battle.Enemies;

/// <summary>An enemy that nothing can move or turn but its own routines.</summary>
public abstract class ARootedUnit : AStandingUnit
{
    protected override void OnInit()
    {
        base.OnInit();
        unitRbody.IsKinematic = true;
    }
}
