using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The markers, cracks, beams, lobs and zones that many bosses need. Each is built once for its name.</summary>
public static class BossProps
{
    public static SceneObject AimLine => EffectKit.Of("Boss aim line", root => Fx.AimLine(root));

    /// <summary>A red band that begins at its object and runs forward.</summary>
    public static Sprite Lane => Band("Charge lane", pivot: V(.5, 0));

    /// <summary>The same about its middle.</summary>
    public static Sprite Strip => Band("Warning strip", pivot: V(.5, .5));

    // An enemy shot's rim and colour, hollow so that the thing inside shows.
    static Sprite Hoop => Picture.Paint("Shot hoop", 64, 64, canvas =>
    {
        canvas.Disc(32, 32, 27, Brush.Fill(EnemyShot, .15));
        canvas.Disc(32, 32, 27, Brush.Pen(Darker(EnemyShot, .65), 9));
        canvas.Disc(32, 32, 27, Brush.Pen(EnemyShot, 5));
    });

    /// <summary>A red slice of that many degrees, from the middle of the picture forward.</summary>
    public static Sprite Cone(double opening) => Picture.Paint($"Warning cone {opening}", 512, 512, canvas =>
    {
        var (across, ahead) = double.SinCosPi(opening / 360);
        string slice = FormattableString.Invariant($"M256 256l{-252 * across} {-252 * ahead}a252 252 0 0 1 {504 * across} 0Z");
        canvas.Shape(slice, Brush.Fill(Palette.Warning, .42));
        canvas.Shape(slice, Brush.Pen(Palette.Warning, 4));
    });

    /// <summary>
    /// A marker with a disc of that radius, which shows even when an attack hides the marker's own picture. Its "!" stays readable
    /// however the attack turns the marker.
    /// </summary>
    public static SceneObject Marker(double radius) =>
        Marker($"Boss marker {radius}", FxSprites.Warning, V(2 * radius, 2 * radius), upright: true);

    public static SceneObject Marker(string name, Sprite picture, Vector2 size, bool upright = false) => Assets.Once(name, () =>
    {
        var marker = Roster.NewTemplate(name);
        marker.EulerAngles = BulletHighlightComponent.Flat;
        var inner =
            marker.Add(new SpriteRenderer { Sprite = FxSprites.WarningFill, SortingLayer = SortingLayer.Warnings, Size = Vector2.One });
        var reach = new SceneObject("Reach", marker);
        reach.Add(new SpriteRenderer { Sprite = picture, SortingLayer = SortingLayer.Warnings, Size = size });
        if (upright)
            reach.Add(new ShotKit.Readable());

        marker.Add(new DelayedObjectDestroyer());
        return marker.Add(new BulletHighlightComponent { sprite = inner }).SceneObject;
    });

    /// <summary>One step of a line of cracks, with light of that colour welling out of it.</summary>
    public static SceneObject Crack(int colour) => EffectKit.Of($"Floor crack {colour:X6}", root =>
    {
        var crack = Fx.Decal(root, Picture.Paint($"Floor crack {colour:X6}", 96, 128, canvas =>
        {
            const string Split = "M48 116L36 94L58 72L38 46L54 26L48 12M58 72L76 64";
            canvas.Shape(Split, Brush.Pen(colour, 30, .8, 6));
            canvas.Shape(Split, Brush.Pen(Ink, 20));
            canvas.Shape(Split, Brush.Pen(colour, 13));
            canvas.Shape(Split, Brush.Pen(Lighter(colour, .8), 4));
        }), 1.3);
        crack.SceneObject.LocalPosition = V(0, 0, .55);
        Fx.Debris(root, Dust, .6).At(V(0, 0, .8));
        root.Add(new RendererPropsController { meshRenderer = crack });
        root.Add(new OnFloorOnly { picture = crack });
    });

    public static SceneObject Beam(int colour, double width = .55) =>
        EffectKit.Of($"Boss beam {colour:X6}", root => Fx.Beam(root, colour, width));

    public static SceneObject Landing(double radius, int colour = Dust) =>
        EffectKit.Of($"Boss landing {radius} {colour:X6}", root => Fx.Slam(root, radius, colour), 1.5);

    /// <summary>A shot that looks like a thing rather than an orb.</summary>
    public static SceneObject Thrown(string name, ABullet bullet, Action<Model> shape, int colour = EnemyShot, double size = 1.5) =>
        ShotKit.Enemy(name, bullet, colour, size, shot => ShotLooks.Thrown(shot, Model.Of(name, shape), colour, size));

    /// <summary>The same inside a magenta hoop, for a thing that could else pass for the hero's shot or for loot.</summary>
    public static SceneObject Hooped(string name, ABullet bullet, Action<Model> shape, double size = 1.5) =>
        ShotKit.Enemy(name, bullet, EnemyShot, size, shot =>
            Fx.Billboard(ShotLooks.Thrown(shot, Model.Of(name, shape), EnemyShot, size), Hoop, .8, SortingLayer.EnemyShots));

    /// <summary>Gives a lob a flight that can be dodged, and a splash of that colour.</summary>
    public static T Lob<T>(T lob, int colour, double secondsPerCell = .16) where T : ALobBullet
    {
        lob.timeToFly = (float)secondsPerCell;
        lob.heightKoeff = .7f;
        lob.OnCollisionEffect = EffectKit.Of($"Boss splash {colour:X6}", root => Fx.Explosion(root, BossKit.Splash, colour));
        lob.customHitSFX = BossKit.Sounds(Sfx.Splash);
        return lob;
    }

    /// <summary>Hurts those who stand in it for that long. <paramref name="dress"/> may add a collider in place of the sphere.</summary>
    public static SceneObject Zone(
        string name, double radius, double seconds, Action<SceneObject> dress, DamageType type = DamageType.Default)
    {
        var zone = new StaticDamaggerBulletComponent { dieDelayTime = (float)seconds, damaggerAttackRate = .75f, damageType = type };
        return ShotKit.Of(name, zone, radius, dress).Add(new DelayedObjectDestroyer()).SceneObject;
    }

    /// <summary>A summons that runs at the hero and bites.</summary>
    public static SceneObject Biter(string name, Model model, double scale, double health, double damage, double speed, VoiceKind voice) =>
        UnitKit.Minion(name, model, new EnemyUnit(), ModelStyle.Enemy with { Scale = scale, Detail = .7 })
            .Stats(health, damage, speed, cooldown: 1)
            .Size(radius: .38)
            .Moves(Moves.Lunge(.7).As(2))
            .Brain(Brains.Chaser())
            .Weapon(WeaponKit.Fist())
            .Voice(voice, pitch: 1.5)
            .Build();

    static Sprite Band(string name, Vector2 pivot) => Picture.Paint(name, 96, 96, canvas =>
    {
        canvas.Slab(2, 2, 92, 92, 4, Brush.Fill(Palette.Warning, .42));
        canvas.Slab(2, 2, 92, 92, 4, Brush.Pen(Palette.Warning, 3));
    }, pivot: pivot);
}
