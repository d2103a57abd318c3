namespace Brindlewick.Battle.UI;

/// <summary>A tutorial window that lets presses through and closes when the joystick is touched.</summary>
public abstract class ATouchTutorialWindow : ATutorialWindow
{
    Joystick? joystick;

    public override void Show(object? data)
    {
        base.Show(data);
        joystick = GameCore.ui.battle.Joy;
        joystick.OnTouch -= Close;
        joystick.OnTouch += Close;
    }

    public override void Close()
    {
        joystick?.OnTouch -= Close;
        base.Close();
    }
}

/// <summary>Holds the hero until the player touches the joystick.</summary>
public sealed class TutorialEmpty_Window : ATouchTutorialWindow;

/// <summary>Asks the player to dodge.</summary>
public sealed class TutorialEvade_Window : ATouchTutorialWindow;
