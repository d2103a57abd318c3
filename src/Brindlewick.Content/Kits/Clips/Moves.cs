using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>The stock motions. This file has those that need no blow: the gaits, deaths and comings and goings.</summary>
public static partial class Moves
{
    /// <summary>
    /// Gives a model's root an animator with these motions. Of the four that all units share (0 idle, 1 run, 2 attack, 3 die),
    /// those not given are filled in.
    /// </summary>
    public static Animator Animate(this Model model, SceneObject root, params Motion[] motions)
    {
        return root.Add(new Animator { Controller = model.Controller(motions) });
    }

    /// <summary>The controller that <see cref="Animate"/> gives.</summary>
    public static AnimatorController Controller(this Model model, params Motion[] motions)
    {
        Motion[] shared = [Idle(), Run(), Attack().As(2), Die()];
        var missing = shared.Where(stock => !motions.Any(own => own.Number == stock.Number && own.Condition is null));

        // Units take their shot's timing from the first clip that fires, so state 2 must come before the higher ones.
        var states = motions.Concat(missing).OrderBy(motion => motion.Number ?? (motion.Condition is null ? int.MaxValue : -1)).ToList();
        var numbers = states.Where(motion => motion.Condition is null).Select(motion => motion.Number).OfType<int>().ToList();
        if (numbers.Distinct().Count() < numbers.Count)
            throw new ArgumentException($"Two motions of {model.Name} have the same number.");

        return new AnimatorController(
            [.. states.Select(motion => motion.Number == 2 ? AtAttackSpeed(motion) : motion).Select(motion => motion.ToState(model))]);
    }

    /// <summary>State 0: breathes, or bobs if the model hovers.</summary>
    public static Motion Idle() => new Motion("Idle", 1.2) { Loops = true, Number = 0, Blend = .15 }
        .With(model => [new ClipTrack(Model.BodyPart, Sway(model.Hover > 0 ? Lift(.07) + Squash(.02) : Squash(.035)))]);

    /// <summary>State 1: a bouncing trot with two steps, or a forward glide if the model hovers.</summary>
    public static Motion Run(double seconds = .5) =>
        new Motion("Run", seconds) { Loops = true, Number = 1, Strides = 1, SpeedParameter = "RunSpeed" }
        .Event(AnimEvent.Step, .02, .5)
        .Body((0, Tip(7)))
        .Body(Sway(Turn(0, 0, 4)))
        .With(model => [new ClipTrack(Model.BodyPart, model.Hover > 0 ? Sway(Lift(.04)) : Bounce(Lift(.09) + Squash(-.05), 2))]);

    /// <summary>State 1 for things without legs.</summary>
    public static Motion Hop(double seconds = .55) => new Motion("Run", seconds) { Loops = true, Number = 1 }
        .Event(AnimEvent.Step, .85)
        .Body((0, Squash(.2)), (.22, Lift(.25) + Squash(-.18)), (.5, Lift(.42)), (.85, Squash(-.05)), (1, Squash(.2)));

    /// <summary>State 3: jolts up, keels over and shrinks away.</summary>
    public static Motion Die(double seconds = .45) => new Motion("Die", seconds) { Number = 3, Liveliness = 0, Blend = .04 }
        .Event(AnimEvent.Die, .9)
        .Limbs((0, 0), (.3, -1))
        .Body(
            (0, Squash(.25)),
            (.3, Lift(.35) + Squash(-.25) + Tip(-20)),
            (.62, Lift(.15) + Tip(-50) + Grow(.1)),
            (1, Tip(-80) + Grow(-.99)));

    /// <summary>State 3 for the hero, pets and bosses: staggers, falls on its back and stays there.</summary>
    public static Motion Collapse(double seconds = 1.1) => new Motion("Die", seconds) { Number = 3, Liveliness = 0 }
        .Event(AnimEvent.Die, .92)
        .Limbs((0, 0), (.3, -1))
        .Body(
            (0, Squash(.15)),
            (.15, Lift(.2) + Turn(-10, 0, 12)),
            (.35, Turn(5, 0, -12)),
            (.65, Lift(.2) + Tip(-70) + Squash(.1)),
            (.78, Lift(.3) + Tip(-60)),
            (.9, Lift(.2) + Tip(-70)));

    /// <summary>A loop: charges head down.</summary>
    public static Motion Dash() => new Motion("Dash", .28) { Loops = true, Strides = 1 }
        .Limbs((0, .7))
        .Body((0, Tip(20) + Squash(.08)))
        .Body(Bounce(Lift(.06), 2));

    /// <summary>A loop: trembles, fully wound up. For aiming and charging.</summary>
    public static Motion Brace() => new Motion("Brace", .4) { Loops = true, Blend = .2 }
        .Limbs((0, -1))
        .Body((0, Tip(-10) + Squash(.14)))
        .Body(Sway(Shift(.025, 0, 0), 5));

    /// <summary>A loop: one turn on the spot.</summary>
    public static Motion Whirl(double seconds = .4) => new Motion("Whirl", seconds) { Loops = true }
        .Limbs((0, .8))
        .Body(played => Turn(0, 360 * played, 0));

    /// <summary>A loop: one somersault about the model's middle.</summary>
    public static Motion Roll(double seconds = .45) => new Motion("Roll", seconds) { Loops = true, Liveliness = 0, Blend = 0 }.With(model =>
    {
        float middle = model.Extent.Center.Y;
        return [new ClipTrack(Model.BodyPart, played => Tip(360 * played)
            + Shift(0, middle * (1 - float.CosPi(2 * played)), -middle * float.SinPi(2 * played)))];
    });

    /// <summary>A loop: reels.</summary>
    public static Motion Dizzy() => new Motion("Dizzy", .9) { Loops = true }.Body(Sway(Tip(9))).Body(Sway(Turn(0, 0, 9), lag: .25));

    /// <summary>A loop: slumped, with slow breath.</summary>
    public static Motion Sleep() =>
        new Motion("Sleep", 2.4) { Loops = true, Liveliness = 0, Blend = .4 }.Body((0, Tip(14) + Squash(.1))).Body(Sway(Squash(.04)));

    /// <summary>A loop: out of sight, as after <see cref="Dig"/> or <see cref="Vanish"/>.</summary>
    public static Motion Hidden() => new Motion("Hidden", 1) { Loops = true, Liveliness = 0, Blend = 0 }.Body((0, Grow(-.999)));

    /// <summary>Two happy hops and a twirl.</summary>
    public static Motion Cheer() => new Motion("Cheer", 1.1) { Liveliness = 2 }
        .Limbs((0, 0), (.2, -1), (.8, -1), (1, 0))
        .Body(Bounce(Lift(.35) + Squash(-.12), 2))
        .Body((.5, Rest), (1, Turn(0, 360, 0)));

    static Motion AtAttackSpeed(Motion motion) => motion with { SpeedParameter = motion.SpeedParameter ?? "AttackSpeed" };
}
