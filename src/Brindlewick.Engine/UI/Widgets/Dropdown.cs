namespace Brindlewick.Engine;

/// <summary>Shows one of several options, and a list to pick another from when pressed.</summary>
public sealed class Dropdown : Control, IPointerClick
{
    const int ListOrder = 30000;

    readonly List<string> options = [];
    SceneObject? list;
    int chosen;

    public Signal<int> OnChanged { get; } = new();

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>An inactive button with a label, copied once per option.</summary>
    public Button RowTemplate { get; set; } = null!;

    public IReadOnlyList<string> Options => options;

    public bool IsOpen => list != null;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            chosen = Math.Clamp(value, 0, Math.Max(0, options.Count - 1));
            Caption?.Text = options.Count > 0 ? options[chosen] : "";
            if (chosen != before)
                OnChanged.Invoke(chosen);
        }
    }

    public void SetOptions(IEnumerable<string> texts)
    {
        options.Clear();
        options.AddRange(texts);
        Value = chosen;
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!Interactable || IsOpen)
            return;

        Open();
        Audio.PressSound?.Invoke();
    }

    protected override void OnDisabled() => Close();

    void Open()
    {
        // The list has a canvas of its own, so that it is neither clipped nor covered, and a press beside it closes it.
        list = Canvas.Create("Dropdown list", ListOrder).SceneObject;
        list.Add<Image>().Alpha = 0;
        list.Add<Button>().OnClick.Add(Close);
        list.Get<Button>()!.PressedScale = 1;

        var box = Rect.ScreenBounds;
        var size = new Vector2(box.Width, RowTemplate.Rect.Height);
        var top = Math.Max(box.Y, size.Y * options.Count);
        for (var i = 0; i < options.Count; i++)
        {
            var index = i;
            var row = RowTemplate.SceneObject.Copy(list);
            UiRect.Of(row).Pin(Vector2.Zero, new Vector2(box.Center.X, top - size.Y * (i + 0.5f)), size);
            row.SetActive(true);
            row.GetInChildren<Label>()!.Text = options[i];
            row.Get<Button>()!.OnClick.Add(() =>
            {
                Close();
                Value = index;
            });
        }
    }

    void Close()
    {
        if (list != null)
            list.Destroy();

        list = null;
    }
}
