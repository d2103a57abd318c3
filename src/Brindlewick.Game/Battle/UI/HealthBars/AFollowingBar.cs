namespace Brindlewick.Battle.UI;

/// <summary>What a bar reads in every frame to float over its unit on the screen.</summary>
/// <remarks>
/// A class of its own below the bars, since the runtime lays out a base class's fields first: these then follow right after the
/// widget's, and a crowd's bars are placed over the first two lines of memory of each rather than over four. The rest of a bar is
/// read only when its unit is hurt or healed.
/// </remarks>
public abstract class AFollowingBar : Widget
{
    /// <summary>Shown in place of the health while the unit is off screen.</summary>
    public UiRect? offScreenHolder;

    protected Camera camRef = null!;

    /// <summary>Read in each frame too, to see that the unit still stands.</summary>
    protected AUnit owner = null!;

    /// <summary>
    /// The unit's object, kept beside the unit so that following it each frame need not first load the unit to find it: in a crowd
    /// both lie far apart in memory, and one wait after the other costs twice.
    /// </summary>
    protected SceneObject ownerObject = null!;

    /// <summary>The bar's own rectangle, which following its unit places: kept here once it is made, so that it can be asked for ahead.</summary>
    protected UiRect? placed;

    /// <summary>The marker's distance from the screen's edge, in canvas units.</summary>
    public int offScreenOffset = 16;

    protected bool OffScreen;

    /// <summary>The unit's <see cref="AUnit.MeshOffset"/>, which is set once, when the unit is made: so the unit need not be loaded.</summary>
    protected Vector3 ownerMeshOffset;

    /// <summary>How far from the followed point the bar floats, in world units.</summary>
    protected Vector3 followOffset;

    protected Vector2 screenScaledResolution;

    /// <summary>Canvas units per screen unit.</summary>
    protected Vector2 resolutionScale;

    /// <summary>
    /// Following the unit reads the unit, to see that it still stands, the unit's pose in the world, and the bar's own rectangle and
    /// local pose, which it writes: in a crowd each lies far from the others, and each would be a wait of its own.
    /// </summary>
    protected override void LoadHookAhead()
    {
        LoadAhead(owner);
        LoadPoseAhead(ownerObject);
        LoadAhead(placed, 2);
        LoadLocalPoseAhead(SceneObject);
    }

    protected Vector2 ToCanvas(Vector3 worldPoint) => camRef.WorldToScreenPoint(worldPoint).AsVector2() * resolutionScale;
}
