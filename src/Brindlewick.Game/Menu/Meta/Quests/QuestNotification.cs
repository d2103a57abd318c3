using QuestEvents = Brindlewick.GameEvents.Menu.Quests;

namespace Brindlewick.Menu.Meta;

/// <summary>The badge on the menu's quest button, with stars while a quest waits to be claimed.</summary>
public sealed class QuestNotification : MonoBase
{
    public ParticleEmitter? stars;
    public SceneObject notification = null!;
    public bool notificationReady;

    /// <summary>The lesson last heard of, which lives and dies with the same menu.</summary>
    MenuTutorialManager? lesson;

    protected override void OnStarted()
    {
        // Until the menu tutorial has shown how to equip an item, the quest button stays hidden for the life of the menu.
        if (!MenuGate.MetaOpen)
        {
            SceneObject.Parent?.SetActive(false);
            return;
        }

        notification.SetActive(false);
        GameCore.events.Subscribe<QuestEvents.CheckOnReadyAction>(CheckOnPossibleQ, unsubscribe: true);
        GameCore.quests.CheckOnReady();
        MenuTutorialManager.OnMenuTutorialStateChange -= CheckOnMenuTutor;
        MenuTutorialManager.OnMenuTutorialStateChange += CheckOnMenuTutor;
        GameCore.quests.CheckOnPossible();
    }

    // The bus and the lesson's list outlive the menu scene: a reloaded menu must not call a badge that is gone.
    protected override void OnDestroyed()
    {
        GameCore.events.Unsubscribe<QuestEvents.CheckOnReadyAction>(CheckOnPossibleQ);
        MenuTutorialManager.OnMenuTutorialStateChange -= CheckOnMenuTutor;
    }

    /// <summary>The badge keeps out of the way of a lesson's prompt, and comes back as it was after.</summary>
    public void CheckOnMenuTutor(MenuTutorialManager? manager)
    {
        if (manager == null)
            return;

        lesson = manager;
        if (manager.IsTutorialStarted)
            notification.SetActive(false);
        else
            CheckOnPossibleQ(new QuestEvents.CheckOnReadyAction { value = notificationReady });
    }

    /// <summary>
    /// Keeps what the quests say; the badge shows it unless a lesson prompts, for a claim in the quest lesson leaves other quests
    /// ready while the lesson still leads on.
    /// </summary>
    public void CheckOnPossibleQ(QuestEvents.CheckOnReadyAction e)
    {
        notificationReady = e.value;
        notification.SetActive(e.value && lesson is not { IsTutorialStarted: true });
    }

    public void OpenMessageMenu()
    {
        ConfigManager.soundsDB.button_click.playRandomClip();
        GameCore.quests.OpenMessageMenu();
    }

    public void CheckOnRedy(bool hasReady)
    {
        if (hasReady)
            TurnOn();
        else
            TurnOff();
    }

    public void TurnOn()
    {
        notification.SetActive(true);
        stars?.Play();
    }

    public void TurnOff()
    {
        notification.SetActive(false);
        stars?.Stop();
    }

    public void TurnOnNotif() => notification?.SetActive(true);

    public void TurnOffNotif() => notification?.SetActive(false);
}
