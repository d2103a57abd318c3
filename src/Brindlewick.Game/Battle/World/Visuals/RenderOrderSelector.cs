namespace Brindlewick.Battle.World;

/// <summary>Exposes where a renderer is sorted, if there is one.</summary>
[NamedOnly("No scene or template of the game places it.")]
public sealed class RenderOrderSelector : Component
{
    public Renderer? renderer;

    public int RenderOrder { get => renderer?.SortingOrder ?? 0; set => renderer?.SortingOrder = value; }
    public SortingLayer RenderLayer { get => renderer?.SortingLayer ?? 0; set => renderer?.SortingLayer = value; }
}
