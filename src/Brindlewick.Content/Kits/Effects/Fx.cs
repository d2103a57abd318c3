using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// Ready effects, added under an object of a template. Each answers its top emitter, whose <c>Play</c> and <c>Stop</c> reach the rest.
/// They play on activation unless chained with <c>.OnCue()</c>. Sizes are cells. Those in this file are over within a second.
/// </summary>
public static partial class Fx
{
    /// <summary>A bare emitter on a new child, to be set up with <see cref="EmitterChain"/>.</summary>
    public static ParticleEmitter Emit(SceneObject parent, Sprite sprite, int colour = White, double alpha = 1)
    {
        return new SceneObject(sprite.Name, parent).Add(new ParticleEmitter { Sprite = sprite, StartColor = Tint(colour, alpha) });
    }

    /// <summary>A star of light with flying sparks, where a shot lands.</summary>
    public static ParticleEmitter Hit(SceneObject parent, int colour = HeroShot)
    {
        var star = Emit(parent, FxSprites.Spark).Once(1).Life(.22).Size(1.9, .3).Tumble(120);
        Flash(star.SceneObject, colour, 1.5);
        Emit(star.SceneObject, FxSprites.Streak, Lighter(colour, .5)).Once(8).Life(.28).Size(.2, .5).Scatter(15, 7).Streaked();
        return star;
    }

    /// <summary>A blink of light: a muzzle, a pick-up.</summary>
    public static ParticleEmitter Flash(SceneObject parent, int colour = HeroShot, double size = 1.4)
    {
        return Emit(parent, FxSprites.Glow, colour, .65).Once(1).Life(.2).Size(size, 1.3).Bright();
    }

    /// <summary>A ring and a spray of drops: something pops.</summary>
    public static ParticleEmitter Burst(SceneObject parent, int colour, double size = 1)
    {
        var drops = Emit(parent, FxSprites.Dot, colour).Once(12).Life(.45).Size(.34 * size, .2).Scatter(10 * size).Fall(5);
        Emit(drops.SceneObject, FxSprites.Ring, Lighter(colour)).Once(1).Life(.28).Size(.5 * size, 4);
        Flash(drops.SceneObject, colour, 2 * size);
        return drops;
    }

    /// <summary>A cloud of dust or smoke: a step, a landing, a vanishing.</summary>
    public static ParticleEmitter Puff(SceneObject parent, int colour = Dust, double size = 1)
    {
        return Emit(parent, FxSprites.Cloud, colour, .9).Once(7).Life(.55).Size(.6 * size, 1.6).Scatter(5 * size).From(.15 * size)
            .Fall(-1.5).Tumble(70);
    }

    /// <summary>Chips that fly up and fall: stone, wood, ice.</summary>
    public static ParticleEmitter Debris(SceneObject parent, int colour, double size = 1)
    {
        return Emit(parent, FxSprites.Chip, colour).Once(9).Life(.65).Size(.38 * size, .6).Spray(Vector3.UnitY, 7 * Math.Sqrt(size), 45)
            .Fall(20).Tumble(500);
    }

    /// <summary>A creature's end.</summary>
    public static ParticleEmitter Death(SceneObject parent, int colour, double size = 1)
    {
        var cloud = Puff(parent, Lighter(colour, .75), 1.3 * size);
        Burst(cloud.SceneObject, colour, size);
        Emit(cloud.SceneObject, FxSprites.Star, Title).Once(4).Life(.6).Size(.5, .5).Spray(Vector3.UnitY, 6, 55).Fall(12).Tumble(400);
        return cloud;
    }

    /// <summary>A shower of twinkles: a prize, a level, a spell.</summary>
    public static ParticleEmitter Sparkle(SceneObject parent, int colour = Title, double size = 1)
    {
        var stars = Emit(parent, FxSprites.Spark, colour).Once(12).Life(.7).Size(.8 * size, .2).Scatter(8 * size, 4).Fall(-1).Tumble(90);
        Flash(stars.SceneObject, colour, 2.2 * size);
        return stars;
    }

    /// <summary>A wave that runs over the ground to that radius.</summary>
    public static ParticleEmitter Shockwave(SceneObject parent, double radius, int colour = White)
    {
        return Emit(parent, FxSprites.Wave, colour).Once(1).Life(.35).Size(radius / 2, 4).Flat();
    }

    /// <summary>A heavy landing: wave, cracks, dust and chips.</summary>
    public static ParticleEmitter Slam(SceneObject parent, double radius = 1.5, int colour = Dust)
    {
        var wave = Shockwave(parent, radius, colour);
        Emit(wave.SceneObject, FxSprites.Cracks).Once(1).Life(1).Size(radius * 1.6).Flat();
        Puff(wave.SceneObject, colour, radius * .8);
        Debris(wave.SceneObject, Darker(colour, .25));
        return wave;
    }

    /// <summary>A blast that fills that radius.</summary>
    public static ParticleEmitter Explosion(SceneObject parent, double radius = 1.5, int colour = Fire)
    {
        var ball = Emit(parent, FxSprites.Cloud).Once(16).Life(.55).Size(radius * .95, .9).Scatter(radius * 8, 8).Fall(-3).Tumble(90)
            .Through(White, Mix(colour, 0xFFF040, .7), colour, Mix(colour, Disabled, .8));
        Flash(ball.SceneObject, colour, radius * 2.6);
        Shockwave(ball.SceneObject, radius, Lighter(colour));
        Emit(ball.SceneObject, FxSprites.Streak, Lighter(colour, .6)).Once(10).Life(.4).Size(.2, .4).Scatter(radius * 14).Streaked();
        return ball;
    }

    /// <summary>A crackle of small bolts.</summary>
    public static ParticleEmitter Zap(SceneObject parent, int colour = Lightning, double size = 1)
    {
        var bolts = Emit(parent, FxSprites.Zigzag, colour).Once(6).Life(.22).Size(.8 * size).Scatter(11 * size, 8).Streaked(1.2);
        Flash(bolts.SceneObject, Energy, 2.2 * size);
        return bolts;
    }

    public static ParticleEmitter Heal(SceneObject parent, int colour = Health)
    {
        var crosses = Emit(parent, FxSprites.Cross, Lighter(colour)).Once(8).Life(.9).Size(.5, .6).Spray(Vector3.UnitY, 2.4, 15).From(.6);
        Shockwave(crosses.SceneObject, 1.1, colour);
        return crosses;
    }

    /// <summary>Paper in all colours; it falls for two seconds.</summary>
    public static ParticleEmitter Confetti(SceneObject parent)
    {
        var paper = Emit(parent, FxSprites.Chip).Once(70).Life(2).Size(.24).Spray(Vector3.UnitY, 15, 50).Fall(9).Tumble(600);
        paper.RandomColors = new Gradient(Tint(Badge), Tint(Brass), Tint(Health), Tint(Energy), Tint(Magic));
        paper.Drag = 2;
        return paper;
    }
}
