namespace Brindlewick.Engine;

/// <summary>Whether a class can have subclasses, asked once for each: an instance of one that cannot is told by its exact type.</summary>
static class ExactType<T>
{
    public static readonly bool Sealed = typeof(T).IsSealed && !typeof(T).IsInterface;
}
