namespace Brindlewick.Menu.Shop;

/// <summary>A cell that sells something.</summary>
public class ShopBaseOffer : MonoBase
{
    /// <summary>Called once the store is ready.</summary>
    public virtual void StartInit()
    {
    }
}
