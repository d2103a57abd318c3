namespace Brindlewick.Persistence;

/// <summary>Hands out the social networks.</summary>
public sealed class SocialManager : ASingleton<SocialManager>
{
    public FacebookManager fb => FacebookManager.Get();
}
