namespace Brindlewick.Core;

/// <summary>Tells the player that the server wants a newer build, and leads to the store.</summary>
public sealed class NewVersionWindow : Component
{
    public void Show() => SceneObject.SetActive(true);

    public void Close() => SceneObject.SetActive(false);

    public void RedirectToMarket() => Platform.Device.OpenLink("market://details?id=" + Platform.Device.AppId);
}
