namespace Brindlewick.Menu.Shop;

/// <summary>A balloon over a chest of the shop. Any touch hides it.</summary>
[NamedOnly("Only ShopChestPopup, which nothing places, holds one.")]
public sealed class ChestHint : MonoBase
{
    /// <summary>How far above its target the hint stands, in world units.</summary>
    public float yOffset;

    public void ShowHint(SceneObject target)
    {
        SceneObject.SetActive(true);
        SceneObject.Position = target.Position + new Vector3(0, yOffset, 0);
    }

    public void HideElement() => SceneObject.SetActive(false);

    public override void WhenEnable()
    {
        if (InputControl.Instance is { } input)
            input.mouseDown += HideElement;
    }

    public override void WhenDisable()
    {
        if (InputControl.Instance is { } input)
            input.mouseDown -= HideElement;
    }
}
