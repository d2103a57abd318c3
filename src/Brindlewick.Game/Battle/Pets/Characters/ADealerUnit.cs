namespace Brindlewick.Battle.Pets;

/// <summary>A character that cannot be hurt, offers its wares in a window, and can be asked again after a refusal.</summary>
public abstract class ADealerUnit : InteractableHelperUnit
{
    /// <summary>Degrees; it turns to the hero from the next frame on.</summary>
    const float FirstYaw = 145;

    public override bool TakeDamage(AUnit? damagger, float damage, DamageType dmgType, DmgSource src, bool fadeFx = false) => false;

    public override void Helper_UseAbility()
    {
    }

    public override void RefuseUnit()
    {
        ReportInteraction(taken: false);
        Helper_CanInteract = true;
    }

    protected override void OnInit()
    {
        base.OnInit();
        SceneObject.Rotation = Quaternion.Euler(0, FirstYaw, 0);
    }

    protected override IEnumerator DisapperEffects()
    {
        yield return null;
    }
}
