/*
 * Forwards to the shared instance of a service each time a property is read, so nothing is cached
 * here; only the online check goes straight to the platform's device.
 */
namespace Brindlewick.Core;

/// <summary>The locator of the utilities.</summary>
public sealed class UtilsManager : ASingleton<UtilsManager>
{
    public static ObjectsPool objects => ObjectsPool.Get();
    public static UtilsYield yields => UtilsYield.Get();
    public static bool isInternerConnected => Platform.Device.IsOnline;
    public static LocaleManager locales => LocaleManager.Get<LocaleManager>();
    public static TimeManager time => TimeManager.Get();
    public static EnumUtils enums => EnumUtils.Get();
    public static GameUpdateManager update => GameUpdateManager.Get();
    public static BFManager bf => BFManager.Get();
}
