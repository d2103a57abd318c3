namespace Brindlewick.Persistence;

/// <summary>The balances as the server last told them. The client never changes one by itself.</summary>
public sealed class DB_UserCurrencyData
{
    [ParseEncode] public Dictionary<int, int> currency = [];

    public int Get(Constants.Items.Currency type)
    {
        currency.TryAdd((int)type, 0);
        return currency[(int)type];
    }

    public void UpdateCurrencyView(Dictionary<int, int> newlist)
    {
        foreach (var (id, amount) in newlist)
            currency[id] = amount;
    }
}
