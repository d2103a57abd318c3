namespace Brindlewick.Content;

/// <summary>Hides a floor picture that lies outside the room, where it would be drawn over the walls.</summary>
public sealed class OnFloorOnly : Component
{
    public SpriteRenderer picture = null!;

    protected override void OnLateFrame() => picture.Enabled = Battlefield.Map.IsInsideMap(picture.SceneObject.Position);
}
