/*
 * Checks that Get by base class or interface follows the components as they are added, removed and
 * copied, even when the same search was answered earlier.
 */
namespace Brindlewick.Engine.Tests;

public sealed class SearchTests : EngineTest
{
    [Fact]
    public void A_search_answers_the_components_there_now_after_the_same_search_answered_before_a_change()
    {
        var cart = new SceneObject("cart");
        // Searched while still empty, so that a remembered null would fail the next search.
        Assert.Null(cart.Get<Part>());

        var wheel = cart.Add(new Wheel());
        Assert.Same(wheel, cart.Get<Part>());
        Assert.Null(cart.Get<IRinging>());
        Assert.Same(wheel, cart.Get<Part>());

        var bell = cart.Add(new Bell());
        Assert.Same(bell, cart.Get<IRinging>());
        // Both are Parts now, and the wheel, added first, still answers.
        Assert.Same(wheel, cart.Get<Part>());

        wheel.RemoveComponent();
        Game.Step();
        Assert.Same(bell, cart.Get<Part>());

        // A copy answers its own components, not those that the original found.
        var copy = cart.Copy();
        // Single also throws if the removed wheel was copied along.
        Assert.Same(copy.Components.Single(), copy.Get<Part>());
        Assert.Same(copy.Components.Single(), copy.Get<IRinging>());
    }

    interface IRinging;

    abstract class Part : Component;

    class Wheel : Part;

    class Bell : Part, IRinging;
}
