namespace Brindlewick.Engine;

/// <summary>A social network with one user per device, who agrees to every login.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    public bool IsInitialized { get; private set; }

    public SocialToken? Token { get; private set; }

    public void Init(Action done) => Runtime.Defer(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => Platform.Log("Social network: the game is active.");

    public void LogIn(string permission, Action<string?> answered) => Runtime.Defer(() =>
    {
        Token = new SocialToken("local-token", UserOf(Platform.Device.Id));
        answered(null);
    });

    public void RefreshToken(Action<string?> answered) => Runtime.Defer(() => answered(Token == null ? "Nobody is logged in." : null));

    public void LogOut() => Token = null;

    /// <summary>The one user of a device.</summary>
    public static string UserOf(string deviceId) => "social-" + deviceId;
}
