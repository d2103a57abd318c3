namespace Brindlewick.Menu.Shop;

/// <summary>A coin or gem counter that counts up and down to the balance.</summary>
public sealed class CurrencyText : MonoBase
{
    public enum CurrencyType
    {
        hardCurrency = 0,
        softCurrency = 1,
    }

    /// <summary>Each frame covers one part in this many of the remaining distance.</summary>
    const int Easing = 20;

    public CurrencyType type;

    Label? text;
    int currentValue;
    Routine? calcRutine;

    /// <summary>An amount as the counters show it: 99999, 150.0k, 2.5m, with the decimal mark of <paramref name="numbers"/>.</summary>
    public static string Shorten(int amount, IFormatProvider numbers) => amount switch
    {
        > 1_000_000 => (amount / 1_000_000.0).ToString("F1", numbers) + "m",
        >= 100_000 => (amount / 1000.0).ToString("F1", numbers) + "k",
        _ => $"{amount}",
    };

    public override void WhenEnable()
    {
        text = Get<Label>();
        if (text == null)
        {
            Platform.Log("Cant find text component!!!");
            return;
        }

        GameCore.events.Subscribe<GameEvents.Menu.CurrencyChange>(UpdateVisual, true);
        UpdateVisual(default);
    }

    public override void WhenDisable() => GameCore.events.Unsubscribe<GameEvents.Menu.CurrencyChange>(UpdateVisual);

    public void UpdateVisual(GameEvents.Menu.CurrencyChange e)
    {
        var player = ConfigManager.gameData;
        StopRoutine(calcRutine);
        calcRutine = StartRoutine(Calculator(type == CurrencyType.softCurrency ? player.SoftCurrency : player.HardCurrency));
    }

    public IEnumerator Calculator(int destNumb)
    {
        while (currentValue != destNumb)
        {
            var distance = (long)destNumb - currentValue;
            currentValue += (int)(Math.Sign(distance) * ((Math.Abs(distance) + Easing - 1) / Easing));
            SetCorrectText(currentValue / 1000.0);
            yield return null;
        }

        SetCorrectText(currentValue / 1000.0);
    }

    /// <summary>Shows an amount that is given in thousands.</summary>
    public void SetCorrectText(double currF) => text?.Text = Shorten((int)Math.Round(currF * 1000), UtilsManager.locales.NumberFormat);
}
