namespace Brindlewick.Persistence;

/// <summary>Hands out the services that keep the player's data.</summary>
public sealed class DbManager : ASingleton<DbManager>
{
    public RemoteDataManager remote => RemoteDataManager.Get();

    public LocalDataManager local => GameCore.localData;

    public RemoteConfigManager remoteConfig => RemoteConfigManager.Get();

    /// <summary>Every login replaces the record, so read it here each time and never keep it.</summary>
    public DB_UserData userData => remote.UserData;
}
