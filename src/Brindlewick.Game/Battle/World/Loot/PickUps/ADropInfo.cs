namespace Brindlewick.Battle.World;

/// <summary>The label that names a pick-up on the floor.</summary>
public abstract class ADropInfo : Component
{
    /// <summary>How much wider than the name its background is.</summary>
    const float Padding = 40;

    public Label NameLabel = null!;
    public Image NameBackground = null!;

    protected Camera? camRef;
    protected UiRect rect = null!;
    protected ADrop? owner;

    /// <summary>The pick-up that the label names.</summary>
    public ADrop? Owner => owner;

    /// <summary>From screen pixels to the units of the label's canvas.</summary>
    protected Vector2 resolutionScale => GetInParents<Canvas>()?.Get<UiRect>()?.Size / Screen.Size ?? Vector2.One;

    public virtual ADropInfo Init(ADrop drop)
    {
        camRef = GameCore.ui.camera.camRef;
        owner = drop;
        NameLabel.Text = UtilsManager.locales[drop.ItemInfo.itemNameID, true];
        SceneObject.LocalScale = Vector3.One;
        NameBackground.Rect.SizeDelta = NameBackground.Rect.SizeDelta with { X = NameLabel.PreferredWidth + Padding };
        return AdjustPosition();
    }

    public abstract ADropInfo AdjustPosition();

    protected override void OnCreated()
    {
        rect = SceneObject.Require<UiRect>();
        SceneObject.LocalPosition = Vector3.Zero;
    }
}
