using System.Runtime.CompilerServices;

namespace Brindlewick.Content;

// Shots that are thrown or dropped. All take the point to land on; those not called mortars hurt by their owner's splash radius.
public static partial class Shots
{
    /// <summary>Seconds per cell: a throw across half the room takes a little over a second.</summary>
    const float LobPace = .16f;

    const float FallPace = .07f;
    const float BlastRadius = 1.2f;

    /// <summary>No trigger. A blast is measured to a unit's feet, so one that a touch sets off above his head would miss him.</summary>
    const double Untouchable = 0;

    public static SceneObject Lob(ShotStyle style, Action<ParabolaBulletComponent>? tune = null) =>
        Lobbed(style, tune, new(), ShotSprites.Heavy);

    public static SceneObject PoisonLob(ShotStyle style, Action<ParabolaPoisonBulletComponent>? tune = null) =>
        Lobbed(style, tune, new(), ShotSprites.Blob);

    /// <summary>Lies where it lands, and then explodes.</summary>
    public static SceneObject BombLob(ShotStyle style, Action<ParabolaBulletBombComponent>? tune = null) =>
        Make(style, tune, new ParabolaBulletBombComponent { timeToFly = .12f, heightKoeff = .6f, BoomDelay = 1.25f,
            flyType = BulletFlyType.LookDefault }
            .Explosive(style), (shot, bullet) =>
        {
            Figure(shot, style with { Size = style.Size * .7 }, ShotModels.Bomb);
            bullet.bulletGlowPulse = [Fx.Emit(shot, FxSprites.Glow, style.Colour, .5).Stream(8).Life(.3).Size(1).Bright().Attached()];
        });

    /// <summary>Its landing point follows its custom target.</summary>
    public static SceneObject HomingLob(ShotStyle style, Action<ParabolaHomingBulletComponent>? tune = null) =>
        Lobbed(style, tune, new(), ShotSprites.Eye);

    /// <summary>With <c>followTarget</c> it cannot miss its custom target.</summary>
    public static SceneObject SteeredLob(ShotStyle style, Action<ParabolaDizzyBulletComponent>? tune = null) =>
        Lobbed(style, tune, new(), ShotSprites.Swirl);

    /// <summary>Slides on to a wall, along what <c>SetRicochetParams</c> was given.</summary>
    public static SceneObject SlidingLob(ShotStyle style, Action<ParabolaRicochetBulletComponent>? tune = null) =>
        Lobbed(style, tune, new() { bulletHeight = 5 }, ShotSprites.Saw);

    /// <summary>Bends sideways through its aim, which must be at the height of shots.</summary>
    public static SceneObject Curving(ShotStyle style, Action<SideParabolaBulletComponent>? tune = null) =>
        Make(style, tune, new() { offsetPowerMult = .5f, _timeToFly = .18f }, ShotSprites.Swirl, Wake.Ribbon);

    /// <summary>Lands as a ring of shots; <c>clusterType</c> and <c>ClusterBullet</c> choose something else.</summary>
    public static SceneObject ClusterLob(ShotStyle style, Action<ParabolaClusterBulletComponent>? tune = null) =>
        Lobbed(style, tune, Releasing(new ParabolaClusterBulletComponent(), Straight(style.Young), 4), ShotSprites.Pod);

    public static SceneObject PuddleLob(ShotStyle style, Action<ParabolaClusterBulletComponent>? tune = null) =>
        Lobbed(style, tune, Releasing(Puddle(style.Young with { Size = 1.1 }), ParabolaClusterBulletComponent.ClusterType.StaticPoison),
            ShotSprites.Blob);

    public static SceneObject WebLob(ShotStyle style, Action<ParabolaClusterBulletComponent>? tune = null) =>
        Lobbed(style, tune, Releasing(Web(style.Young with { Size = 1.2 }), ParabolaClusterBulletComponent.ClusterType.Web),
            ShotSprites.Blob);

    public static SceneObject WalkerLob(ShotStyle style, Action<ParabolaClusterBulletComponent>? tune = null) =>
        Lobbed(style, tune, Releasing(Walker(style.Young), ParabolaClusterBulletComponent.ClusterType.WalkingBullet), ShotSprites.Pod);

    /// <summary>Leaves a boulder that blocks its cell for a while.</summary>
    public static SceneObject WallLob(ShotStyle style, Action<ParabolaClusterBulletComponent>? tune = null) =>
        Lobbed(style, tune, Releasing(Boulder(style.Colour), ParabolaClusterBulletComponent.ClusterType.Wall), ShotSprites.Heavy);

    /// <summary>A cluster lob that takes the same time however far it goes.</summary>
    public static SceneObject TimedClusterLob(ShotStyle style, Action<ParabolaClusterSpeedBalancedBulletComponent>? tune = null) =>
        Lobbed(style, tune, Releasing(new ParabolaClusterSpeedBalancedBulletComponent { flightHight = 8 }, Straight(style.Young), 4),
            ShotSprites.Pod, seconds: 1.3f);

    /// <summary>Comes down half way, and goes on as a fan.</summary>
    public static SceneObject FanLob(ShotStyle style, Action<ParabolaHalfWayFlyClusterBulletComponent>? tune = null) =>
        Lobbed(style, tune, new() { clusterBullet = Straight(style.Young), clusterCount = 3, angleSpred = 50 }, ShotSprites.Pod,
            seconds: .22f);

    /// <summary>Hurts only what it touches.</summary>
    public static SceneObject Bouncing(ShotStyle style, Action<ParabolaFlipBulletComponent>? tune = null) => Bounced(style, tune, new());

    public static SceneObject BouncingCluster(ShotStyle style, Action<ParabolaFlipClusterBulletComponent>? tune = null) =>
        Bounced(style, tune, new() { ClusterBullet = Straight(style.Young), CommonBulletsHighlight = ShotKit.Marker });

    /// <summary>Hops once for each ricochet.</summary>
    public static SceneObject Skipping(ShotStyle style, Action<ParabolaFlipBulletComponentCustom>? tune = null) =>
        Bounced(style, tune, new());

    /// <summary>Hops once for each ricochet, firing to both sides each time.</summary>
    public static SceneObject SkippingCluster(ShotStyle style, Action<ParabolaFlipBulletComponentCustomCluster>? tune = null) =>
        Bounced(style, tune, new() { clusterBullet = Straight(style.Young) });

    /// <summary>Takes the same time however far it goes, and has a blast radius of its own.</summary>
    public static SceneObject Mortar(ShotStyle style, Action<ParabolaSpeedBalancedBulletComponent>? tune = null) =>
        Shelled(style, tune, new());

    /// <summary>A mortar that lands as a ring; <c>clusterType</c> and <c>clusterBullet</c> choose something else.</summary>
    public static SceneObject ClusterMortar(ShotStyle style, Action<ParabolaSpeedBalancedBulletClusterComponent2>? tune = null) =>
        Shelled(style, tune, new()
        {
            clusterType = ABalancedClusterLob.ClusterType.CircleAttack,
            clusterBullet = Straight(style.Young),
            bulletsCount = 6,
        });

    /// <summary>The head of a <see cref="SingulBossUnit"/>, thrown.</summary>
    public static SceneObject ThrownHead(ShotStyle style, Action<PSBBCCSingulHeadOffBullet>? tune = null) =>
        Shelled(style, tune, new() { clusterType = ABalancedClusterLob.ClusterType.SpotOnTheGround, clusterBullet = ReturningHead(style) });

    public static SceneObject ReturningHead(ShotStyle style, Action<ParabolaSBBCSingul>? tune = null) =>
        Make(style, tune, new() { timeToFly = .9f, flightHight = 6 }, ShotSprites.Eye, Wake.Smoke);

    /// <summary>Floats up in a bubble, which pops on the way down.</summary>
    public static SceneObject BubbleLob(ShotStyle style, Action<ParabolaSpeedBalancedCustomBulletComponent>? tune = null) =>
        Make(style, tune, new() { timeToFly = 1.9f, flightHight = 7, bubblePopVFX = Pop(Palette.Ice),
            OnCollisionEffect = Splat(style.Colour) },
            (shot, bullet) =>
            {
                Dress(shot, style, ShotSprites.Heavy, Wake.None);
                bullet.bubble = Fx.Billboard(shot, FxSprites.Bubble, 1.3 * style.Size, SortingLayer.EnemyShots).SceneObject;
            });

    /// <summary>Starts high above its aim, and hurts only what it touches.</summary>
    public static SceneObject Falling(ShotStyle style, Action<TopDownBulletComponent>? tune = null) =>
        Dropped(style, tune, new(), ShotSprites.Heavy);

    /// <summary>Comes down at a slant, along the direction that it is given, to where that meets the ground.</summary>
    public static SceneObject SlantingFall(ShotStyle style, Action<SlantingFallBulletComponent>? tune = null) =>
        Dropped(style, tune, new(), ShotSprites.Heavy);

    public static SceneObject FallingCluster(ShotStyle style, Action<TopDownClusterBulletComponent>? tune = null) =>
        Dropped(style, tune, new() { ClusterBullet = Straight(style.Young), CommonBulletsHighlight = ShotKit.Marker }, ShotSprites.Pod);

    /// <summary>Falls, with a blast radius of its own.</summary>
    public static SceneObject Meteor(ShotStyle style, Action<TopDownBulletSpleshComponent>? tune = null) =>
        Dropped(style, tune, new() { AOEdmgActivated = true, radius = BlastRadius, dmgType = DamageType.Explosion }, ShotSprites.Burr);

    /// <summary>Falls, and sets those around it alight.</summary>
    public static SceneObject BurningMeteor(ShotStyle style, Action<TopDownBulletSpleshPeriodicalDmgComponent>? tune = null) =>
        Dropped(style, tune, new()
        {
            radius = BlastRadius,
            periodDmgCoroutActive = true,
            lasting = 2,
            frequency = .5f,
            dmgMult = .6f,
            damagType = DamageType.Fire,
            onMobsVFX = EffectKit.Of("Meteor burn", root => Fx.Flames(root, .8)),
        }, ShotSprites.Burr);

    /// <summary>Takes the offset from its start to the point that it will strike.</summary>
    public static SceneObject Thunderhead(ShotStyle style, Action<HoveringAndLightningBossVeruBullet>? tune = null) =>
        Make(style, tune, new()
        {
            spawnHight = 4,
            chargingTime = 1.2f,
            radius = BlastRadius,
            lightningVFX = EffectKit.Of("Thunderhead bolt", root =>
            {
                for (int step = 0; step < 4; step++)
                    Fx.Zap(root).At(V(0, -step, 0));
            }),
            explodeVFX = Blast(Palette.Lightning),
        }, (shot, bullet) =>
        {
            Dress(shot, style, ShotSprites.Bolt, Wake.Sparks);
            Fx.Smoke(shot, Palette.Disabled, 1.2);
            Fx.GroundWarning(new SceneObject("Mark", shot) { LocalPosition = V(0, -bullet.spawnHight, 0) }, bullet.radius,
                bullet.chargingTime);
        });

    /// <summary>What a lob of the kind Wall leaves.</summary>
    static SceneObject Boulder(int colour) => Assets.Once($"Thrown boulder {colour:X6}", () =>
    {
        var wall = Roster.NewTemplate($"Thrown boulder {colour:X6}");
        wall.Layer = Layers.Level;
        ShotModels.Boulder(colour).Create(wall);
        wall.Add(new CapsuleCollider { Radius = .45f, Height = 2.4f, Center = V(0, 1, 0) });
        return wall.Add(new DelayedObjectDestroyer()).SceneObject;
    });

    static ParabolaClusterBulletComponent Releasing(SceneObject child, ParabolaClusterBulletComponent.ClusterType type) =>
        Releasing(new ParabolaClusterBulletComponent { clusterType = type }, child, 1);

    static T Releasing<T>(T lob, SceneObject child, int count)
        where T : AClusterLob
    {
        (lob.ClusterBullet, lob.ClustersCount, lob.CommonBulletsHighlight) = (child, count, ShotKit.Marker);
        lob.OnCollisionWallEffect = EffectKit.Of("Boulder crumbles", root => Fx.Debris(root, Palette.Disabled));
        return lob;
    }

    static SceneObject Lobbed<T>(
        ShotStyle style, Action<T>? tune, T lob, Func<int, Sprite> ball, float seconds = LobPace, [CallerMemberName] string family = "")
        where T : ALobBullet => Make(style, tune, lob, (shot, _) =>
    {
        (lob.timeToFly, lob.heightKoeff, lob.scaleKoeff) = (seconds, .7f, 1.8f);
        lob.bulletMesh = Dress(shot, style, ball, Wake.Smoke);
        lob.OnCollisionEffect ??= Splat(style.Colour);
        lob.customHitSFX ??= Sound(Sfx.Splash);
    }, family: family);

    static SceneObject Bounced<T>(ShotStyle style, Action<T>? tune, T lob, [CallerMemberName] string family = "")
        where T : ABouncingLob
    {
        (lob.timeToFly, lob.customHitSFX) = (.1f, Sound(Sfx.Jump));
        return Make(style, tune, lob, (shot, _) => Dress(shot, style, ShotSprites.Striped, Wake.Ribbon), radius: .32, family);
    }

    static SceneObject Shelled<T>(ShotStyle style, Action<T>? tune, T lob, [CallerMemberName] string family = "")
        where T : ABalancedLob
    {
        (lob.timeToFly, lob.flightHight) = (1.3f, 8);
        (lob.AOEdmgActivated, lob.radius, lob.dmgType) = (true, BlastRadius, DamageType.Explosion);
        return Make(style, tune, lob.Explosive(style), (shot, _) =>
            Dress(shot, style, lob is ABalancedClusterLob ? ShotSprites.Pod : ShotSprites.Burr, Wake.Smoke), Untouchable, family);
    }

    static SceneObject Dropped<T>(ShotStyle style, Action<T>? tune, T drop, Func<int, Sprite> ball, [CallerMemberName] string family = "")
        where T : AFallingBullet => Make(style, tune, drop, (shot, _) =>
    {
        Dress(shot, style with { Size = style.Size * 1.3 }, ball, Wake.Flames);
        (drop as AFallingBlast)?.shadow = shot.Child(1);
        (drop.timeToFly, drop.customHitSFX) = (FallPace, Sound(Sfx.Slam));
        drop.OnCollisionEffect = drop is AFallingBlast ? Blast(style.Colour) : EffectKit.Of("Shot thud", root => Fx.Slam(root, .9));
    }, drop is AFallingBlast ? Untouchable : .5, family);
}
