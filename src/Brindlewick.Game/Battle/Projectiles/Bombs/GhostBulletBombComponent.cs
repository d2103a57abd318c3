/*
 * Stands through BoomDelay, then spends BoomCharge driving two displays at once, the size of the
 * marker and the _Explode value of the mesh, and bursts with a hit on nobody. The property block
 * is kept between launches, so Init clears it and BulletMovement hands it to the mesh before the
 * wait.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>A ghost that swells over a marker of its own until it bursts.</summary>
public class GhostBulletBombComponent : ABombBullet
{
    const float ImpactHeight = 1.5f;
    const float FirstMarkerSize = 0.5f;

    static readonly int Explode = ShaderProperty.Id("_Explode");

    public bool turnOnHighlight = true;

    /// <summary>The radius of the blast, whatever the owner's stats.</summary>
    public float BoomSplash = 2;

    public Renderer GhostMesh = null!;

    readonly PropertyBlock prop = new();

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 finish, int ricochets)
    {
        prop.Clear();
        SceneObject.LocalEulerAngles = new Vector3(0, Rng.Range(-30, 30), 0);
        Arm(owner, damage, index, start, Vector3.Zero);
        // Set after Arm so that BoomSplash has the last word; the marker grows to this value as
        // well.
        splash = BoomSplash;
        EnableVisuals();
        StartMoving();
    }

    protected override IEnumerator BulletMovement()
    {
        GhostMesh.SetPropertyBlock(prop);
        ShowCharge(0);
        yield return Battlefield.Wait(BoomDelay);

        for (float time = 0; time < BoomCharge; time += Time.Delta)
        {
            // The marker follows an eased share, while _Explode rises evenly with time.
            ShowCharge(Ease.Do(time / BoomCharge, EaseType.easeInOut_x2));
            prop.SetFloat(Explode, time / BoomCharge);
            GhostMesh.SetPropertyBlock(prop);
            yield return null;
        }

        ReportMiss();
        OnHit(null);
        moveRoutine = null;
    }

    protected override void OnCollisionFx()
    {
        BUtils.PlayImpact(OnCollisionEffect, b_position with { Y = ImpactHeight });
        PlayHitSound();
    }

    /// <summary>
    /// With a splash of 2, a share of 0 gives a marker of 0.5 and a share of 0.5 gives 1.25.
    /// </summary>
    void ShowCharge(float share)
    {
        if (turnOnHighlight)
            targetHighlightSr?.Size = new Vector2(Maths.Lerp(FirstMarkerSize, splash, share));
    }
}
