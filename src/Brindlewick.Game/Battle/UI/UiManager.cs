namespace Brindlewick.Battle.UI;

/// <summary>The battle's way to its interface and its camera.</summary>
public sealed class UiManager : ASingleton<UiManager>
{
    public UiBattle battle => UiBattle.Get();

    public CameraManager camera => CameraManager.Get();
}
