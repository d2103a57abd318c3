namespace Brindlewick.Menu.Meta;

/// <summary>A mark that something on the talents page can be bought.</summary>
public abstract class ATalentBadge : Component
{
    /// <summary>Seconds before the first look, by which time the page has loaded its talents.</summary>
    const float StartDelay = 0.5f;

    public SceneObject notification = null!;
    public Image talentIcon = null!;

    TalentManager? page;

    public void HideNotification() => notification.SetActive(false);

    protected abstract void Check();

    // On every enabling until it gets through: a change of the inner tab cuts the wait short.
    protected override void OnEnabled()
    {
        if (page is null)
            StartRoutine(Watch());
    }

    protected override void OnDestroyed()
    {
        GameCore.events.Unsubscribe<GameEvents.Menu.Talents.TalentUpgrade>(OnChange);
        GameCore.events.Unsubscribe<GameEvents.Menu.Talents.PassiveTalentUpgrade>(OnChange);
        GameCore.events.Unsubscribe<GameEvents.Menu.CurrencyChange>(OnChange);
        page?.activateTalent -= Check;
        page?.deactivateTalent -= Check;
    }

    protected void Show(bool lit, Material? shine)
    {
        notification.SetActive(lit);
        if (shine != null)
            talentIcon.Material = lit ? shine : null;
    }

    IEnumerator Watch()
    {
        yield return UtilsManager.yields.WaitFor(StartDelay);
        Check();
        GameCore.events.Subscribe<GameEvents.Menu.Talents.TalentUpgrade>(OnChange, true);
        GameCore.events.Subscribe<GameEvents.Menu.Talents.PassiveTalentUpgrade>(OnChange, true);
        GameCore.events.Subscribe<GameEvents.Menu.CurrencyChange>(OnChange, true);
        page = MenuCore.talents;
        page.activateTalent += Check;
        page.deactivateTalent += Check;
    }

    void OnChange<T>(T e) => Check();
}
