namespace Brindlewick.Menu.Items;

/// <summary>Turns a model as the pointer is dragged across it.</summary>
public sealed class PlayerPreview : Component, IDrag
{
    const float DegreesPerUnit = 0.5f;

    public SceneObject rotTarget = null!;

    public void OnDrag(PointerEvent e) => rotTarget.Rotate(new Vector3(0, -e.Delta.X * DegreesPerUnit, 0));
}
