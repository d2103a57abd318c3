using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

// Each of these winds up where the player can see it, fires, and reloads near its end. None loops or has a number yet.
public static partial class Moves
{
    const double ReloadAt = .95;

    /// <summary>Draws back and snaps forward, <paramref name="hits"/> times. It serves for a shot, a throw and a swipe alike.</summary>
    public static Motion Attack(double seconds = .8, int hits = 1, double fireAt = .55)
    {
        return Blow("Attack", seconds, Tip(-13) + Squash(.13) + Push(-.07), Tip(12) + Squash(-.1) + Push(.13), hits, fireAt);
    }

    /// <summary>A quick, steady shot with a small recoil: the hero and the pets.</summary>
    public static Motion Shoot(double seconds = .6, int hits = 1, double fireAt = .35)
    {
        return Blow("Shoot", seconds, Tip(3) + Squash(.05), Tip(-6) + Squash(-.04) + Push(-.06), hits, fireAt);
    }

    /// <summary>Crouches and lunges far forward: a bite, a butt.</summary>
    public static Motion Lunge(double seconds = .8, int hits = 1, double fireAt = .55)
    {
        return Blow("Lunge", seconds, Push(-.25) + Squash(.2) + Tip(-8), Push(.55) + Tip(20) + Squash(-.12), hits, fireAt);
    }

    /// <summary>Twists away and sweeps across.</summary>
    public static Motion Swipe(double seconds = .8, int hits = 1, double fireAt = .55)
    {
        return Blow("Swipe", seconds, Turn(-6, 50, 0) + Squash(.08), Turn(10, -55, 0) + Push(.2), hits, fireAt);
    }

    /// <summary>Swells up and lets go all round: spores, spines, a ring of shots.</summary>
    public static Motion Puff(double seconds = .9, int hits = 1, double fireAt = .6) =>
        Blow("Puff", seconds, Grow(.3) + Squash(.08), Grow(-.12) + Squash(-.15), hits, fireAt);

    /// <summary>Ducks and shoots upwards: a lob.</summary>
    public static Motion Lob(double seconds = .9, int hits = 1, double fireAt = .55) =>
        Blow("Lob", seconds, Squash(.32), Squash(-.3) + Lift(.12) + Tip(-12), hits, fireAt);

    /// <summary>Rears up high and crashes down.</summary>
    public static Motion Slam(double seconds = 1.2, int hits = 1, double fireAt = .6)
    {
        return Blow("Slam", seconds, Lift(.5) + Tip(-22) + Squash(-.18), Tip(16) + Squash(.3), hits, fireAt);
    }

    /// <summary>Rises, trembling, and releases a spell or a summons.</summary>
    public static Motion Cast(double seconds = 1.2, int hits = 1, double fireAt = .6)
    {
        return Blow("Cast", seconds, Lift(.28) + Tip(-10) + Squash(-.1), Lift(.1) + Tip(8) + Grow(.14), hits, fireAt)
            .Body(Tremble(0, fireAt));
    }

    /// <summary>Fires early and goes on shaking until the reload: a roar, a breath, a beam.</summary>
    public static Motion Roar(double seconds = 1.6, double fireAt = .3) => Timed("Roar", seconds, fireAt)
        .Limbs((0, 0), (fireAt * .8, -1), (fireAt, 1), (.88, 1), (1, 0))
        .Body((0, Rest), (fireAt * .8, Tip(-18) + Squash(.12)), (fireAt, Tip(10) + Grow(.12)), (.88, Tip(10) + Grow(.1)), (1, Rest))
        .Body(Tremble(fireAt, .88));

    /// <summary>Winds the other way, then spins; its hits are spread over the turns.</summary>
    public static Motion Spin(double seconds = 1.3, int hits = 1, int turns = 2) => Timed("Spin", seconds, Spread(hits, .4, .8))
        .Limbs((0, 0), (.25, -1), (.4, 1), (.8, 1), (1, 0))
        .Body((0, Rest), (.25, Turn(0, -45, 0) + Squash(.15)), (.92, Turn(0, 360 * turns, 0)));

    /// <summary>Crouches, leaps and fires on landing. With a height of 0 it only squashes, for a unit whose code does the flying.</summary>
    public static Motion Jump(double seconds = 1.1, double height = 1.2) => Timed("Jump", seconds, .75)
        .Limbs((0, 0), (.5, -1), (.75, 1), (1, 0))
        .Body((0, Rest), (.25, Squash(.3)), (.36, Squash(-.25)), (.55, Rest), (.72, Squash(-.15)), (.79, Squash(.32)), (1, Rest))
        .Body(played => Lift(height * Math.Max(0, TweenEase.Hop.At((played - .28f) / .47f))));

    /// <summary>Hops and drills into the ground; fires when it is gone, and stays so.</summary>
    public static Motion Dig(double seconds = .8) => Timed("Dig", seconds, .85)
        .Body((0, Rest), (.15, Squash(.2)), (.35, Lift(.35) + Squash(-.2)), (.75, Squash(.9) + Grow(-.05)), (.85, Grow(-.999)))
        .Body((.3, Rest), (.85, Turn(0, 720, 0)));

    /// <summary>Bursts out of the ground or the air; fires at the top.</summary>
    public static Motion Emerge(double seconds = .7) => (Timed("Emerge", seconds, .45) with { Blend = 0 })
        .Limbs((0, 0), (.4, -1), (1, 0))
        .Body((0, Grow(-.999)), (.4, Lift(.45) + Squash(-.28)), (.7, Squash(.22)), (1, Rest));

    /// <summary>Thins to a thread; fires when it is gone, and stays so.</summary>
    public static Motion Vanish(double seconds = .55) => Timed("Vanish", seconds, .8)
        .Body((0, Rest), (.35, Squash(.28)), (.7, new PartPose(Growth: V(-.85, .6, -.85))), (.8, Grow(-.999)));

    /// <summary>An attack of your own, from the body's pose when wound up and its pose at the blow.</summary>
    public static Motion Blow(string name, double seconds, PartPose windUp, PartPose strike, int hits = 1, double fireAt = .55)
    {
        const double LastHit = .82;
        const double Snap = .08;
        double[] times = Spread(hits, hits > 1 ? Math.Min(fireAt, .8 / hits + .1) : fireAt, LastHit);
        double snap = Math.Min(Snap, hits > 1 ? (times[1] - times[0]) / 2 : fireAt / 2);

        // Between two hits there is time to draw back only part of the way.
        var beats = times.SelectMany((time, hit) => new[] { (time - snap, hit == 0 ? -1 : -.5), (time, 1.0) });
        (double At, double Swing)[] swings = [(0, 0), .. beats, (1, 0)];
        return Timed(name, seconds, times)
            .Limbs(swings)
            .Body([.. swings.Select(key => (key.At, (key.Swing < 0 ? windUp : strike) * (float)Math.Abs(key.Swing)))]);
    }

    static Motion Timed(string name, double seconds, params double[] fires) =>
        new Motion(name, seconds).Event(AnimEvent.Fire, fires).Event(AnimEvent.Reload, ReloadAt);

    static double[] Spread(int count, double first, double last)
    {
        return [.. Enumerable.Range(0, count).Select(index => double.Lerp(first, last, index / Math.Max(1.0, count - 1)))];
    }

    static Func<float, PartPose> Tremble(double from, double to) => played =>
        played > from && played < to ? Turn(0, 0, 3 * float.SinPi(played * 36)) : Rest;
}
