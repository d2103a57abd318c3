/*
 * Gives the names by which Motion.Event matches events, so placing one again replaces its earlier
 * times.
 */
namespace Brindlewick.Content;

/// <summary>The clip events that units listen for.</summary>
public static class AnimEvent
{
    public const string Fire = "anim_OnFire";
    /// <summary>
    /// Stock attacks place it at .95 of their length: .76 seconds into a .8 second clip.
    /// </summary>
    public const string Reload = "anim_OnReload";
    public const string Die = "anim_OnDie";
    public const string Step = "anim_OnStep";
    public const string Custom = "anim_OnCustomTrigger";
    public const string CustomEnd = "anim_OnCustomTriggerEnd";
}
