/*
 * Runs a bomb from arming to burst. Init sets the sway and rotation and shows the unburst pieces,
 * and OnFrame rocks the model. The first touch by a hero sets used, which blocks further touches
 * until Init runs again; the burst then throws and hurts him, and either stores the object or
 * swaps its pieces.
 */
namespace Brindlewick.Battle.World;

/// <summary>A bomb that bursts when the hero touches it, hurts him and throws him back.</summary>
public class Bimba : ABreakableProp
{
    const float ExplosionHeight = 1.5f;
    const int SwayPhases = 16000;

    public bool destroyAfterBoom = true;
    public bool clearCellAfterBoom = true;
    public SceneObject[] enableAfterBoom = [];
    public SceneObject[] disableAfterBoom = [];
    public bool needSway = true;
    public bool randomStartRotation;
    public SceneObject swayModel = null!;
    public float swaySpeed = 1;

    /// <summary>In degrees.</summary>
    public float swayAngle = 6;

    public SceneObject explosionPrefab = null!;
    public float boomRadius = 0.5f;

    /// <summary>The impulse per cell of distance between the bomb and the hero.</summary>
    public float boomPush = 50;

    /// <summary>Share of the hero's full health that it takes.</summary>
    public float damagePercent = 0.15f;

    /// <summary>
    /// Added to the time inside the sine, so that bombs set up together need not rock in step.
    /// </summary>
    int swayPhase;

    public override void Init()
    {
        if (needSway)
            swayPhase = Rng.Range(-SwayPhases, SwayPhases);

        if (randomStartRotation)
            SceneObject.EulerAngles = new Vector3(0, Rng.Range(0, 180), 0);

        ShowAsBurst(false);
        used = false;
    }

    protected override void OnFrame()
    {
        // The sine stays between -1 and 1, so a swayAngle of 6 tilts the model up to 6 degrees
        // about x and z and 12 about y.
        if (needSway)
            swayModel.LocalEulerAngles = new Vector3(1, 2, 1) * (MathF.Sin(Time.Now + swayPhase) * swayAngle);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (used || other.Get<PlayerUnit>() is not { } hero)
            return;

        // Set before the push and the damage, so that a touch raised by either finds the bomb
        // spent.
        used = true;
        hero.Walk_StopMovement(true);
        hero.Get<Body>()?.AddImpulse((hero.position - SceneObject.Position) * boomPush);
        hero.TakeDamage(null, hero.stats.GetStatLimit(Stats.Health) * damagePercent, DamageType.Default, DmgSource.ByMap, false);

        BUtils.PlayImpact(explosionPrefab, SceneObject.Position with { Y = ExplosionHeight });
        GameCore.ui.camera.cameraController.Shake();
        PlayBoom();

        if (clearCellAfterBoom)
            FreeCell();

        if (destroyAfterBoom)
            UtilsManager.objects.Store(SceneObject);
        else
            ShowAsBurst(true);
    }

    void ShowAsBurst(bool burst)
    {
        foreach (var piece in enableAfterBoom)
            piece.SetActive(burst);

        foreach (var piece in disableAfterBoom)
            piece.SetActive(!burst);
    }
}
