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

/// <summary>Finds which of the per-frame hooks and contact handlers a class overrides, so that the others cost nothing.</summary>
static class FrameHooks
{
    static readonly ConcurrentDictionary<Type, Hook> Known = new();
    static readonly ConcurrentDictionary<Type, bool> Listening = new();
    static readonly ConcurrentDictionary<Type, bool> Deaf = new();

    public static Hook Of(Type type) => Known.GetOrAdd(type, static t =>
        IfOverridden(t, "OnFrame", Hook.Frame)
        | IfOverridden(t, "OnLateFrame", Hook.LateFrame)
        | IfOverridden(t, "OnPhysicsStep", Hook.PhysicsStep));

    /// <summary>Does the class handle any of the contacts that the physics step tells?</summary>
    public static bool HearsContacts(Type type) => Listening.GetOrAdd(type, static t =>
        Overrides(t, "OnTriggerEntered", typeof(Collider))
        || Overrides(t, "OnTriggerLeft", typeof(Collider))
        || Overrides(t, "OnContactBegan", typeof(Contact))
        || Overrides(t, "OnContactHeld", typeof(Contact)));

    /// <summary>Has the class itself, not one it derives from, declared that it ignores shots of its own side?</summary>
    public static bool IsDeafToOwnSide(Type type) => Deaf.GetOrAdd(type, static t => t.IsDefined(typeof(DeafToOwnSideAttribute), inherit: false));

    static Hook IfOverridden(Type type, string method, Hook hook) => Overrides(type, method) ? hook : Hook.None;

    static bool Overrides(Type type, string method, params Type[] parameters) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, parameters)?.DeclaringType != typeof(Component);
}
