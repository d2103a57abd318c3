using System.Runtime.CompilerServices;

namespace Brindlewick.Engine;

/// <summary>Room on the stack for the children of an ordinary object, so that a walk over a copy of them borrows no array.</summary>
[InlineArray(Length)]
struct FewObjects
{
    public const int Length = 8;

    SceneObject first;
}
