using System.Runtime.InteropServices;

namespace Brindlewick.Engine;

/// <summary>All that the canvases show, from back to front. Kept and rebuilt for every picture; that allocates nothing.</summary>
public sealed class UiDrawList
{
    /// <summary>The brightness of a control that cannot be used.</summary>
    const float LockedShade = 0.6f;

    static readonly Rect WholeScreen = new(Vector2.Zero, Canvas.ReferenceSize);

    readonly List<UiItem> screenItems = new(1024);
    readonly List<UiItem> worldItems = [];
    readonly List<(Canvas Canvas, int Start)> canvasStarts = [];
    float density;
    bool inWorld, opening, scales;

    /// <summary>Entries in screen units.</summary>
    public ReadOnlySpan<UiItem> Items => CollectionsMarshal.AsSpan(screenItems);

    /// <summary>Quads in world space.</summary>
    public ReadOnlySpan<UiItem> WorldItems => CollectionsMarshal.AsSpan(worldItems);

    /// <summary>Each canvas on the screen, from back to front, with the first of <see cref="Items"/> that it drew.</summary>
    public ReadOnlySpan<(Canvas Canvas, int Start)> Canvases => CollectionsMarshal.AsSpan(canvasStarts);

    /// <param name="pixelsPerUnit">Pixels of the window per screen unit, for which the text is painted.</param>
    public void Build(float pixelsPerUnit)
    {
        density = pixelsPerUnit;
        screenItems.Clear();
        worldItems.Clear();
        canvasStarts.Clear();
        foreach (var canvas in UiRoots.Current.BackToFront())
        {
            inWorld = canvas.InWorld;
            if (!inWorld)
                canvasStarts.Add((canvas, screenItems.Count));

            Visit(canvas.SceneObject, Matrix4x4.Identity, InheritedTint(canvas.SceneObject), WholeScreen);
        }

        foreach (var label in UiRoots.Current.WorldLabels)
        {
            var space = Matrix4x4.CreateScale(label.UnitSize) * label.SceneObject.Matrix;
            label.Paint(new UiPainter(worldItems, space, Color.White, WholeScreen, density, inWorld: true));
        }
    }

    /// <summary>
    /// Builds the entries of a hidden tree of a screen canvas, as the first frame of its opening draws them: its active parts,
    /// untinted, with their letters as a scaling opening asks for them (see <see cref="UiPainter.SubpixelStep"/>), or, for a tree
    /// that its opening does not <paramref name="scales">scale</paramref>, where they stand.
    /// </summary>
    public void BuildHidden(SceneObject root, float pixelsPerUnit, bool scales = true)
    {
        this.scales = scales;
        density = pixelsPerUnit;
        screenItems.Clear();
        worldItems.Clear();
        canvasStarts.Clear();
        (inWorld, opening) = (false, true);
        try
        {
            Visit(root, Matrix4x4.Identity, Color.White, WholeScreen);
        }
        finally
        {
            opening = false;
        }
    }

    static Color InheritedTint(SceneObject canvas)
    {
        var alpha = 1f;
        for (var above = canvas.Parent; above is not null; above = above.Parent)
            alpha *= above.Get<UiGroup>() is { Enabled: true } group ? group.Alpha : 1;

        return Color.White with { A = alpha };
    }

    /// <param name="press">The shrinking of a held button at or above the node, in screen space.</param>
    void Visit(SceneObject node, Matrix4x4 press, Color tint, Rect clip)
    {
        // An opening fades its tree in, which leaves it transparent until then.
        if (node.Get<UiGroup>() is { Enabled: true } group && !opening)
            tint = tint with { A = tint.A * group.Alpha };

        if (node.Get<Control>() is { Enabled: true, Interactable: false, DimsWhenLocked: true })
            tint = new Color(tint.R * LockedShade, tint.G * LockedShade, tint.B * LockedShade, tint.A);

        if (node.Get<Button>() is { IsHeld: true } button)
            press *= Matrix4x4.CreateScale(button.PressedScale, new Vector3(button.Rect.ScreenBounds.Center, 0));

        if (tint.A <= 0)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Graphic { Enabled: true, Color.A: > 0 } graphic and not WorldLabel:
                    Paint(graphic, node.Matrix * press, tint, clip);
                    break;
                case Renderer { Enabled: true } renderer when !inWorld:
                    screenItems.Add(new UiItem { Kind = UiItemKind.Renderer, Renderer = renderer, Color = tint, Clip = clip });
                    break;
            }
        }

        if (!inWorld && node.Get<UiClip>() is { Enabled: true } cut)
            clip = clip.Intersect(cut.Rect.ScreenBounds);

        for (var i = 0; i < node.ChildCount && !clip.IsEmpty; i++)
        {
            var child = node.Child(i);
            if (child.ActiveSelf && child.Get<Canvas>() is null)
                Visit(child, press, tint, clip);
        }
    }

    void Paint(Graphic graphic, in Matrix4x4 space, Color tint, Rect clip)
    {
        // Text may reach beyond its rectangle, so only what lies well outside is skipped.
        const float reach = 200;
        var nearby = new Rect(clip.Min - new Vector2(reach), clip.Size + new Vector2(2 * reach));
        var seen = nearby.Intersect(graphic.Rect.BoundsIn(space));
        if (inWorld || (seen.Width >= 0 && seen.Height >= 0))
            graphic.Paint(new UiPainter(inWorld ? worldItems : screenItems, space, tint, clip, density, inWorld, opening && scales));
    }
}
