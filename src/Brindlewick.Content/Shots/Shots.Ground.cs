using System.Runtime.CompilerServices;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

// What stays where it is put: bombs, puddles and cones. A zone's radius is its style's size, and its life its dieDelayTime.
public static partial class Shots
{
    /// <summary>Placed by its owner; bursts by his splash radius.</summary>
    public static SceneObject Bomb(ShotStyle style, Action<BulletBombComponent>? tune = null) => Fused(style, tune, new());

    public static SceneObject PoisonBomb(ShotStyle style, Action<BullePoisonBombComponent>? tune = null) =>
        Fused(style.Colour == EnemyShot ? style with { Colour = Poison } : style, tune, new());

    /// <summary>Placed by its owner; brings its own marker and radius.</summary>
    public static SceneObject Ghost(ShotStyle style, Action<GhostBulletBombComponent>? tune = null) =>
        Make(style, tune, new GhostBulletBombComponent { BoomDelay = .5f, BoomCharge = 1.5f, BoomSplash = 1.5f }.Explosive(style, 1.5),
            (shot, bullet) =>
        {
            bullet.GhostMesh = Figure(shot, style, ShotModels.Ghost).GetInChildren<MeshRenderer>()!;

            // The ghost sizes its marker by the radius.
            bullet.targetHighlightSr = Fx.GroundWarning(new SceneObject("Mark", shot) { LocalScale = V(2) }, 1);
        }, radius: .4);

    /// <summary>Needs a direction that meets a wall, though it stays.</summary>
    public static SceneObject Mine(ShotStyle style, Action<MineBulletComponent>? tune = null) =>
        Make(style, tune, new MineBulletComponent
        {
            delayBeforeExplosion = 3,
            explosionRadius = 1.4f,
            blipFrequencyOnStart = .7f,
            blipFrequencyOnFinish = .05f,
            flyType = BulletFlyType.LookDefault,
        }.Explosive(style, 1.4), (shot, bullet) =>
        {
            Figure(shot, style, ShotModels.Mine);
            bullet.blipVFX = Fx.Emit(shot, FxSprites.Wave, Warning).Stream(1).Size(bullet.explosionRadius, 2).Flat();
        }, radius: .4);

    /// <summary>Needs a direction that meets a wall, though it stays; bursts by its owner's splash radius.</summary>
    public static SceneObject Mushroom(ShotStyle style, Action<MushroomBulletComponent>? tune = null) =>
        Make(style, tune, new MushroomBulletComponent
        {
            mushroomGrowthTime = 1.4f,
            chargeVFX = EffectKit.Of($"Spores {style.Colour:X6}", root => Fx.Twinkle(root, Lighter(style.Colour))),
            flyType = BulletFlyType.LookDefault,
        }.Explosive(style), (shot, bullet) =>
        {
            bullet.bulletRender = Figure(shot, style, ShotModels.Mushroom).GetInChildren<MeshRenderer>()!;
            Fx.GroundWarning(shot.Child(1), BlastRadius);
        });

    /// <summary>Also serves as any cluster's poison or lava.</summary>
    public static SceneObject Puddle(ShotStyle style, Action<StaticPosionBulletComponent>? tune = null) => Pooled(style, tune, new());

    /// <summary>A puddle that hurts every other team, neutral ones too, and wakes no skills.</summary>
    public static SceneObject RemotePuddle(ShotStyle style, Action<RemoteStaticPosionBulletComponent>? tune = null) =>
        Pooled(style, tune, new());

    public static SceneObject PlainPuddle(ShotStyle style, Action<StaticPosionBullet_CfgComponent>? tune = null) =>
        Pooled(style, tune, new());

    /// <summary>A puddle that slows.</summary>
    public static SceneObject Mire(ShotStyle style, Action<StaticPoisonBulletWithSlowdownComponent>? tune = null) =>
        Pooled(style, tune, new() { auraSkill = EnemySkills.Tar });

    /// <summary>Takes the step from one puddle to the next, and lays one more for each ricochet.</summary>
    public static SceneObject PuddleLine(ShotStyle style, Action<StaticPosionSelfDuplicateBulletComponent1>? tune = null) =>
        Zone(style, tune, new() { shadowSmallDownLasting = .6f, dieDelayTime = 2 }, (shot, zone) =>
        {
            zone.shadow = Fx.Decal(shot, FxSprites.Puddle(style.Colour), 2 * style.Size).SceneObject;
            Fx.Bubbles(shot, Lighter(style.Colour, .6), .6 * style.Size);
        });

    /// <summary>Shows a red mark first, but hurts from the start.</summary>
    public static SceneObject WarnedPuddle(ShotStyle style, Action<VfxPreBulletComponent>? tune = null) =>
        Pooled(style, tune, new()
        {
            bulletType = VfxPreBulletComponent.BulletType.StaticPoison,
            timeToWait = .5f,
            vfxPreAttack = [EffectKit.Of($"Welling up {style.Colour:X6}", root => Fx.Aura(root, 1, Warning))],
        });

    /// <summary>Grows in, ticks fast and shrinks away.</summary>
    public static SceneObject Geyser(ShotStyle style, Action<StaticDamaggerBulletComponent>? tune = null) =>
        Zone(style, tune, new()
        {
            damaggerAttackRate = .7f,
            scaleUpRoutActive = true,
            dontDMGwhileScalingUp = true,
            scaleDownRoutActivate = true,
            whanToStartScaleDownRoutMult = .8f,
        }, (shot, _) =>
        {
            Fx.Decal(shot, FxSprites.Puddle(style.Colour), 2 * style.Size);
            Fx.Emit(shot, FxSprites.Cloud, Lighter(style.Colour, .5)).Stream(26).Life(.6).Size(.5, 1.8).Spray(Vector3.UnitY, 6, 12).Fall(7);
        });

    /// <summary>Burns for as long as its shooter sets in <c>BulletLifetime</c>.</summary>
    public static SceneObject FireField(ShotStyle style, Action<StaticFireBulletComponentWithPublicVars>? tune = null) =>
        Zone(style, tune, new() { damageType = DamageType.Fire, BulletLifetime = 3 }, (shot, _) =>
        {
            Patch(shot, FxSprites.Puddle(Mix(Fire, Blood, .5)), style.Size);
            Fx.Flames(shot).From(.7 * style.Size, EmitterShape.Disc);
        });

    public static SceneObject Bramble(ShotStyle style, Action<BushBulletWithTimer>? tune = null) =>
        Zone(style with { Size = style.Size * .6 }, tune, new()
        {
            dieDelay = 4,
            timeToGrowUp = .4f,
            OnCollisionEffect = EffectKit.Of("Bramble withers", root => Fx.Debris(root, Health)),
        }, (shot, _) => Figure(shot, style, ShotModels.Bramble));

    /// <summary>For spike trails and lava spikes, whose planters grow them and take them away.</summary>
    public static SceneObject Spikes(ShotStyle style, Action<StaticPosionBulletComponent>? tune = null) =>
        Zone(style with { Size = style.Size * .5 }, tune, new() { dieDelayTime = 4 }, (shot, _) => Figure(shot, style, ShotModels.Spikes));

    public static SceneObject Web(ShotStyle style, Action<StaticPosionBulletComponent>? tune = null) =>
        Zone(style, tune, new() { dieDelayTime = 5 }, (shot, _) =>
            Fx.Decal(shot, ShotSprites.Web, 2 * style.Size, Lighter(style.Colour, .7)));

    /// <summary>Widens from its middle, and hurts within its band.</summary>
    public static SceneObject Ripple(ShotStyle style, Action<StaticExpandingPosionBulletComponent>? tune = null) =>
        Zone(style, tune, new() { StartSize = 1, FinishSize = 5, EdgeSize = 1, DamageDelay = .4f, dieDelayTime = 2.4f }, (shot, zone) =>
        {
            var wave = Fx.Emit(shot, FxSprites.Ring, style.Colour).Once(1).Size(2.1 * zone.StartSize, zone.FinishSize / zone.StartSize)
                .Flat();
            wave.StartLifetime = zone.dieDelayTime;
            wave.ColorOverLife = new Gradient(Color.White, Color.White, Color.White, Tint(White, .5));
        });

    /// <summary>A cone along the way that its shooter has turned it.</summary>
    public static SceneObject Breath(ShotStyle style, Action<StaticAngleBulletComponent>? tune = null) => Breathed(style, tune, new());

    /// <summary>Leaves a puddle on every cell that it sweeps.</summary>
    public static SceneObject DrippingBreath(ShotStyle style, Action<StaticAngleClusterBulletComponent>? tune = null) =>
        Breathed(style, tune, new() { ClusterBullet = Puddle(style.Young with { Name = $"{style.Name} drip", Size = .55 }) });

    /// <summary>Also scatters puddles over the room.</summary>
    public static SceneObject ScatteringBreath(ShotStyle style, Action<StaticAngleClusterFullMapComponent>? tune = null) =>
        Breathed(style, tune, new() { ClusterBullet = Puddle(style.Young with { Name = $"{style.Name} spatter" }),
            CommonBulletsHighlight = ShotKit.Marker });

    static SceneObject Fused<T>(ShotStyle style, Action<T>? tune, T bomb, [CallerMemberName] string family = "")
        where T : BulletBombComponent
    {
        (bomb.BoomDelay, bomb.BoomCharge, bomb.flyType) = (1, 1.2f, BulletFlyType.LookDefault);
        return Make(style, tune, bomb.Explosive(style), (shot, _) => Figure(shot, style, ShotModels.Bomb), radius: .35, family);
    }

    static SceneObject Pooled<T>(ShotStyle style, Action<T>? tune, T zone, [CallerMemberName] string family = "")
        where T : AContactZone => Zone(style, tune, zone, (shot, _) =>
    {
        zone.damageType = DamageType.GasPoison;
        Patch(shot, FxSprites.Puddle(style.Colour), style.Size);
        Fx.Bubbles(shot, Lighter(style.Colour, .6), .6 * style.Size);
    }, family);

    static SceneObject Breathed<T>(ShotStyle style, Action<T>? tune, T cone, [CallerMemberName] string family = "")
        where T : StaticAngleBulletComponent => Zone(style, tune, cone, (shot, _) =>
    {
        const double Reached = .7;
        (cone.dieDelayTime, cone.distance, cone.damageDelay, cone.aliveIfOwnerDead) = (1.8f, 4.5f, .5f, false);
        Fx.Emit(shot, FxSprites.Cloud).Stream(55).Life(Reached).Size(.45, 3).Tumble(90).At(V(0, .4, 0))
            .Spray(Vector3.UnitZ, cone.distance / Reached, cone.toxic_angle / 2).Through(White, style.Colour, Darker(style.Colour));
    }, family);

    /// <summary>Drawn by an emitter, so that it fades when its zone stops hurting, well before the zone is pooled.</summary>
    static void Patch(SceneObject shot, Sprite picture, double radius)
    {
        var patch = Fx.Emit(shot, picture).Stream(5).Size(2 * radius).Flat().Attached();
        (patch.BurstCount, patch.StartLifetime, patch.StartSize) = (1, .6f, (float)(2 * radius));
    }

    static SceneObject Zone<T>(ShotStyle style, Action<T>? tune, T zone, Action<SceneObject, T> dress,
        [CallerMemberName] string family = "")
        where T : AZoneBullet => Make(style, tune, zone, (shot, _) =>
    {
        if (zone.dieDelayTime == 0)
            zone.dieDelayTime = 3;

        dress(shot, zone);
        zone.effects = [.. shot.GetAllInChildren<ParticleEmitter>()];

        // A little smaller than it looks, since a unit is in as soon as its rim is.
        shot.Add(new SphereCollider { Radius = .75f * (float)style.Size, Center = V(0, .3, 0), IsTrigger = true });
        var leaving = shot.Add(new DelayedObjectDestroyer());
        (leaving.meshRenderer, leaving.spriteRenderer) = (shot.GetInChildren<MeshRenderer>(), shot.GetInChildren<ParticleEmitter>());
        var crumbling = new Material("Crumbling zone").With("_DissolveAmount", MaterialEffect.Dissolve);
        leaving.meshRenderer?.Material = crumbling;
        leaving.spriteRenderer?.Material = crumbling;

        // The figure's shadow fades as the figure crumbles, rather than lie on the floor for the second that the crumbling's
        // last sparks take.
        if (leaving.meshRenderer != null && shot.GetInChildren<BlobShadow>() is { } shadow)
        {
            leaving.shadowRenderer = shadow;
            shadow.Material = new Material("Fading shadow").With("_DissolveAmount", MaterialEffect.Fade);
        }
    }, family: family);
}
