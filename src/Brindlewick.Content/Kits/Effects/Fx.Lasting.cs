using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

// Effects that go on until they are stopped or their object is switched off.
public static partial class Fx
{
    /// <summary>A steady light of that radius.</summary>
    public static SpriteRenderer Glow(SceneObject parent, double radius, int colour, double strength = .7)
    {
        var glow = Billboard(parent, FxSprites.Glow, 2 * radius, SortingLayer.Glows);
        glow.Color = Tint(colour, strength);
        glow.Additive = true;
        return glow;
    }

    /// <summary>A picture of that width, turned to the camera.</summary>
    public static SpriteRenderer Billboard(SceneObject parent, Sprite sprite, double width, SortingLayer layer = SortingLayer.Default)
    {
        var size = sprite.Size * ((float)width / sprite.Size.X);
        return new SceneObject(sprite.Name, parent).Add(new SpriteRenderer
        {
            Sprite = sprite,
            Size = size,
            Facing = Facing.Camera,
            SortingLayer = layer,
        });
    }

    /// <summary>A picture of that width, lying on the floor.</summary>
    public static SpriteRenderer Decal(SceneObject parent, Sprite sprite, double width, int colour = White, double alpha = 1)
    {
        var decal = Billboard(parent, sprite, width, SortingLayer.Warnings);
        decal.Facing = Facing.Ground;
        decal.Color = Tint(colour, alpha);
        return decal;
    }

    /// <summary>
    /// The red mark of a coming blow. With <paramref name="seconds"/>, a disc grows inside it and meets the rim as the blow lands.
    /// </summary>
    public static SpriteRenderer GroundWarning(SceneObject parent, double radius, double seconds = 0)
    {
        const double FirstShare = .2;
        var mark = Decal(parent, FxSprites.Warning, 2 * radius);
        mark.SortingOrder = 1;
        mark.SceneObject.Add(new ReadsUpright());
        if (seconds > 0)
        {
            var timer = Emit(mark.SceneObject, FxSprites.WarningFill).Once(1).Size(2 * radius * FirstShare, 1 / FirstShare).Flat()
                .Attached();
            timer.StartLifetime = (float)seconds;
            timer.ColorOverLife = new Gradient(Color.White);
            timer.SortingLayer = SortingLayer.Warnings;
        }

        return mark;
    }

    /// <summary>A ribbon behind a moving object.</summary>
    public static TrailRenderer Trail(SceneObject parent, int colour, double width = .35, double seconds = .18)
    {
        return new SceneObject("Trail", parent).Add(new TrailRenderer
        {
            StartWidth = (float)width,
            StartColor = Tint(colour, .8),
            EndColor = Tint(colour, 0),
            Lifetime = (float)seconds,
        });
    }

    /// <summary>A two-point ray with a white core, whose ends the game sets: a laser.</summary>
    public static LineRenderer Beam(SceneObject parent, int colour = EnemyShot, double width = .45)
    {
        var (clear, rim, core) = (Brush.Colour(colour, 0), Brush.Colour(colour), Brush.Colour(White));
        return Line(parent, width, Picture.Paint($"Beam {colour:X6}", 8, 48, canvas =>
            canvas.Flood(Brush.Downward(0, 48, clear, rim, core, core, rim, clear))));
    }

    /// <summary>The thin red line along which an enemy aims.</summary>
    public static LineRenderer AimLine(SceneObject parent, double width = .12)
    {
        var line = Line(parent, width, null);
        line.Color = Tint(Warning, .75);
        return line;
    }

    /// <summary>A jagged bolt between the points that the game sets.</summary>
    public static LineRenderer LightningLine(SceneObject parent, int colour = Energy, double width = .9)
    {
        return Line(parent, width, Picture.Paint($"Lightning {colour:X6}", 256, 64, canvas =>
        {
            const string Bolt = "M2 32L26 20L44 42L70 16L92 38L110 26L134 48L158 18L180 40L204 22L228 42L254 32"
                + "M70 16L88 8M134 48L152 56M180 40L196 52";
            canvas.Shape(Bolt, Brush.Pen(colour, 11, .9, 3));
            canvas.Shape(Bolt, Brush.Pen(White, 4));
        }));
    }

    /// <summary>A field of that radius on the floor, with motes rising from it.</summary>
    public static ParticleEmitter Aura(SceneObject parent, double radius, int colour)
    {
        var motes = Emit(parent, FxSprites.Spark, Lighter(colour)).Stream(9 * radius).Life(.9).Size(.5, .2).From(radius, EmitterShape.Disc)
            .Fall(-2.5);
        Emit(motes.SceneObject, FxSprites.Wave, colour, .6).Stream(2).Life(1.1).Size(radius * 1.7, 1.25).Flat().Attached().BurstCount = 1;
        return motes;
    }

    public static ParticleEmitter Flames(SceneObject parent, double size = 1, int colour = Fire)
    {
        return Emit(parent, FxSprites.Flame).Stream(26).Life(.55).Size(.85 * size, .25).Spray(Vector3.UnitY, 2 * size).From(.28 * size)
            .Through(Mix(colour, 0xFFF040, .8), colour, Mix(colour, Blood, .4));
    }

    public static ParticleEmitter Smoke(SceneObject parent, int colour = Dust, double size = 1)
    {
        return Emit(parent, FxSprites.Cloud, colour, .6).Stream(10).Life(.8).Size(.6 * size, 2).Spray(Vector3.UnitY, .8).From(.2 * size)
            .Tumble(50);
    }

    public static ParticleEmitter Bubbles(SceneObject parent, int colour = White, double radius = .3)
    {
        return Emit(parent, FxSprites.Bubble, colour).Stream(3 + 3 * radius).Life(1.3).Size(.24, 1.4).Spray(Vector3.UnitY, 1.2)
            .From(radius);
    }

    /// <summary>Glints that come and go within that radius: treasure, frost, a charged weapon.</summary>
    public static ParticleEmitter Twinkle(SceneObject parent, int colour = White, double radius = .5)
    {
        return Emit(parent, FxSprites.Spark, colour).Stream(3 + 6 * radius).Life(.6).Size(.6, .2).From(radius, EmitterShape.Sphere)
            .Tumble(60);
    }

    /// <summary>Specks that drift all over a room of that size: bubbles, pollen, snow (with a negative rise).</summary>
    public static ParticleEmitter Ambience(SceneObject parent, Sprite sprite, int colour, double width, double length, double rise = .7)
    {
        var specks = Emit(parent, sprite, colour, .55).Stream(width * length / 45).Life(4).Size(.3)
            .Spray(Vector3.UnitY * Math.Sign(rise), Math.Abs(rise));
        specks.From(.5, EmitterShape.Box).ShapeScale = V(width, 1, length);
        specks.ColorOverLife = new Gradient(Tint(White, 0), Color.White, Color.White, Tint(White, 0));
        return specks;
    }

    static LineRenderer Line(SceneObject parent, double width, Sprite? sprite)
    {
        return new SceneObject("Line", parent).Add(new LineRenderer { Sprite = sprite, Width = (float)width });
    }
}
