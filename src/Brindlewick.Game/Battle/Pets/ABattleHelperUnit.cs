namespace Brindlewick.Battle.Pets;

/// <summary>A pet in battle: it follows the hero through the rooms, fights beside him and casts its skills.</summary>
public abstract partial class ABattleHelperUnit : Soldier
{
    /// <summary>Seconds after a hit during which the pet ignores all damage.</summary>
    public float TakeDamageDelay = 1;

    /// <summary>One model per star, and a last one that is never shown.</summary>
    public List<SceneObject> ByLevelModels = [];

    bool canTakeDamage;

    public PlayerUnit player { get; set; } = null!;

    public HelperData data { get; set; } = null!;

    public int helper_Level => data.level;

    public int helper_Stars => data.stars;

    /// <summary>
    /// Lent by a hall's platform for this run, not brought by the hero: the HUD's pet button never learns of it, and a resumed run
    /// brings it back the same way.
    /// </summary>
    public bool Lent { get; private set; }

    /// <summary>Starts a pooled pet, which the caller has placed.</summary>
    public void InitHelper(SceneObject template, HelperData helperData, bool lent = false)
    {
        data = helperData;
        Lent = lent;
        SceneObject.Require<HelperStatsComponent>().InitHelperData(helperData);
        Init(template, null);
        Helper_InitCustomSkills();
        Helper_AddCustomSkills();
    }

    public void Helper_SetSkinView()
    {
        var shown = Math.Min(data.stars, ByLevelModels.Count - 1) - 1;
        for (var i = 0; i < ByLevelModels.Count; i++)
            ByLevelModels[i].SetActive(i == shown);
    }

    public bool MayAttack(AUnit? unit) => unit != null && unit.isAlive && unit.currentTeam != currentTeam;

    public override bool TakeDamage(AUnit? damagger, float damage, DamageType dmgType, DmgSource src, bool fadeFx = false)
    {
        if (!canTakeDamage)
            return false;

        StartRoutine(IgnoreDamageForAWhile());
        return base.TakeDamage(damagger, damage, dmgType, src, fadeFx: false);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Selection(false);
        unitCollider.Enabled = true;
        player = GameCore.battle.units.mainPlayerRef;
        canTakeDamage = true;
        Helper_SetSkinView();
        GameCore.events.Subscribe<GameEvents.Map.AfterMapRebuild>(OnMapRebuild, true);
        StartRoutine(Helper_SpawnRoutine());
    }

    protected virtual IEnumerator Helper_SpawnRoutine()
    {
        yield return null;
    }

    protected override void OnBeforeDie()
    {
        GameCore.events.Unsubscribe<GameEvents.Map.AfterMapRebuild>(OnMapRebuild);
        base.OnBeforeDie();
    }

    public override void OnDie()
    {
        GameCore.events.Trigger(new GameEvents.Helper.Killed { data = data, helper = this });
        base.OnDie();
    }

    IEnumerator IgnoreDamageForAWhile()
    {
        canTakeDamage = false;
        yield return UtilsManager.yields.WaitFor(TakeDamageDelay);
        canTakeDamage = true;
    }
}
