namespace Brindlewick.Devkit;

/// <summary>What a player takes that costs nothing: the letters of the mail, the league's chest of his place and the promo codes.</summary>
static class Gifts
{
    /// <summary>The codes of the server inside the game, each good once for a player.</summary>
    static readonly string[] Codes = ["BRINDLE", "DEEPBREATH"];

    /// <summary>The codes that this game has typed, which it does not type again whatever came of them.</summary>
    sealed class Typed
    {
        public readonly HashSet<string> Codes = [];
    }

    public static Errand? Next() => All().FirstOrDefault();

    static IEnumerable<Errand> All()
    {
        if (GameCore.db.remote.UserMail.Count > 0)
            yield return new Errand("claim the mail", Button("Map tab"), Button("Mail"), Button("All letters"));

        if (Scenes.Find<OpenLeaderboardRegisterWindow>() is { notification.ActiveSelf: true }
            && !string.IsNullOrEmpty(GameCore.db.userData.Info.RatingName))
        {
            yield return new Errand(
                "claim the league's chest", Button("Map tab"), Button("League"), Button("Claim chest"), Button("Open chest"),
                Button("Claim league chest"));
        }

        var typed = Runtime.State<Typed>().Codes;
        foreach (var code in Codes.Where(code => !typed.Contains(code)))
            yield return new Errand($"redeem {code}", Button("Settings"), Button("Promo code"), () => Type(code, typed), Button("Promo done"));
    }

    /// <summary>Types the code, and answers the control that sends it.</summary>
    static Component? Type(string code, HashSet<string> typed)
    {
        if (Scenes.Find<PromocodeWindow>() is not { } panel)
            return null;

        panel.inputField.Text = code;
        typed.Add(code);
        return Hands.Reachable("Send code");
    }

    static Func<Component?> Button(string name) => () => Hands.Reachable(name);
}
