namespace Brindlewick.Battle.Units;

/// <summary>A thing that breaks. Being no creature, it sets off none of the routines that skills tie to a death.</summary>
public class PropUnit : AUnit
{
    public SceneObject? afterDieEffect;

    protected override void OnInit()
    {
        Selection(false);
        base.OnInit();
    }

    protected override void OnBeforeDie()
    {
        Get<Collider>()!.Enabled = false;
        StartRoutine(BUtils.c_DelayedExecute(Break, BodyLingers));
    }

    void Break()
    {
        BUtils.PlayImpact(afterDieEffect, center);
        OnDie();
    }
}
