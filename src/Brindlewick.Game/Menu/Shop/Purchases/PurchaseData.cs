namespace Brindlewick.Menu.Shop;

/// <summary>A purchase that was started and not yet granted.</summary>
public sealed class PurchaseData
{
    /// <summary>The store identifier.</summary>
    public string ID = "";

    /// <summary>The offer's id; 0 for a plain pack.</summary>
    public int PackID;

    /// <summary>What the buyer means to grant.</summary>
    public List<ItemJson> Data = [];

    /// <summary>Hands the goods over in the place of a buyer that is gone. It needs no menu.</summary>
    public void Grant()
    {
        var currency = new Dictionary<int, int>();
        foreach (var item in Data)
        {
            switch (item.ID)
            {
                case Constants.Items.Drop.Coin or Constants.Items.Drop.Crystal:
                    var id = (int)(item.ID == Constants.Items.Drop.Coin ? Constants.Items.Currency.Soft : Constants.Items.Currency.Hard);
                    currency[id] = currency.GetValueOrDefault(id) + Math.Max(0, item.item_cnt);
                    break;
                case Constants.Items.Drop.Energy:
                    Saved.Progress.currentPlayerEnergy += item.Count;
                    Saved.UploadProgress();
                    break;
                default:
                    GameCore.db.userData.Storage.Deliver(item);
                    break;
            }
        }

        GameCore.db.remote.RecieveMoney(RecieveSource.Store, currency);
    }
}
