using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

// Shots with a way of their own. They take a direction unless it says otherwise.
public static partial class Shots
{
    /// <summary>Winds outwards from its shooter.</summary>
    public static SceneObject Spiral(ShotStyle style, Action<SimpleSpiralBulletComponent>? tune = null) =>
        Make(style, tune, new() { lifetime = 4.5f }, (shot, bullet) =>
        {
            Look(shot, style, ShotSprites.Swirl, Wake.Ribbon);
            bullet.Shadow = ShotLooks.Shadow(shot).SceneObject;
        });

    /// <summary>Circles a centre that crosses the room at a height of 3.</summary>
    public static SceneObject Looping(ShotStyle style, Action<SpiralBulletComponent>? tune = null) =>
        Make(style, tune, new() { speed = 2.6f, Radii = V(1.2, 0, 1.2), AngularVelocity = 1.8f }, ShotSprites.Swirl, Wake.Ribbon);

    /// <summary>Takes the point to circle.</summary>
    public static SceneObject Orbiting(ShotStyle style, Action<SpinningAroundPointBulletComponent>? tune = null) =>
        Make(style, tune, InOrbit(new SpinningAroundPointBulletComponent()), ShotSprites.Swirl, Wake.Ribbon);

    /// <summary>Takes the point to circle, and raises spikes on its way.</summary>
    public static SceneObject SpikeOrbit(ShotStyle style, Action<SpinningAroundPointSpikesOverDistanceBulletComponent>? tune = null) =>
        Make(style, tune, InOrbit(new SpinningAroundPointSpikesOverDistanceBulletComponent { spikePrefab = Spikes(style.Young),
            spikeDelay = 2 }),
            ShotSprites.Swirl, Wake.Smoke);

    /// <summary>Takes the point to turn at.</summary>
    public static SceneObject Boomerang(ShotStyle style, Action<ForthAndBackBulletComponent>? tune = null) =>
        Make(style, tune, new() { bulletSpeed = .14f, surikenRotationSpeed = 8 }, ShotSprites.Saw, Wake.Ribbon);

    /// <summary>Held as a weapon, and thrown once.</summary>
    public static SceneObject HeldBall(ShotStyle style, Action<SpinningBulletComponent>? tune = null) =>
        Make(style, tune, new() { speed = 8 }, ShotSprites.Saw, Wake.Ribbon);

    /// <summary>Held as a weapon, and back in the hand after each throw.</summary>
    public static SceneObject Yoyo(ShotStyle style, Action<SpinningBulletWithReturnComponent>? tune = null) =>
        Make(style, tune, new() { speed = 8 }, ShotSprites.Saw, Wake.Ribbon);

    /// <summary>Leaps along a zigzag.</summary>
    public static SceneObject Fish(ShotStyle style, Action<FishBulletComponent>? tune = null) =>
        Make(style, tune, new() { speed = 5, FishJumpDistance = 2.4f, SplashSound = Sound(Sfx.Splash) }, (shot, bullet) =>
        {
            Figure(shot, style, ShotModels.Fish);
            Fx.Trail(shot, style.Colour);
            bullet.Splash = Fx.Burst(shot, Ice, .6).OnCue();
        }, radius: .3);

    /// <summary>Flutters over blocks until it has left the room.</summary>
    public static SceneObject Glowworm(ShotStyle style, Action<BodyMovingBulletComponent>? tune = null) =>
        Make(style with { Size = style.Size * 1.4 }, tune, new() { speed = 4, amplitude = 3, sicleSpeed = 5, parabolaAddHight = .5f },
            FxSprites.Orb, Wake.Sparks);

    /// <summary>For a <see cref="ProtonBossUnit"/>: takes the point to drift to.</summary>
    public static SceneObject Nucleus(ShotStyle style, Action<ProtonBulletComponent>? tune = null) =>
        Make(style with { Size = style.Size * 1.8 }, tune, new() { speed = 3, onHitDestroy = false }, ShotSprites.Pod, Wake.Sparks);

    /// <summary>Weaves after the closest enemy for a while.</summary>
    public static SceneObject Stalker(ShotStyle style, Action<FollowTimedBulletComponent>? tune = null) =>
        Make(style, tune, new() { speed = 2.6f, dizzyFrequency = 5, timeToLive = 4 }, ShotSprites.Eye, Wake.Ribbon);

    /// <summary>Launched with a target: finds its way round blocks, and then flies straight on.</summary>
    public static SceneObject Tracker(ShotStyle style, Action<HomingBulletComponent>? tune = null) =>
        Make(style, tune, new() { speed = 3.2f, explosionTimer = 3 }, (shot, bullet) =>
            Dress(shot, style, ShotSprites.Eye, Wake.Ribbon).LocalPosition = V(0, .5, 0), radius: .3);

    /// <summary>Placed, and launched with a target: chases it, flies straight on, and heals its owner.</summary>
    public static SceneObject Leech(ShotStyle style, Action<HomingBulletTimedNonHomingComponent>? tune = null) =>
        Make(style, tune, new() { speed = 3.8f, explosionTimer = 1.8f }, ShotSprites.Eye, Wake.Sparks);

    /// <summary>Placed, and launched with a target: drifts after it and drains it.</summary>
    public static SceneObject Cloud(ShotStyle style, Action<HomingBulletTimedDestroyComponent>? tune = null) =>
        Make(style, tune, new() { speed = 1.9f, explosionTimer = 5 }, (shot, bullet) =>
        {
            Dress(shot, style, ShotSprites.Eye, Wake.None).LocalPosition = V(0, .6, 0);
            bullet.effects = [Fx.Smoke(shot, style.Colour, 1.5 * style.Size).From(.5).Stream(16)];
        }, radius: .9);

    /// <summary>Placed, and launched with a target: walks up to it, swells and explodes.</summary>
    public static SceneObject Walker(ShotStyle style, Action<WalkingBullet>? tune = null) =>
        Make(style, tune, new WalkingBullet { speed = 2.4f, explosionTimer = 4, explosionRange = 1.4f, spawnAnimationDelay = .5f }
            .Explosive(style, 1.4), (shot, bullet) =>
        {
            var model = style.Model ?? ShotModels.Crawler(style.Colour);
            bullet.model = Figure(shot, style, _ => model);
            Motion[] motions = [Moves.Idle(), Moves.Brace().As(1), Moves.Run(.25).As(2)];
            bullet.b_AnimatorCtrl = bullet.model.Add(new Animator
            {
                Controller = new AnimatorController([.. motions.Select(motion => motion.ToState(model))]) { Selector = "Run" },
            });
            var mark = Fx.GroundWarning(shot, bullet.explosionRange);
            bullet.chargeArea = mark.SceneObject.Add(new BulletHighlightComponent { sprite = mark });
            shot.Add(new SphereCollider { Radius = .5f, Center = V(0, .5, 0), IsTrigger = true });
            shot.Add(new CapsuleCollider { Radius = .25f, Height = 1, Center = V(0, .5, 0) });
            shot.Add(new Body { Mass = .2f });
        });

    /// <summary>Placed; takes the point to dig to, and leaves spikes behind it.</summary>
    public static SceneObject Burrower(ShotStyle style, Action<WalkingNoRecalcBulletComponent>? tune = null) =>
        Make(style, tune, new() { speed = 4, explosionTimer = 6, spawnAnimationDelay = .4f, spikePrefab = Spikes(style.Young) },
            (shot, bullet) =>
        {
            bullet.b_AnimatorCtrl = Figure(shot, style, ShotModels.Burrower, Moves.Brace().As(6), Moves.Hop(.3), Moves.Die())
                .Get<Animator>();
            bullet.effects = [Fx.Smoke(shot)];
        }, radius: .45);

    /// <summary>Roams once for each ricochet, then hunts the hero behind a chill and explodes.</summary>
    public static SceneObject Drone(ShotStyle style, Action<DronBulletComponent>? tune = null) =>
        Make(style, tune, new DronBulletComponent
        {
            speed = 3.2f,
            smoothGrowthOnStart = true,
            minDistToPickNextCellToMove = 3,
            exploadingRange = 1.6f,
            damaggerRoutineRange = 1.3f,
            blipFrequencyOnFinish = 3,
        }.Explosive(style, 1.6), (shot, bullet) =>
        {
            Figure(shot, style, ShotModels.Drone, Moves.Idle());
            bullet.blipVFX = Fx.Aura(shot, 1.3, Ice).OnCue();
        }, radius: .35);

    /// <summary>Hops about the room, leaving a mine at every stop.</summary>
    public static SceneObject MineLayer(ShotStyle style, Action<RandomFlyingClusterBulletComponent>? tune = null) =>
        Make(style, tune, new()
        {
            speed = 4,
            timeStayOnMineLanding = .6f,
            timeShiftOnStayToTriggerAttackAnim = .4f,
            minDistToSelectRandomPos = 2,
            maxDistToSelectRandomPos = 5,
            ricoshetsCountRandomizerMin = 2,
            ricoshetsCountRandomizerMax = 4,
            mine = Mine(style.Young),
        }, (shot, _) =>
            Figure(shot, style, ShotModels.Drone, Moves.Idle(), Moves.Puff().WithoutEvents().Lasting(.35).OnTrigger("Attack"))
                .LocalPosition = V(0, .5, 0),
            radius: .35);

    /// <summary>Takes the point to land on. Its laser hurts in every frame, which is fair only against the hero.</summary>
    public static SceneObject LaserTrap(ShotStyle style, Action<StaticCircleLaserTrapBulletComponent>? tune = null) =>
        Make(style, tune, new()
        {
            timeToFly = .9f,
            parabolaHight = 6,
            laserStartTime = .8f,
            laserDuration = 4,
            laserLength = 3,
            laserRotaionSpeed = 90,
            laserRotaionSpeedMultOnStart = 20,
            liserHight = 1,
            layerMask = Layers.WallMask | Layers.PlayerMask,
            laserRend = Line($"Trap laser {style.Colour:X6}", root => Fx.Beam(root, style.Colour)),
            impactLaserVFX = EffectKit.Of($"Laser spark {style.Colour:X6}", root => Fx.Flash(root, style.Colour, .8)),
            customHitSFX = Sound(Sfx.Laser),
        }, (shot, bullet) =>
        {
            Figure(shot, style, ShotModels.Prism).Add(new RotatorComponent { local = true, y = true, speedY = 60 });
            bullet.targetForLaser = new SceneObject("Laser end", shot);
        });

    /// <summary>For the hero's side: steers at one random enemy for each ricochet.</summary>
    public static SceneObject Seeker(ShotStyle style, Action<AutoAimBulletComponent>? tune = null) =>
        Make(style, tune, new() { speed = 11, rotationSpeed = 16 }, Friendly<AutoAimBulletComponent>(style), radius: .3);

    /// <summary>For the hero's side: a seeker that is content with any enemy.</summary>
    public static SceneObject EagerSeeker(ShotStyle style, Action<DragonHelperAutoaimBComponent>? tune = null) =>
        Make(style, tune, new() { speed = 10, rotationSpeed = 16 }, Friendly<DragonHelperAutoaimBComponent>(style), radius: .3);

    /// <summary>For the hero's side: hops from enemy to enemy, once for each ricochet.</summary>
    public static SceneObject Hopper(ShotStyle style, Action<MagicBulletComponent>? tune = null) =>
        Make(style, tune, new() { bulletSpeed = 12, rotationSpeed = 18, dieDelayTime = .4f }, (shot, bullet) =>
        {
            ShotLooks.Dart(shot, FriendlyColour(style), style.Size);
            Fx.Twinkle(shot, FriendlyColour(style), .2).Stream(30);
            bullet.OnCollisionEffect = Spark(FriendlyColour(style));
        }, radius: .3);

    /// <summary>For the hero's weapon: bends towards his target.</summary>
    public static SceneObject Bending(ShotStyle style, Action<PlayerMagicBulletComponent>? tune = null) =>
        Make(style, tune, new() { speed = 14 }, Friendly<PlayerMagicBulletComponent>(style));

    static int FriendlyColour(ShotStyle style) => style.Colour == EnemyShot ? HeroShot : style.Colour;

    static SceneObject Spark(int colour) => EffectKit.Of($"Shot spark {colour:X6}", root => Fx.Hit(root, colour).At(V(0, .6, 0)), .4);

    static Action<SceneObject, T> Friendly<T>(ShotStyle style)
        where T : ABullet => (shot, bullet) =>
    {
        Fx.Trail(ShotLooks.Dart(shot, FriendlyColour(style), style.Size), FriendlyColour(style), .2, seconds: .3);
        ShotLooks.Shadow(shot, .2 * style.Size);
        bullet.OnCollisionEffect = Spark(FriendlyColour(style));
    };

    static T InOrbit<T>(T bullet)
        where T : SpinningAroundPointBulletComponent
    {
        (bullet.rotateSpeed, bullet.delayToRemove, bullet.collisionMask, bullet.isPlayerCollide) = (5, 5, Layers.WallMask, true);
        return bullet;
    }
}
