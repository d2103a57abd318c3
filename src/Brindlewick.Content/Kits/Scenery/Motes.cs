namespace Brindlewick.Content;

/// <summary>What drifts through the air of a room.</summary>
/// <param name="Rise">In cells a second; negative falls.</param>
public sealed record Motes(Sprite Sprite, int Colour, double Rise);
