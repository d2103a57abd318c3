namespace Brindlewick.Content;

/// <summary>How one shooter's shots of some family look. A text alone is a style in the enemies' magenta.</summary>
/// <param name="Name">With the family's name it names the template, which is built once: another tuning needs another name.</param>
/// <param name="Size">A factor on the picture and the trigger. For a zone it is the radius, in cells.</param>
/// <param name="Model">A thing to throw in place of the family's ball, about half a cell wide.</param>
public sealed record ShotStyle(string Name, int Colour = Palette.EnemyShot, double Size = 1, Model? Model = null)
{
    public static implicit operator ShotStyle(string name) => new(name);

    /// <summary>The style of what a shot releases: smaller balls of the same colour.</summary>
    public ShotStyle Young => new($"{Name} young", Colour, .85);
}
