/*
 * Checks attack motions and the controllers made from them, with the crab as the model. One test
 * plays each attack and records its events through Listener; the others look at the controller's
 * list of states or expect a faulty motion to be refused.
 */
namespace Brindlewick.Content.Tests;

public sealed class MotionKitTests
{
    static readonly Model Crab = Model.Of<CrabModel>();

    public static TheoryData<Motion, int> Attacks => new()
    {
        { Moves.Attack(), 1 },
        { Moves.Shoot(hits: 3), 3 },
        { Moves.Slam(hits: 2), 2 },
        { Moves.Cast(seconds: 3, hits: 15), 15 },
        { Moves.Spin(hits: 4), 4 },
        { Moves.Roar(), 1 },
        { Moves.Jump(), 1 },
        { Moves.Dig(), 1 },
    };

    [Theory]
    [MemberData(nameof(Attacks))]
    public void An_attack_fires_each_hit_and_then_reloads(Motion attack, int hits)
    {
        using var game = new Runtime();
        var root = Crab.Create(new SceneObject("Unit"));
        // The listener sits on the animated root and is added before the first step, so no event
        // is missed.
        var heard = root.Add<Listener>();

        Crab.Animate(root, attack.As(4)).SetInt("AnimatorState", 4);
        game.Step(5 * Time.StepsPerSecond);

        // The whole list is compared: three hits must give Fire, Fire, Fire, Reload, with no
        // further event within the five seconds.
        Assert.Equal([.. Enumerable.Repeat(AnimEvent.Fire, hits), AnimEvent.Reload], heard.Events);
    }

    [Fact]
    public void The_shared_states_are_filled_in_and_come_first()
    {
        var states = Crab.Controller(Moves.Slam().As(5), Moves.Collapse(2)).States;

        // States 0 to 3 come without being asked for, and Collapse takes the place of number 3, as
        // its length of 2 shows below.
        Assert.Equal([0, 1, 2, 3, 5], states.Select(state => state.Number!.Value));
        Assert.Equal("AttackSpeed", states[2].SpeedParameter);
        Assert.Equal(2, states[3].Clip.Length);
        Assert.True(states[3].Clip.HasEvent(AnimEvent.Die));
    }

    [Fact]
    public void Slips_in_a_motion_are_refused()
    {
        // Assert.Throws wants exactly the type named, so the derived ArgumentOutOfRangeException
        // would not pass in these first two.
        Assert.Throws<ArgumentException>(() => Crab.Controller(Moves.Slam().As(4), Moves.Cast().As(4)));
        Assert.Throws<ArgumentException>(() => Crab.Controller(Moves.Slam().As(4).Track("Wing", (0, Poses.Rest))));
        Assert.Throws<ArgumentOutOfRangeException>(() => Moves.Slam().Event(AnimEvent.Fire, 1.2));
    }

    sealed class Listener : Component, IAnimationListener
    {
        public List<string> Events { get; } = [];

        public void OnAnimationEvent(string name) => Events.Add(name);
    }
}
