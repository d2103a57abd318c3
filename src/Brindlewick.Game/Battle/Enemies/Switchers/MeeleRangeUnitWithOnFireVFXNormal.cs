namespace Brindlewick.Battle.Enemies;

/// <summary>A switcher with a muzzle flash of its own, for blows and fans alike.</summary>
public class MeeleRangeUnitWithOnFireVFXNormal : MeeleRangeUnit
{
    public ParticleEmitter muzzleVFX = null!;

    protected override void OnFire()
    {
        muzzleVFX.exFullReset(true);
        base.OnFire();
    }
}
