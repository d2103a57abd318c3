/*
 * Grows in place for mushroomGrowthTime while one share, rising from 0 towards 1, drives the
 * charge effect, the shadow and the _Grow value of the material together. The collider is off for
 * just that time, and the burst comes through FinishPath.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>A mushroom that grows out of the ground, untouchable, and then bursts. Its second child is its shadow.</summary>
public class MushroomBulletComponent : ABullet
{
    const float ChargeHeight = 2;

    static readonly int Grow = ShaderProperty.Id("_Grow");

    public Renderer bulletRender = null!;
    public SceneObject chargeVFX = null!;

    /// <summary>In seconds.</summary>
    public float mushroomGrowthTime;

    readonly PropertyBlock matPropBlock = new();

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        // The block outlives a launch and would still hold the last _Grow value, close to 1.
        matPropBlock.Clear();
        base.Init(owner, damage, index, start, direction, ricochets);
    }

    protected override IEnumerator BulletMovement()
    {
        bCollider?.Enabled = false;
        isSplash = true;
        var root = b_position;
        var charge = BUtils.PlayVFX(chargeVFX, root, mushroomGrowthTime);
        charge.Require<DelayedObjectDestroyer>().ResetParticles();
        var shadow = SceneObject.Child(1);
        // A growth time of 0 skips the loop, so nothing is divided by zero and the burst follows
        // at once.
        for (float time = 0; time < mushroomGrowthTime; time += Time.Delta)
        {
            float grown = time / mushroomGrowthTime;
            // Half grown from a root at height 0, the effect hangs at height 1 and both scales are
            // 0.5.
            charge.Position = Maths.Lerp(root, root with { Y = ChargeHeight }, grown);
            charge.LocalScale = shadow.LocalScale = new Vector3(grown);
            matPropBlock.SetFloat(Grow, grown);
            bulletRender.SetPropertyBlock(matPropBlock);
            yield return null;
        }

        // Back on before the end, or the next use of this object would start with a dead collider.
        bCollider?.Enabled = true;
        FinishPath(burst: true);
    }
}
