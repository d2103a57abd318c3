namespace Brindlewick.Engine;

/// <summary>
/// Declares that none of the class's contact handlers does anything, on entering or on leaving, for a trigger pair of a shot and a
/// collider of the same side (see <see cref="Collider.Side"/>) while no side changes. Where every listener on both sides of such a
/// pair is so declared, and the world spares sides, the step need not find the pair at all.
/// </summary>
/// <remarks>
/// It is not inherited: a class that derives from a declared one may handle contacts in its own way, and hears everything until it
/// is declared itself.
/// </remarks>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DeafToOwnSideAttribute : Attribute;
