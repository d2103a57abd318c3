namespace Brindlewick.Menu.Items;

/// <summary>A picture of a tile that flies to its new place and is then gone.</summary>
public class ItemTileBase : Component
{
    /// <summary>The share of <see cref="moveTime"/> by which it has as good as arrived.</summary>
    const float Arrival = 0.85f;

    public Image MessageImg = null!;

    /// <summary>Length of the flight, in seconds.</summary>
    public float moveTime = 0.4f;

    public void InitialItem(Sprite? sprite) => MessageImg.Sprite = sprite;

    public IEnumerator moveToPos(Vector3 end)
    {
        for (var elapsed = 0f; elapsed < moveTime * Arrival; elapsed += Time.Delta)
        {
            SceneObject.Position = Maths.Lerp(SceneObject.Position, end, elapsed / moveTime);
            yield return null;
        }

        SceneObject.Destroy();
    }
}
