namespace Brindlewick.Menu.Shop;

/// <summary>Notes which currency a button stands for. It has no behaviour.</summary>
[NamedOnly("No button carries it, and it has no behaviour.")]
public sealed class BtnAddListenerExchange : Component
{
    public int btnNum;
    public bool coinOrCrystal;
    public Button btn = null!;
}
