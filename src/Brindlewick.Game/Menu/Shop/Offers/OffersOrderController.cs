namespace Brindlewick.Menu.Shop;

/// <summary>A group of a window's elements that keep their order among themselves and stand by their priority.</summary>
public sealed class OrderElemet : IComparable
{
    public SceneObject[] elements = [];

    /// <summary>Higher stands first.</summary>
    public int priority;

    public SceneObject[] Elements => elements;

    public int CompareTo(object? obj) => obj is OrderElemet other ? other.priority.CompareTo(priority) : -1;
}

/// <summary>Puts groups of the offers window's elements in the order of their priority, after all the others of their holder.</summary>
public sealed class OffersOrderController : Component
{
    public Layout? elementsHolder;
    public List<OrderElemet> orderElements = [];

    public void SetOrderElements()
    {
        orderElements.Sort();
        foreach (var group in orderElements)
        {
            foreach (var element in group.Elements)
                element.MoveToLast();
        }

        elementsHolder?.Rebuild();
    }
}
