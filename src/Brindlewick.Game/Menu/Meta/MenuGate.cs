namespace Brindlewick.Menu.Meta;

/// <summary>What the menu tutorial keeps shut until it has shown how to equip an item.</summary>
public static class MenuGate
{
    /// <summary>The last step of the menu tutorial that keeps quests, mail and the league out of reach.</summary>
    public const int LastClosedStep = 1;

    /// <summary>Quests, mail and the league are open: the tutorial is past its equipment step, or finished.</summary>
    public static bool MetaOpen => OpenAt(GameCore.db.userData.Progress);

    /// <summary>What <see cref="MetaOpen"/> says of a player's progress, for the screens that wait on it.</summary>
    public static bool OpenAt(DB_UserGameProgress progress) => progress.MenuTutorStep > LastClosedStep || progress.MenuTutorFinish;
}
