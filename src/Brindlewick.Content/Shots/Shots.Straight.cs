/*
 * Builds templates for shots launched in a direction. Each method sets the numbers of one bullet
 * component and passes it to Make with a look, either a sprite and a wake or a callback that
 * dresses the shot. Make names the template after the style and the calling method, as in "Acorn
 * Straight", so neither colour nor tune is part of the key, and variants need style names of their
 * own. The look is applied before the caller's tune, which can therefore override any value set
 * here. Shots that break up carry a second template, which is built before their own.
 */
using Axis = Brindlewick.Battle.Projectiles.BulletComponentBodySpinAroundAxis.Axis;

namespace Brindlewick.Content;

// Shots that fly from wall to wall. All take a direction.
public static partial class Shots
{
    /// <summary>
    /// Also serves as the fragment that Popping loads into cluster shots. It sets no collision
    /// effect, so Make falls back to a Pop in the style's colour.
    /// </summary>
    public static SceneObject Straight(ShotStyle style, Action<BulletComponent>? tune = null) =>
        Make(style, tune, new() { speed = Brisk }, Plain<BulletComponent>(style));

    /// <summary>Leaves fast and brakes.</summary>
    public static SceneObject Braking(ShotStyle style, Action<BulletComponent>? tune = null) =>
        Make(style, tune, new() { speed = 11, isSlowingDown = true, maxSlowedSpeed = 3.5f, slowDownLength = 4 },
            Plain<BulletComponent>(style));

    /// <summary>Leaves at an angle to its aim.</summary>
    public static SceneObject Askew(ShotStyle style, Action<DirectionTunedBulletComponent>? tune = null) =>
        Make(style, tune, new() { speed = Brisk, yAxis = 6 }, Plain<DirectionTunedBulletComponent>(style));

    /// <summary>Marks the wall where it will burst, as widely as its owner's splash radius.</summary>
    public static SceneObject Shell(ShotStyle style, Action<BulletExplosiveHighlightComponent>? tune = null) =>
        Make(style, tune, new BulletExplosiveHighlightComponent { speed = Brisk, isSplash = true, isHighlightVisual = true,
            b_highlight = ShotKit.Marker }
            .Explosive(style), ShotSprites.Burr, Wake.Smoke);

    /// <summary>Bursts at everyone that it passes, and at the wall.</summary>
    public static SceneObject Bursting(ShotStyle style, Action<SplashBulletComponent>? tune = null) =>
        Make(style, tune, new SplashBulletComponent { speed = 5.5f, splashValue = 1.2f }.Explosive(style), ShotSprites.Burr, Wake.Flames);

    /// <summary>
    /// Pass FxSprites.Orb itself: Look compares the delegate to draw an orb .56 wide, and a lambda
    /// around it would get the .84 of other balls.
    /// </summary>
    public static SceneObject Swelling(ShotStyle style, Action<BulletExpandingComponent>? tune = null) =>
        Make(style, tune, new() { speed = Slow, expandingCoefficient = .3f, maxSize = 4.2f }, FxSprites.Orb, Wake.Sparks);

    /// <summary>Has a moon that is only for show; a thrown model twirls instead.</summary>
    public static SceneObject Twirling(ShotStyle style, Action<BulletComponentBodySpinAroundAxis>? tune = null) =>
        Make(style, tune, new() { speed = Brisk }, (shot, bullet) =>
        {
            // Dress returns the look and puts the shadow beside it on the shot, so turning the
            // look leaves the shadow still.
            bullet.bodyToRotateTransSimple = Dress(shot, style, FxSprites.Orb, Wake.None);
            (bullet.simpleRotation, bullet.rotSpeedSimple, bullet.axisToRotateAroundSimple) = (true, 720, Axis.y);
            // A model stops here, so it gets no moon and the pivot fields below keep their
            // defaults.
            if (style.Model != null)
                return;

            // Look instead of Dress, so the moon adds no second shadow. Halving Size halves its
            // scale and its ribbon: at Size 1 the trail is .18 wide instead of .36.
            bullet.bodyToRotateTrans = Look(shot, style with { Size = style.Size / 2 }, FxSprites.Orb, Wake.Ribbon);
            (bullet.ratateArounPivot, bullet.rotSpeed, bullet.axisToRotateAround, bullet.offsetFromPivot) = (true, 600, Axis.y, .45f);
        });

    /// <summary>Three spheres joined by lightning.</summary>
    public static SceneObject LightningRing(ShotStyle style, Action<BragonBulletComponent>? tune = null) =>
        Make(style, tune, new() { speed = 3.5f, hitLayerMask = Layers.PlayerMask, damageType = DamageType.Electro }, (shot, bullet) =>
        {
            // An object between shot and spheres, so that the spheres can turn together without
            // turning the shot itself.
            var ring = new SceneObject("Ring", shot);
            ring.Add(new RotatorComponent { local = true, y = true, speedY = 9 });
            // Gives angles of 0, 120 and 240 degrees. Another number of spheres needs a step of
            // 360 divided by that number.
            for (int i = 0; i < 3; i++)
            {
                var sphere = new SceneObject("Sphere", ring) { LocalPosition = Dir(120 * i) * .7f };
                Dress(sphere, style, ShotSprites.Bolt, Wake.None);
                // The list takes the sphere itself, not the look that Dress returns, so glow,
                // sprite and shadow move with it.
                bullet.spheres.Add(sphere);
            }

            // Must follow the loop, because the spread copies the list as it stands. A sphere that
            // tune adds later would not be in this copy.
            bullet.pulsator = ring.Add(new PulsatorComponent { listOfObjectsToPulse = [.. bullet.spheres], distanceToPulse = .8f });
            // Named by colour alone, so rings of one colour share this line whatever their style.
            bullet.lightningBetweenSpheres = Line($"Ring lightning {style.Colour:X6}", root => Fx.LightningLine(root, style.Colour, .7));
            bullet.customHitSFX = Sound(Sfx.Zap);
        });

    /// <summary>For an <see cref="ElmaxUnit"/>, who appears where it ends.</summary>
    public static SceneObject Blink(ShotStyle style, Action<ElmaxBulletComponent>? tune = null) =>
        Make(style, tune, new() { speed = Brisk, customHitSFX = Sound(Sfx.Teleport) }, ShotSprites.Bolt, Wake.Sparks);

    /// <summary>For a <see cref="ZignariumBossUnit"/>, who strings beams between them.</summary>
    public static SceneObject Linked(ShotStyle style, Action<LinkedBulletComponent>? tune = null) =>
        Make(style, tune, new() { speed = 3.5f }, (shot, bullet) =>
            bullet.energyVFX = Dress(shot, style, ShotSprites.Bolt, Wake.Sparks).GetInChildren<ParticleEmitter>());

    /// <summary>The head of a <see cref="SingulBossUnit"/>, shot straight.</summary>
    public static SceneObject ShotHead(ShotStyle style, Action<BulletComponentHeadBackSingulCustom>? tune = null) =>
        Make(style, tune, new() { speed = 8, ClusterBullet = ReturningHead(style) }, ShotSprites.Eye, Wake.Smoke);

    /// <summary>
    /// Sways as widely as GrowingWeaver, but flies faster, at 5 against 4.5.
    /// </summary>
    public static SceneObject Weaving(ShotStyle style, Action<DizzyBulletComponent>? tune = null) =>
        Make(style, tune, new() { speed = 5, dizzyAmplitude = 1.8f, dizzyFrequency = 1.5f }, ShotSprites.Wavy, Wake.Ribbon);

    public static SceneObject GrowingWeaver(ShotStyle style, Action<GrowingDizzyBulletComponent>? tune = null) =>
        Make(style, tune, new() { speed = Slow, dizzyAmplitude = 1.8f, dizzyFrequency = 1.2f, timeToGrove = 1.6f, maxScale = 2 },
            ShotSprites.Wavy, Wake.Ribbon);

    /// <summary>For a <see cref="StaticTrapUnitWithoutAttackAnimation"/>, which sends more after it at each bounce.</summary>
    public static SceneObject LeadWeaver(ShotStyle style, Action<DizzyCallbackOnRicoshetBulletComponent>? tune = null) =>
        Make(style, tune, new() { speed = 5, dizzyAmplitude = 1.2f, dizzyFrequency = 1.5f }, ShotSprites.Wavy, Wake.Ribbon);

    /// <summary>Pops into a star at each touch and at the wall.</summary>
    public static SceneObject Cluster(ShotStyle style, Action<ClusterBulletComponent>? tune = null) =>
        Make(style, tune, Popping(new ClusterBulletComponent { ClustersCount = 6 }, style), ShotSprites.Pod, Wake.Sparks);

    /// <summary>Pops into one shot to each side.</summary>
    public static SceneObject Forking(ShotStyle style, Action<ClusterBulletComponentPependicular>? tune = null) =>
        Make(style, tune, Popping(new ClusterBulletComponentPependicular(), style), ShotSprites.Pod, Wake.Sparks);

    /// <summary>Comes back from the wall as two.</summary>
    public static SceneObject Splitting(ShotStyle style, Action<ClusterSplitBulletComponent>? tune = null) =>
        Make(style, tune, Popping(new ClusterSplitBulletComponent { ClustersCount = 2 }, style), ShotSprites.Pod, Wake.Sparks);

    /// <summary>
    /// Sets what the cluster shots share and overwrites any speed given before, while ClustersCount
    /// stays as the caller set it. The fragments are Straight shots in the young style, which do
    /// not pop again, so the chain ends after one step.
    /// </summary>
    static T Popping<T>(T bullet, ShotStyle style)
        where T : AClusterShot
    {
        (bullet.speed, bullet.beforeTheWallDist) = (5.5f, .4f);
        (bullet.ClusterBullet, bullet.customHitSFX) = (Straight(style.Young), Sound(Sfx.Pop));
        // The same instance, still typed as T, so the call can stand inside the arguments of Make.
        return bullet;
    }

    /// <summary>
    /// Bypasses Look, so these shots have no glow or wake. T only matches the callback to Make's
    /// bullet type, as the bullet is not touched.
    /// </summary>
    static Action<SceneObject, T> Plain<T>(ShotStyle style) => (shot, bullet) =>
    {
        // The discard is there because a conditional expression cannot stand alone as a statement.
        _ = style.Model is { } model ? ShotLooks.Thrown(shot, model, style.Colour, style.Size) : ShotLooks.Orb(shot, style.Colour,
            style.Size);
        // The same factor as Make's default radius, so shadow and hit radius grow together: both
        // are .36 at Size 1.5.
        ShotLooks.Shadow(shot, .24 * style.Size);
    };

    /// <summary>A pooled line, whose renderer must be on its root.</summary>
    static SceneObject Line(string name, Func<SceneObject, LineRenderer> draw) => Assets.Once(name, () =>
    {
        // Drawn on a template of its own, only to read the sprite and width. The name must cover
        // whatever draw varies by, or a later call gets the first line back.
        var model = draw(SceneObject.NewTemplate(name));
        // Add returns the renderer, and SceneObject leads back to the root that holds it. Only
        // sprite and width carry over, so other settings made by draw are dropped.
        return Roster.NewTemplate(name).Add(new LineRenderer { Sprite = model.Sprite, Width = model.Width, PositionCount = 2 }).SceneObject;
    });
}
