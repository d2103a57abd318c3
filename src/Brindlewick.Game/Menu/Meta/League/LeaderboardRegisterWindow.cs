namespace Brindlewick.Menu.Meta;

/// <summary>Where a player without a league name picks one before the league opens the first time.</summary>
public sealed class LeaderboardRegisterWindow : MenuWindow
{
    /// <summary>The shortest name that the league takes.</summary>
    public const int ShortestName = 2;

    /// <summary>The longest name that the field takes and the league shows in its row.</summary>
    public const int LongestName = 16;

    public TextInput txtInput = null!;
    public LeaderboardConfig tempConfig = null!;

    /// <summary>Says why a name was refused, until it is changed.</summary>
    public Label refusal = null!;

    public string namePlayer = "";

    protected override void OnCreated() => txtInput.OnChanged.Add(_ => refusal.SceneObject.SetActive(false));

    public override void OpenWindow()
    {
        ConfigManager.soundsDB.button_press.playRandomClip();
        base.OpenWindow();
        refusal.SceneObject.SetActive(false);
    }

    public void RandomName()
    {
        if (tempConfig.namesLeaderboard.Count == 0)
            return;

        namePlayer = tempConfig.namesLeaderboard[Rng.Range(0, tempConfig.namesLeaderboard.Count)];
        txtInput.Text = namePlayer;
    }

    /// <summary>The name as the league keeps it: its ends trimmed, and without the characters that no row can show.</summary>
    public static string Cleaned(string typed)
    {
        var kept = new string([.. typed.Where(character => !char.IsControl(character) && character is not ('\u200E' or '\u200F'
            or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069')))]);
        return kept.Trim();
    }

    public void OpenLeaderboardBtn()
    {
        var name = Cleaned(txtInput.Text);
        if (name.Length < ShortestName || name.Length > LongestName)
        {
            refusal.SceneObject.SetActive(true);
            return;
        }

        txtInput.Text = name;
        SaveName();
        GameCore.db.remote.GetRatingInfo(() =>
            MenuCore.windows.OpenWindow<LeaderboardWindow>(transBG: true, WindowBGPos.overAll, closeOther: true));
    }

    public void SaveName()
    {
        var name = Cleaned(txtInput.Text);
        if (GameCore.db.remote.UserRating.user is { } user)
            user.name = name;

        GameCore.db.remote.SetRatingName(name);
        GameCore.localData.Get<Local_LeaderboardData>().SaveNamePlayer(name);
    }
}
