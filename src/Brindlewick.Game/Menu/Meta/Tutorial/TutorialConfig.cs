namespace Brindlewick.Menu.Meta;

/// <summary>What the first run is made of.</summary>
public sealed class TutorialConfig : ASingletonObject<TutorialConfig>
{
    public Sprite? battleExitGatePreview;

    /// <summary>Template that carries the <see cref="BattleTutorialManager"/>.</summary>
    public SceneObject battleTutorialManager = null!;

    /// <summary>Template that carries the <see cref="FloorTipComponent"/>.</summary>
    public SceneObject floorTipObject = null!;

    /// <summary>The three skills that the tutorial run offers.</summary>
    public ASkill[] tutorSkill = [];

    /// <summary>The new player's equipment; it must hold a weapon.</summary>
    public List<EquipItemData> startItemsList = [];

    /// <summary>The talents lent to a player who has none yet.</summary>
    public List<AEpicSkill> startTalents = [];

    public void InitBattleTutorialManager() => battleTutorialManager.Copy();
}
