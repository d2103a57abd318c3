namespace Brindlewick.Engine;

/// <summary>Lines its children up in a column or a row, each at its own size.</summary>
public sealed class StackLayout : Layout
{
    public bool Horizontal { get; set; }

    /// <summary>The gap between two children, in canvas units.</summary>
    public float Spacing { get; set; }

    /// <summary>Children fill the width of a column, or the height of a row.</summary>
    public bool StretchesChildren { get; set; }

    protected override void Arrange(int count)
    {
        var along = Horizontal ? 0 : 1;
        var across = 1 - along;
        var length = Spacing * Math.Max(0, count - 1);
        for (var i = 0; i < SceneObject.ChildCount; i++)
            length += Member(i)?.Size[along] ?? 0;

        if (FitsContent)
            Rect.Size = Rect.Size.WithElement(along, length + Padding.Total[along]);

        var room = Room;
        var next = (room[along] - length) * Bias[along];
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            if (Member(i) is not { } member)
                continue;

            var size = StretchesChildren ? member.Size.WithElement(across, room[across]) : member.Size;
            Put(member, ((room - size) * Bias).WithElement(along, next), size);
            next += size[along] + Spacing;
        }
    }
}
