namespace Brindlewick.Menu.Shell;

/// <summary>The kinds of reward that have a flight of their own.</summary>
public enum CurrencyType
{
    coin = 0,
    gem = 1,
    energy = 2,
    rune = 3,
    experience = 4,
    safeGem = 5,
    battlePass = 6,
}

/// <summary>Flies rewards to where they are kept, and shows tips.</summary>
public sealed class EffectSpawner : Singleton<EffectSpawner>
{
    public enum TipsPosition
    {
        Left = 0,
        Center = 1,
        Right = 2,
        TopRight = 3,
    }

    /// <summary>Callers pass whole material counts; more pictures than this add nothing.</summary>
    const int MostPictures = 16;

    const float FlightSeconds = 0.7f;
    const float SecondsBetweenPictures = 0.03f;
    const float ItemScale = 2;

    /// <summary>The template of a flying picture; none in a spawner made outside the menu.</summary>
    public FlyingPicture? picture;

    /// <summary>The counters of the currencies. All else flies to <see cref="itemDestination"/>.</summary>
    public Dictionary<CurrencyType, SceneObject> counters = [];

    public SceneObject itemDestination = null!;
    public VisualTipsBigInfo smallTip = null!;
    public VisualTipsBigInfo leftTipBig = null!;

    /// <summary>When the last picture that was asked for leaves its source, in real time.</summary>
    float queueEndsAt;

    /// <summary>When the last picture that was asked for reaches its counter, in real time.</summary>
    float landsAt;

    /// <summary>Seconds until every picture in flight has reached its counter; 0 when none flies.</summary>
    public float SecondsToLanding => CanFly ? Math.Max(0, landsAt - Time.UnscaledNow) : 0;

    /// <summary>
    /// A late reply of the server may find this spawner gone with its menu, as when the player has gone into a run meanwhile:
    /// nothing flies then, and the menu's pictures are not asked for, which the run has none of.
    /// </summary>
    bool CanFly => this != null && picture != null;

    public void ShowEffect(CurrencyType type, Vector3 from, int count)
    {
        if (CanFly && type != CurrencyType.experience)
            Launch(MenuCore.icons.GetCurrencyImage(type), from, DestinationOf(type).Position, count, LandingOf(type));
    }

    /// <summary>
    /// Looks up where a currency flies once, unseen: the first lookup of the counters by kind runs code that nothing compiled ahead,
    /// some ten methods, which the first reward's burst would otherwise add to its press.
    /// </summary>
    public void ReadyFlights() => DestinationOf(CurrencyType.coin);

    /// <summary>Its counter, or the bag for a kind that has none.</summary>
    SceneObject DestinationOf(CurrencyType type) => counters.GetValueOrDefault(type, itemDestination);

    public void ShowCustomEffect(Sprite effect, Vector3 from, int count)
    {
        if (CanFly)
            Launch(effect, from, itemDestination.Position, count, Sounds.db_reward);
    }

    public void ShowCustomEffect(Sprite effect, Vector3 from, Vector3 to, int count, float time)
    {
        if (CanFly)
            Launch(effect, from, to, count, Sounds.db_reward, time);
    }

    public void ShowItemEffect(ItemData data, Vector3 from)
    {
        if (CanFly)
            Launch(data.itemImage, from, itemDestination.Position, 1, Sounds.db_reward, scale: ItemScale);
    }

    /// <summary>A short tip over a widget that goes away by itself.</summary>
    public void ShowTip(string messageID, Component over) => ShowCustomTip(messageID, over.SceneObject, TipsPosition.Center, true);

    public void ShowCustomTip(string messageID, SceneObject point, TipsPosition type, bool autohide)
    {
        smallTip.Show(UtilsManager.locales[messageID], "", point, type, autohide);
    }

    public void ShowCustomTip(string text, string header, SceneObject point, TipsPosition position, bool autohide)
    {
        leftTipBig.Show(UtilsManager.locales[text], UtilsManager.locales[header], point, position, autohide);
    }

    /// <summary>The short tip, for a text that is already in the player's language.</summary>
    public void ShowTipText(string text, SceneObject point, TipsPosition position = TipsPosition.Center) =>
        smallTip.Show(text, "", point, position, true);

    public void ShowAdTip(SceneObject point) => ShowCustomTip("ID_LABEL_NOADS", point, TipsPosition.Center, true);

    public void HideCustomTip(TipsPosition position)
    {
        if (leftTipBig.Position == position)
            leftTipBig.Hide();
    }

    static SoundsDataBase Sounds => ConfigManager.soundsDB;

    /// <summary>What is heard as a reward reaches its counter, so that a claim is heard as well as seen.</summary>
    static AudioClipList LandingOf(CurrencyType type) => type switch
    {
        CurrencyType.coin => Sounds.shop_gold,
        CurrencyType.gem or CurrencyType.safeGem => Sounds.shop_buy_gems,
        CurrencyType.energy => Sounds.buy_energy,
        _ => Sounds.db_reward,
    };

    /// <param name="landing">Heard once, as the first picture arrives.</param>
    void Launch(Sprite sprite, Vector3 from, Vector3 to, int count, AudioClipList landing, float seconds = FlightSeconds, float scale = 1)
    {
        queueEndsAt = Math.Max(queueEndsAt, Time.UnscaledNow);
        for (var i = 0; i < Math.Min(count, MostPictures); i++)
        {
            var flyer = picture!.SceneObject.Copy(SceneObject).Require<FlyingPicture>();
            flyer.Fly(sprite, from, to, delay: queueEndsAt - Time.UnscaledNow, seconds, scale, i == 0 ? landing : null);
            landsAt = Math.Max(landsAt, queueEndsAt + seconds);
            queueEndsAt += SecondsBetweenPictures;
        }
    }
}
