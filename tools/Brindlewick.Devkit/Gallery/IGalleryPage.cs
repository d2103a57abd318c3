namespace Brindlewick.Devkit;

/// <summary>One or more pictures under a name, such as "creatures/crab". Slashes make folders.</summary>
public sealed record GalleryEntry(string Name, Action<Studio> Shoot);

/// <summary>A group of entries of the gallery. Every class that implements this is found by itself.</summary>
public interface IGalleryPage
{
    /// <summary>Listed while no game runs: an entry makes its own when it is shot.</summary>
    IEnumerable<GalleryEntry> Entries { get; }
}
