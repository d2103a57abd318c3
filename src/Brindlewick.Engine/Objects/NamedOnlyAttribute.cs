namespace Brindlewick.Engine;

/// <summary>
/// Marks a class that stands only under its name: no scene, template, call or test of the game uses it. It is kept so that the
/// name is found where one looks for it, and it may be put to use or taken out freely. <c>scripts/devkit maps</c> lists every such
/// class in <c>docs/named-only.md</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class NamedOnlyAttribute(string reason) : Attribute
{
    /// <summary>What does the work instead, or why the game needs nothing of the kind.</summary>
    public string Reason { get; } = reason;
}
