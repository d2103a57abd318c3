using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

/// <summary>A test that starts in the menu of a fresh game and closes the game afterwards.</summary>
public abstract class MenuTest : IDisposable
{
    protected readonly HeadlessGame game = HeadlessGame.InMenu();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
