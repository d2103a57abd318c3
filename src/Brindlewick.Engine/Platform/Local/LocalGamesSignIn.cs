namespace Brindlewick.Engine;

/// <summary>A games account that always signs in, under an id that is as stable as the device's.</summary>
public sealed class LocalGamesSignIn : IGamesSignIn
{
    public bool IsAuthenticated { get; private set; }

    public string UserId { get; private set; } = "";

    public void Activate() => UserId = "games-" + Platform.Device.Id;

    public void Authenticate(Action<bool> answered) => Runtime.Defer(() => answered(IsAuthenticated = true));
}
