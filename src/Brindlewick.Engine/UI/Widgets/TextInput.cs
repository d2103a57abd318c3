namespace Brindlewick.Engine;

/// <summary>A field that takes typed text from a press on it until Enter or a press elsewhere.</summary>
public sealed class TextInput : Control, IPointerClick
{
    string text = "";

    /// <summary>Raised at every change, also by code.</summary>
    public Signal<string> OnChanged { get; } = new();

    /// <summary>Raised when the field loses the keyboard.</summary>
    public Signal<string> OnEditEnded { get; } = new();

    public Label? Label { get; set; }

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Enter starts a new line instead of ending the edit.</summary>
    public bool Multiline { get; set; }

    public bool IsFocused => ReferenceEquals(InputState.Current.Focus, this);

    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;

            text = value;
            ShowText();
            OnChanged.Invoke(text);
        }
    }

    public void Focus()
    {
        InputState.Current.Focus?.Blur();
        InputState.Current.Focus = this;
        ShowText();
    }

    public void Blur()
    {
        if (!IsFocused)
            return;

        InputState.Current.Focus = null;
        ShowText();
        OnEditEnded.Invoke(text);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable && !IsFocused)
            Focus();
    }

    internal void Type(char character)
    {
        var allowed = !char.IsControl(character) || (Multiline && character == '\n');
        if (allowed && (CharacterLimit == 0 || text.Length < CharacterLimit))
            Text += character;
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && text.Length > 0)
            Text = text[..^(text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1)];
        else if (key == Key.Enter && Multiline)
            Type('\n');
        else if (key is Key.Enter or Key.Back)
            Blur();
    }

    protected override void OnEnabled() => ShowText();

    protected override void OnDisabled() => Blur();

    void ShowText()
    {
        var focused = IsFocused;
        Placeholder?.Enabled = text.Length == 0 && !focused;
        if (Label is null)
            return;

        // What the player types is never markup.
        Label.RichText = false;
        Label.Text = focused ? text + "|" : text;
    }
}
