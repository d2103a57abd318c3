/*
 * Runs one shield wall from its raising to its return to the pool. Init sizes the wall by talent
 * level and starts a chain of routines that fade it in, hold it, fade it half out and shatter it,
 * while the trigger callback ends enemy shots independently of that chain. OnCreated must have run
 * before Init, which relies on the base size and renderer taken there. The end of the chain and a
 * map rebuild both go through Leave.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>The shield wall's trigger: it ends the enemy shots that enter, and fades the wall in and out.</summary>
public sealed class FortificationBulletsDestroyer : Component
{
    const float EffectTime = 1;
    const float RayHeight = 1;
    const float RayLength = 5;

    static readonly int Edge = ShaderProperty.Id("_Edge");
    static readonly int Appear = ShaderProperty.Id("_Appear");

    /// <summary>The wall, which is scaled, placed and pooled.</summary>
    public SceneObject parentTrans = null!;

    public SceneObject onDestroyShieldVFX = null!;
    public SceneObject onHitShieldVFX = null!;

    /// <summary>In seconds.</summary>
    public float timeToAppear;

    /// <summary>In seconds.</summary>
    public float timeToDesappear;

    /// <summary>The talent level at which the wall reaches <see cref="shieldMaxSize"/>; with 0 it always has.</summary>
    public int maxLevelOfShieldGrowing;

    public Vector3 shieldMaxSize;
    public float _shieldStartEdgeBrightness;
    public float _shieldFinEdgeBrightness = 0.3f;
    public float _shieldStartAppear = 1;
    public float _shieldFinishAppear = 0.8f;

    readonly PropertyBlock matPropBlock = new();
    Vector3 shieldMinSize;
    Vector3 shieldSize;
    Renderer shieldRender = null!;
    Color _shieldColor;

    public void Init(float shieldLifetime, int currentSkillLevel)
    {
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(BeforeMapRebuild);
        // The cast keeps the division fractional: level 2 of 5 gives 0.4, where whole numbers
        // would give 0.
        float growth = maxLevelOfShieldGrowing == 0 ? 1 : (float)currentSkillLevel / maxLevelOfShieldGrowing;
        parentTrans.LocalScale = shieldSize = Maths.Lerp(shieldMinSize, shieldMaxSize, growth);
        StartRoutine(ShieldAppear(shieldLifetime));
    }

    protected override void OnCreated()
    {
        // Taken before Init changes the scale: a reused wall may still have its last size, and
        // reading that in Init would start the growth from an already grown wall.
        shieldMinSize = parentTrans.LocalScale;
        shieldRender = GetInChildren<Renderer>()!;
        _shieldColor = shieldRender.Material?.Color ?? Color.White;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // The shots of both sides share one layer, so the hero's are told by their owner.
        if (other.Get<ABullet>() is not { b_owner.currentTeam: not Team.Player } shot)
            return;

        var way = (parentTrans.Position with { Y = RayHeight }) - shot.b_position;
        // The ray only finds where to show the hit, so a shot that it misses by is still ended,
        // just without the effect.
        if (Physics.Raycast(shot.b_position, way, out var hit, RayLength, Layers.Mask(SceneObject.Layer), hitTriggers: true))
            BUtils.PlayVFX(onHitShieldVFX, hit.Point, Quaternion.LookRotation(hit.Normal), EffectTime);

        shot.ExternalBulletDestroy();
    }

    IEnumerator ShieldAppear(float shieldLifetime)
    {
        matPropBlock.Clear();
        for (float time = 0; time < timeToAppear; time += Time.Delta)
        {
            Show(time / timeToAppear);
            yield return null;
        }

        Show(1);
        // Both fades count towards the lifetime: with 10 seconds in all, 1 to appear and 2 to
        // fade, the wall holds for 7.
        yield return Battlefield.Wait(shieldLifetime - (timeToAppear + timeToDesappear));
        StartRoutine(ShieldDesappear());
    }

    /// <summary>It fades only half way, and then shatters.</summary>
    IEnumerator ShieldDesappear()
    {
        for (float time = 0; time < timeToDesappear; time += Time.Delta)
        {
            // Presence falls from 1 towards 0.5; midway through the fade it is 0.75.
            Show(1 - time / timeToDesappear / 2);
            yield return null;
        }

        var front = parentTrans.Position + parentTrans.Forward * shieldSize.X;
        BUtils.PlayVFX(onDestroyShieldVFX, front, parentTrans.Rotation, shieldSize, EffectTime);
        Leave();
    }

    void Show(float presence)
    {
        matPropBlock.SetColor(ShaderProperty.Color, _shieldColor.WithAlpha(presence));
        matPropBlock.SetFloat(Edge, Maths.Lerp(_shieldStartEdgeBrightness, _shieldFinEdgeBrightness, presence));
        matPropBlock.SetFloat(Appear, Maths.Lerp(_shieldStartAppear, _shieldFinishAppear, presence));
        shieldRender.SetPropertyBlock(matPropBlock);
    }

    void BeforeMapRebuild(GameEvents.Map.BeforeMapRebuild e) => Leave();

    void Leave()
    {
        // Pairs with the subscription in Init; without it a stored wall would still answer the
        // next rebuild and be stored again.
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(BeforeMapRebuild);
        Battlefield.Pool.Store(parentTrans);
    }
}
