using System.Collections.Concurrent;
using System.Reflection;

namespace Brindlewick.Engine;

/// <summary>The calls that a component can receive.</summary>
[Flags]
enum Hook
{
    None = 0,
    Frame = 1,
    LateFrame = 1 << 1,
    PhysicsStep = 1 << 2,
    Created = 1 << 3,
    Enabled = 1 << 4,
    Started = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    AppPaused = 1 << 8,
    AppResumed = 1 << 9,
    AppFocused = 1 << 10,
    AppUnfocused = 1 << 11,
    AppQuit = 1 << 12,
}

/// <summary>Finds which of the per-frame hooks a class overrides, so that the others cost nothing.</summary>
static class FrameHooks
{
    static readonly ConcurrentDictionary<Type, Hook> Known = new();

    public static Hook Of(Type type) => Known.GetOrAdd(type, static t =>
        IfOverridden(t, "OnFrame", Hook.Frame)
        | IfOverridden(t, "OnLateFrame", Hook.LateFrame)
        | IfOverridden(t, "OnPhysicsStep", Hook.PhysicsStep));

    static Hook IfOverridden(Type type, string method, Hook hook) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType == typeof(Component)
            ? Hook.None
            : hook;
}
