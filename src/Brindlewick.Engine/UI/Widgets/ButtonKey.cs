namespace Brindlewick.Engine;

/// <summary>Lets a key click the button beside it. The key gets no further than the pointer would: not through a window.</summary>
public sealed class ButtonKey : Widget
{
    public Key Key { get; set; }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key) && HitTest.At(Rect.ScreenBounds.Center)?.SceneObject.IsWithin(SceneObject) == true)
            SceneObject.Require<Button>().OnPointerClick(default);
    }
}
