namespace Brindlewick.Content;

/// <summary>On a hero's head: turns it part of the way towards the battle camera, so that the face shows from the side.</summary>
public sealed class Glance : Component
{
    /// <summary>The furthest turn, in degrees.</summary>
    public float reach = 38;

    protected override void OnLateFrame()
    {
        if (SceneObject.Parent is { } body)
            SceneObject.LocalEulerAngles = new Vector3(0, reach * body.Forward.X, 0);
    }
}
