using static Brindlewick.Constants.System;

namespace Brindlewick.Devkit;

/// <summary>Lets the players loose on a game without a window.</summary>
public static class Sessions
{
    /// <exception cref="StuckException">A room cannot be cleared or a window cannot be left.</exception>
    public static HeadlessGame PlayUntil(this HeadlessGame game, Autoplayer player, Func<bool> done)
    {
        while (!done())
        {
            if (game.Scene != Scene.Battle)
                throw new StuckException($"The run ended too early: {player.Record}");

            player.Act();
            game.Step();
        }

        player.Rest();
        return game;
    }

    /// <summary>Plays the run that is under way to its end, and returns to the menu.</summary>
    public static RunRecord PlayRun(this HeadlessGame game, Autoplayer player)
    {
        game.RunToScene(Scene.Battle).PlayUntil(player, () => GameCore.transition.IsLoading).RunToScene(Scene.Menu);
        return player.Record;
    }

    /// <summary>Lets him go about the menu until he has nothing left to do or a run is loading.</summary>
    public static HeadlessGame UseMenu(this HeadlessGame game, MenuPlayer player)
    {
        while (!player.IsIdle && !GameCore.transition.IsLoading)
        {
            player.Act();
            game.Step();
        }

        return game;
    }
}
