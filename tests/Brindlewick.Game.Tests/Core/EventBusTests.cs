/*
 * Pins down the order in which the event bus calls its listeners. Four listeners each append their
 * letter to one shared string, and Raise empties it, triggers a tick and returns it, so a result
 * such as "ADC" shows the slots from first to last. Listen subscribes in the order given.
 */
using Tick = Brindlewick.GameEvents.System.SecondTick;

namespace Brindlewick.Game.Tests;

public sealed class EventBusTests
{
    readonly EventsManager bus = new();
    string heard = "";

    [Fact]
    public void A_new_listener_takes_the_first_slot_that_was_given_up()
    {
        Listen(A, B, C);
        bus.Unsubscribe<Tick>(B);
        Listen(D);

        Assert.Equal("ADC", Raise());
    }

    /// <summary>
    /// After D and B leave, the slots are A _ C _, so C and A fill them to give ACCA. Dropping A
    /// frees the first slot and not the last, and B takes it: BCCA.
    /// </summary>
    [Fact]
    public void Slots_given_up_are_filled_lowest_first_and_a_twice_held_listener_leaves_its_first_slot_first()
    {
        Listen(A, B, C, D);
        bus.Unsubscribe<Tick>(D);
        bus.Unsubscribe<Tick>(B);
        Listen(C, A);
        Assert.Equal("ACCA", Raise());

        bus.Unsubscribe<Tick>(A);
        Listen(B);
        Assert.Equal("BCCA", Raise());

        bus.Unsubscribe<Tick>(A);
        // The first call removed the last A, so this one finds nothing and must leave the others
        // alone.
        bus.Unsubscribe<Tick>(A);
        Assert.Equal("BCC", Raise());
        Assert.False(bus.HasSubscribers<GameEvents.Map.LevelCleared>());

        bus.Unsubscribe<Tick>(C);
        bus.Unsubscribe<Tick>(C);
        bus.Unsubscribe<Tick>(B);
        Assert.False(bus.HasSubscribers<Tick>());
        // With every slot given up, new listeners start again from the first: D, then A.
        Listen(D, A);
        Assert.Equal("DA", Raise());
    }

    [Fact]
    public void A_listener_is_called_once_per_subscription_unless_it_asks_to_replace_itself()
    {
        Listen(A, A);
        bus.Subscribe<Tick>(B, unsubscribe: true);
        // The flag takes out the earlier B before adding this one, so B sounds once, whereas the
        // plain double subscription of A sounds twice.
        bus.Subscribe<Tick>(B, unsubscribe: true);
        Assert.Equal("AAB", Raise());

        bus.Unsubscribe<Tick>(A);
        Assert.Equal("AB", Raise());
    }

    [Fact]
    public void Changes_during_a_delivery_count_for_the_slots_still_ahead()
    {
        // Meddle holds slot 0, A slot 1 and B slot 2. C is added at the end, B leaves, and D takes
        // the slot Meddle has just freed. Delivery has passed slot 0, so this tick gives "AC" and
        // the next "DAC".
        void Meddle(Tick e)
        {
            bus.Subscribe<Tick>(C);
            bus.Unsubscribe<Tick>(B);
            bus.Unsubscribe<Tick>(Meddle);
            bus.Subscribe<Tick>(D);
        }

        Listen(Meddle, A, B);

        Assert.Equal("AC", Raise());
        Assert.Equal("DAC", Raise());
    }

    [Fact]
    public void An_error_reaches_the_raiser_and_cuts_that_delivery_short()
    {
        Listen(A, _ => throw new InvalidOperationException(), C);

        Assert.Throws<InvalidOperationException>(Raise);
        // A was called before the throw and C after it never was; the letters already written
        // stay.
        Assert.Equal("A", heard);
    }

    [Fact]
    public void Clearing_spares_the_named_events_and_the_lasting_listeners()
    {
        Listen(A);
        bus.SubscribeLasting<Tick>(B);
        bus.Subscribe<GameEvents.Map.LevelCleared>(_ => heard += "!");

        bus.ClearAllEventsBut(typeof(GameEvents.Map.LevelCleared));
        // The second clearing shows that the lasting listener outlives repeated calls.
        bus.ClearAllEventsBut(typeof(GameEvents.Map.LevelCleared));
        Raise();
        // Triggered directly and after Raise, which empties the string; the "!" would be lost the
        // other way round.
        bus.Trigger(new GameEvents.Map.LevelCleared());

        Assert.Equal("B!", heard);
    }

    void Listen(params Action<Tick>[] listeners) => Array.ForEach(listeners, listener => bus.Subscribe(listener));

    string Raise()
    {
        heard = "";
        bus.Trigger(new Tick());
        return heard;
    }

    void A(Tick e) => heard += "A";

    void B(Tick e) => heard += "B";

    void C(Tick e) => heard += "C";

    void D(Tick e) => heard += "D";
}
