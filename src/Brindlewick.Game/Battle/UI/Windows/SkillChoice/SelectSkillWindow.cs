namespace Brindlewick.Battle.UI;

/// <summary>Rolls an offer of skills into its slots and gives the hero the one that is picked.</summary>
public sealed class SelectSkillWindow : AWindow
{
    const float RerollDelay = 1.5f;

    /// <summary>Where the tutorial's skills go in the offer: the places on which slots of three come to rest.</summary>
    static readonly int[] TutorialPositions = [2, 5, 8];

    public HintController hint = null!;
    public Tween finger = null!;
    public Button rerollButton = null!;
    public Tween rerollAppearAnim = null!;

    /// <summary>Seconds for one step of a slot; each slot starts half a step after the one before.</summary>
    public float rotationTime = 0.25f;

    public int rotationsCount = 3;

    /// <summary>Skills dealt to each slot; at least 2.</summary>
    public int skillsPerRotator = 2;

    List<ASkill> randomSkillList = [];
    List<SkillDropFrom> skillTypes = [];
    bool activated;
    Routine? rerolAppear;
    Routine? dealing;

    /// <summary>The tutorial's own offer has been dealt since the game was started.</summary>
    public static bool tutorSkillSpawned
    {
        get => Runtime.State<Lasting>().TutorSkillSpawned;
        private set => Runtime.State<Lasting>().TutorSkillSpawned = value;
    }

    public override void Show(object? data)
    {
        base.Show(data);
        skillTypes = data as List<SkillDropFrom> ?? [SkillDropFrom.Random];
        finger.SceneObject.SetActive(false);
        RollSkills();
        activated = false;
        ShowReroll(false);
        if (!CurrentRun.World.usedAdSkillSpin && !CurrentRun.World.tutorialActive)
            rerolAppear = StartRoutine(EnableRerollButton());
    }

    public void RollSkills()
    {
        var mask = skillTypes.Aggregate(default(SkillDropFrom), (all, source) => all | source);
        var slots = SceneObject.GetAllInChildren<SkillItem>();
        GameCore.battle.skills.GetRandomSkills(skillsPerRotator * slots.Count, ref randomSkillList, mask);
        if (CurrentRun.World.tutorialActive && !tutorSkillSpawned)
            ForceTutorialOffer();

        dealing.End(ref dealing);
        dealing = StartRoutine(Deal(slots));
    }

    public void OnSkillSelected(ASkill skill)
    {
        if (activated)
            return;

        activated = true;
        CurrentRun.GrantSkill(skill);
        Close();
    }

    public void AD_Reroll()
    {
        rerollButton.Interactable = false;
        if (!activated)
            BattleOffers.PlayAd(Constants.Analytics.AdWatchTypes.Battle_SkillsReroll, OnReward, OnCancel);
    }

    public void ShowFinger()
    {
        finger.SceneObject.SetActive(true);
        finger.PlayForward();
    }

    void ForceTutorialOffer()
    {
        rerolAppear.End(ref rerolAppear);
        tutorSkillSpawned = true;
        foreach (var (position, skill) in TutorialPositions.Zip(ConfigManager.tutorial.tutorSkill))
        {
            if (position < randomSkillList.Count)
                randomSkillList[position] = skill;
        }

        ShowFinger();
    }

    IEnumerator Deal(List<SkillItem> slots)
    {
        foreach (var skill in randomSkillList)
        {
            if (skill.cached)
                continue;

            // A failed load ends the wait too: this window has no way out but a pick.
            skill.CacheSprite();
            while (skill.cacheTask is { IsCompleted: false })
                yield return null;
        }

        for (var i = 0; i < slots.Count; i++)
        {
            slots[i]
                .Init(this)
                .InitHitn(hint)
                .SetRandomSkills(randomSkillList, skillsPerRotator)
                .StartSkillRandomizer(rotationsCount, rotationTime, rotationTime * 0.5f * i);
        }
    }

    IEnumerator EnableRerollButton()
    {
        yield return UtilsManager.yields.WaitFor(RerollDelay);
        ShowReroll(true);
        rerollAppearAnim.Replay();
    }

    void OnReward(GameEvents.Ads.RewardRecieved e)
    {
        OnCancel(default);
        RollSkills();
        CurrentRun.World.usedAdSkillSpin = true;
    }

    void OnCancel(GameEvents.Ads.Canceled e)
    {
        ShowReroll(false);
        BattleOffers.StopListening(OnReward, OnCancel);
    }

    void ShowReroll(bool shown)
    {
        rerollButton.Interactable = shown;
        rerollButton.SceneObject.SetActive(shown);
    }

    sealed class Lasting
    {
        public bool TutorSkillSpawned;
    }
}
