using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Brindlewick.Engine;

/// <summary>
/// Something that can be destroyed. It then equals null, yet its members stay readable. <c>is null</c>, <c>?.</c>
/// and <c>??</c> bypass that, so keep them off references that can outlive their object.
/// </summary>
public abstract class Entity
{
    [IgnoreDataMember]
    public bool IsDestroyed { get; internal set; }

    public static bool operator ==(Entity? a, Entity? b) =>
        ReferenceEquals(a, b) || (a is null ? b!.IsDestroyed : b is null && a.IsDestroyed);

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    public sealed override bool Equals([NotNullWhen(true)] object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
