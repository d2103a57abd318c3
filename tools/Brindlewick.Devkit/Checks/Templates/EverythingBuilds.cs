namespace Brindlewick.Devkit;

/// <summary>A template or world that throws when it is first loaded would do so in the middle of a battle.</summary>
public sealed class EverythingBuilds : IContentRule
{
    public IEnumerable<string> Check(Catalogue content) => content.Failures.Select(failure => failure.ToString());
}
