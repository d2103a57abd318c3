namespace Brindlewick.Engine;

/// <summary>The keys that the game knows.</summary>
public enum Key
{
    /// <summary>Escape, which stands for a phone's back key.</summary>
    Back,
    Enter,
    Backspace,
    Space,
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,
    One,
    Two,
    Three,
}
