/*
 * Tests a window against what its class demands and gives back one mistake or none. The arms are
 * tried from the top and the first match wins, so a second mistake shows only once the first is
 * mended. A window that matches no arm passes.
 */
using MapListType = Brindlewick.Constants.MapData.MapListType;

namespace Brindlewick.Devkit;

/// <summary>The windows count on their slots, stars, chests and pictures without looking.</summary>
public sealed class WindowsHaveTheirPieces : RuleForEach<AWindow>
{
    /// <summary>
    /// Null differs from 5, so a loot list without a grid is reported like one of the wrong width.
    /// Trader cells are counted by distinct currency: two coin cells make 1 and fail.
    /// </summary>
    protected override IEnumerable<string> Mistakes(AWindow window) => window switch
    {
        TraderWindow trader when trader.itemsHolder.ChildCount != 2 => ["it needs exactly two offer slots"],
        TraderWindow trader when trader.buttonsHolder.GetAllInChildren<Window_MoneyItem>(includeInactive: true)
            .DistinctBy(cell => cell.currency).Count() != 2 => ["it needs a coin cell and a gem cell"],
        VictoryWindow result when result.stars.Length != 3 || result.stars.Any(star => star.ActiveSelf) => ["it needs three hidden stars"],
        VictoryWindow result when result.DropList.Get<GridLayout>()?.Columns != 5 => ["its loot grid must be five cells wide"],
        BossVictoryWindow { chests.Length: < 2 } => ["a re-roll needs a second chest"],
        BossVictoryWindow boss when !boss.chests.All(Bursts) => ["a chest whose opening clip does not burst shows no prize"],
        SelectSkillWindow { skillsPerRotator: < 2 } => ["a slot needs two skills to spin"],
        LevelUpLabelWindow { defSprite: null } => ["it has no default picture"],
        DonateWindow when ConfigManager.donateCfg.packInfo.Count == 0 => ["it has no gem pack to sell"],
        TutorialGateSplit hint when !Explains(hint, MapListType.TreasureMaps) || !Explains(hint, MapListType.HardcoreMap) =>
            ["it must explain treasure and hardcore rooms"],
        _ => [],
    };

    static bool Explains(TutorialGateSplit hint, MapListType kind) => hint.links.Any(link => link.gateType == kind);

    /// <summary>
    /// The particle player must sit on the same object as the chest's animation, and a clip behind
    /// the open trigger must raise its play event. Without a controller there are no states, so the
    /// chest fails.
    /// </summary>
    static bool Bursts(BossBattleChetsCtrl chest) =>
        chest.chestAnim.Get<PlayParticle>() != null
        && (chest.chestAnim.Controller?.States ?? [])
            .Any(state => state.Trigger == BossBattleChetsCtrl.OpenTrigger && state.Clip.HasEvent(nameof(PlayParticle.play)));
}
