namespace Brindlewick.Battle.UI;

/// <summary>Another depth offset for the bar of one kind of unit.</summary>
public readonly record struct CustomUnitOffset(UnitID unitID, float offset);

/// <summary>The bar over an ordinary unit, which turns into a marker at the edge while the unit is off screen.</summary>
public class DefaultUnitsHealthbar : AHealthBar
{
    public Label? unitLevel;

    /// <summary>Shows the health limit in development builds.</summary>
    public Label? unitHealth;

    /// <summary>How far behind the unit the bar floats, in world units.</summary>
    public float zOffset = 0.5f;

    public CustomUnitOffset[] customOffsets = [];

    /// <summary>The point of the world that the bar floats over.</summary>
    protected virtual Vector3 Followed => ownerObject.Position + ownerMeshOffset;

    public override AHealthBar Init(AUnit unit)
    {
        // The bar is pooled, so one unit's own offset must not stay for the next.
        var custom = Array.FindIndex(customOffsets, entry => entry.unitID == unit.id);
        followOffset = new Vector3(0, Height, custom >= 0 ? customOffsets[custom].offset : zOffset);
        base.Init(unit);
        ShowMarker(false);
        unitLevel?.SceneObject.SetActive(false);
        unitHealth?.Enabled = Platform.Device.IsDevelopmentBuild;
        unitHealth?.Text = maximumHp.ToString("0");
        return this;
    }

    public override AHealthBar AdjustPosition()
    {
        var point = ToCanvas(Followed + followOffset);
        if (offScreenHolder is not null)
        {
            var inside = new Vector2(KeepInside(point.X, screenScaledResolution.X), KeepInside(point.Y, screenScaledResolution.Y));
            if (OffScreen != (inside != point))
                ShowMarker(!OffScreen);

            point = inside;
        }

        (placed ??= Rect).AnchoredPosition = point;
        return this;
    }

    float KeepInside(float value, float size) => value < 0 ? offScreenOffset : value > size ? size - offScreenOffset : value;

    void ShowMarker(bool shown)
    {
        OffScreen = shown;
        healthHolder?.SceneObject.SetActive(!shown);
        offScreenHolder?.SceneObject.SetActive(shown);
    }
}
