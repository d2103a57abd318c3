namespace Brindlewick.Content;

/// <summary>How a model is shown. Vary one with <c>ModelStyle.Boss with { Scale = 2.4 }</c>.</summary>
/// <param name="Scale">The size of the model's root.</param>
/// <param name="Outline">The ink line, in pixels of a window 540 wide.</param>
/// <param name="Lean">Degrees away from the battle camera, so that a face shows.</param>
/// <param name="Detail">A factor on the segment counts.</param>
public sealed record ModelStyle(double Scale, double Outline, double Lean, double Detail = 1)
{
    public static ModelStyle Hero { get; } = new(1.42, 2.2, 26);

    public static ModelStyle Enemy { get; } = new(1.28, 1.9, 26);

    public static ModelStyle Boss { get; } = new(1.9, 2.2, 26, 1.3);

    /// <summary>Blocks, shots and whatever else is modelled at its true size and stands straight.</summary>
    public static ModelStyle Prop { get; } = new(1, 1.5, 0);

    /// <summary>Close up, in a window.</summary>
    public static ModelStyle Portrait { get; } = new(1, 2.2, 0, 2);
}
