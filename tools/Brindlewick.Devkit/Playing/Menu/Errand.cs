namespace Brindlewick.Devkit;

/// <summary>Something to do in the menu, as the widgets to press in turn. A step answers none until its widget is there.</summary>
sealed record Errand(string What, params Func<Component?>[] Steps)
{
    /// <summary>In coins.</summary>
    public int Price { get; init; }
}
