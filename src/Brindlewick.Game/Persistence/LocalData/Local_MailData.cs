using Newtonsoft.Json;

namespace Brindlewick.LocalData;

/// <summary>The letters whose reward was taken, kept until the player deletes them.</summary>
public sealed class Local_MailData
{
    public List<UserMailMessage> localUserMails = [];

    [JsonIgnore] public int localMessagesCount => localUserMails.Count;

    public void LocalUserMailsAdd(UserMailMessage msg)
    {
        localUserMails ??= [];
        localUserMails.Add(msg);
        GameCore.localData.Update<Local_MailData>();
    }

    public void LocalUserMailsDelete(UserMailMessage msg)
    {
        localUserMails.Remove(msg);
        GameCore.localData.Update<Local_MailData>();
    }
}
