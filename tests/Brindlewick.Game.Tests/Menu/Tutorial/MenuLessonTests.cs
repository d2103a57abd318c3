using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Tutorial;

public sealed class MenuLessonTests : IDisposable
{
    HeadlessGame game = HeadlessGame.InMenuLesson();

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    static MenuTutorialManager Manager => Scenes.Find<MenuTutorialManager>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_starts_with_the_perk_lesson_and_the_hand_on_the_talents_tab()
    {
        game.Run(0.5f);

        Assert.IsType<PassiveTalentTutorial>(Manager.currStep);
        Assert.True(Manager.IsTutorialStarted);
        Assert.True(MenuCore.buttonCtrl.GetLockStatus(MenuButtonsCtrl.EquipmentPage));
        Assert.Same(MenuCore.tutor.pasTalPos1, MenuCore.tutor.th!.target);
    }
}
