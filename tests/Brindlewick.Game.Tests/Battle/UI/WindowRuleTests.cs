/*
 * Proves that each content rule notices the mistake it is there for, by spoiling real game content
 * and looking for the finding. Mistakes pairs a fragment of a finding's text with a change that
 * should cause it. The test loads the battle scene and other content into one catalogue, then runs
 * all the rules before and after each change.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;
using MapListType = Brindlewick.Constants.MapData.MapListType;

namespace Brindlewick.Game.Tests;

public sealed class WindowRuleTests
{
    /// <summary>
    /// The changes are made on the same catalogue and never undone, so they add up in the order
    /// listed. A new entry must not cause the finding of a later one, nor remove an object that a
    /// later one looks up.
    /// </summary>
    static readonly Dictionary<string, Action<Catalogue>> Mistakes = new()
    {
        ["PauseWindow must be listed"] = content => The<BattleWindowsUI>(content).available = [The<VictoryWindow>(content)],
        ["stand still with the time"] = content => The<PauseWindow>(content).effectTweens[0].IgnoreTimeScale = false,
        ["no button that closes it"] = content => The<AdBoostWindow>(content).SceneObject.Find("Close")!.SetActive(false),
        ["keeps presses from the joystick"] = content => The<TutorialEmpty_Window>(content).AddShade(.5),
        ["pause button uncovered"] = content => The<VampireWindow>(content).SceneObject.Child(0).SetActive(false),
        ["does not burst"] = content => The<BossBattleChetsCtrl>(content).chestAnim.Controller = new AnimatorController(),
        ["do not fit the boss window"] = content => The<BossDropList>(content).afterBossWindow_totalDropCountMax = 20,
        ["needs exactly one row"] = content => The<DamageColorsConfig>(content).Colors.RemoveAt(0),
        ["is no HUD add-on"] = content => The<WorldInfo>(content).CustomUiItems.Add(HealthBars.Boss),
        ["no cell for its dealer"] = content =>
            The<WorldInfo>(content).FixedMaps.Add(new FixedMaps { type = MapListType.VampireMap, maps = [TestRun.OneDummy.Build()] }),
        ["both custom events"] = content => The<ActiveHealerUnit>(content).GetInChildren<Animator>()!.Controller = new AnimatorController(),
    };

    [Fact]
    public void Each_mistake_in_a_window_or_a_room_character_is_found()
    {
        // The rules read content from a running game, so it is started first and disposed of when
        // the test ends.
        using var game = HeadlessGame.InMenu();
        var battle = Scenes.Preview((int)Constants.System.Scene.Battle);
        var content = new Catalogue(battle, ConfigManager.dataBase.DefaultWorld, ConfigManager.damageColors, RoomCharacters.Healer);
        IContentRule[] rules =
        [
            new BattleInterfaceIsWhole(), new WindowsCanBeLeft(), new WindowsHaveTheirPieces(), new EveryPrizeHasACell(),
            new DamageTypesHaveOneColour(), new AddOnsFitTheirWorld(), new DealersCanTrade(), new CharactersCanBeMet(),
        ];

        foreach (var (finding, make) in Mistakes)
        {
            // Without this check a finding that was there from the start, or came from an earlier
            // change, would pass as proof for this one.
            Assert.DoesNotContain(finding, Findings(), StringComparison.Ordinal);
            make(content);
            Assert.Contains(finding, Findings(), StringComparison.Ordinal);
        }

        // Runs every rule afresh on each call, since the content changes between calls, and joins
        // the findings so that a fragment can be searched for in one text.
        string Findings() => string.Join('\n', rules.SelectMany(rule => rule.Check(content)));
    }

    /// <summary>
    /// Takes the first object of the type and throws if there is none, so a mistake with nothing to
    /// spoil fails the test instead of passing unnoticed.
    /// </summary>
    static T The<T>(Catalogue content) => content.All<T>().First();
}
