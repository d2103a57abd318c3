namespace Brindlewick.Engine;

/// <summary>The platform's own games account.</summary>
public interface IGamesSignIn
{
    bool IsAuthenticated { get; }
    string UserId { get; }

    /// <summary>Configures the client; once per process, before anything else.</summary>
    void Activate();

    void Authenticate(Action<bool> answered);
}

/// <summary>A social network whose user can be linked to an account. Callbacks get the error, or none.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>None while nobody is logged in.</summary>
    SocialToken? Token { get; }

    void Init(Action done);

    void ActivateApp();

    void LogIn(string permission, Action<string?> answered);

    void RefreshToken(Action<string?> answered);

    void LogOut();
}

public sealed record SocialToken(string Text, string UserId);
