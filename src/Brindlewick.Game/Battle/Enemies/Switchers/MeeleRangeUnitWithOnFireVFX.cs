namespace Brindlewick.Battle.Enemies;

/// <summary>A switcher whose fan starts with a pooled effect at the muzzle.</summary>
public class MeeleRangeUnitWithOnFireVFX : MeeleRangeUnit
{
    /// <summary>Show <see cref="fireVFX"/>.</summary>
    public bool onFireVFX;

    /// <summary>Seconds for which the effect emits.</summary>
    public float lasting;

    /// <summary>Seconds in which it then fades.</summary>
    public float fadeOutLasting;

    /// <summary>Turn the effect the way the unit faces.</summary>
    public bool forwardRotation;

    public SceneObject? fireVFX;

    protected override IEnumerator RangeAttack()
    {
        PlayOnFireVFX();
        yield return base.RangeAttack();
    }

    void PlayOnFireVFX()
    {
        if (onFireVFX)
            this.PlayAtMuzzle(fireVFX!, forwardRotation, lasting, fadeOutLasting);
    }
}
