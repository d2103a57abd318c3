namespace Brindlewick.Persistence;

/// <summary>Who the player is: the league name, the account's flags and the networks that lead to it.</summary>
public sealed class DB_UserInfoData
{
    public string RatingName = "";
    public bool Tester;
    public bool Developer;

    /// <summary>The <see cref="Constants.Social.NetworkType"/>s that the account has logged in with or linked.</summary>
    public List<int> Socials = [];

    public List<int> SocialsLinkFail = [];
}
