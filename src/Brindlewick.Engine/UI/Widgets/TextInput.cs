namespace Brindlewick.Engine;

/// <summary>A field that takes typed text from a press on it until Enter or a press elsewhere.</summary>
public sealed class TextInput : Control, IPointerClick
{
    string text = "";
    int limit;

    /// <summary>Raised at every change, also by code.</summary>
    public Signal<string> OnChanged { get; } = new();

    /// <summary>Raised when the field loses the keyboard.</summary>
    public Signal<string> OnEditEnded { get; } = new();

    public Label? Label { get; set; }

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>The most characters that the field holds, however its text is set; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => limit;
        set
        {
            limit = Math.Max(0, value);
            Text = text;
        }
    }

    /// <summary>Enter starts a new line instead of ending the edit.</summary>
    public bool Multiline { get; set; }

    public bool IsFocused => ReferenceEquals(InputState.Current.Focus, this);

    public string Text
    {
        get => text;
        set
        {
            value = Fitted(value ?? "");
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
        if (Allowed(character) && (limit == 0 || text.Length < limit))
            Text += character;
    }

    /// <summary>
    /// Takes a pasted text at once: its characters that can be typed, as far as the limit. A long paste into a full field costs
    /// no more than the room that is left, and the label is laid out once.
    /// </summary>
    public void Paste(string typed)
    {
        int room = limit == 0 ? int.MaxValue : limit - text.Length;
        if (room <= 0)
            return;

        var taken = new System.Text.StringBuilder(Math.Min(room, typed.Length));
        foreach (char character in typed)
        {
            if (taken.Length >= room)
                break;

            if (Allowed(character))
                taken.Append(character);
        }

        // A character beyond the basic plane that the limit cuts in two is left out whole.
        if (taken.Length == room && char.IsHighSurrogate(taken[^1]))
            taken.Length--;

        Text = text + taken;
    }

    bool Allowed(char character) => !char.IsControl(character) || (Multiline && character == '\n');

    /// <summary>The text cut to the limit, never between the two halves of a character beyond the basic plane.</summary>
    string Fitted(string value)
    {
        if (limit == 0 || value.Length <= limit)
            return value;

        int end = char.IsHighSurrogate(value[limit - 1]) ? limit - 1 : limit;
        return value[..end];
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
