namespace Brindlewick.Menu.Shell;

/// <summary>Lets the button on its object shrink under a press for as long as it is enabled.</summary>
public sealed class ButtonEffect : Component
{
    public float pressedScale = 0.94f;

    protected override void OnEnabled() => SceneObject.Require<Button>().PressedScale = pressedScale;

    protected override void OnDisabled() => SceneObject.Require<Button>().PressedScale = 1;
}
