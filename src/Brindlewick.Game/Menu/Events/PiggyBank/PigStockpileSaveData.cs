using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>The piggy bank's saved state. Times are server unix seconds.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PigStockpileSaveData
{
    public const int maxLvlSafe = 6;

    /// <summary>When the present cycle started; 0 while none runs.</summary>
    [JsonProperty] int lastSafeTimers;

    [JsonProperty] int currentLvlSafe = 1;
    [JsonProperty] bool canAddSafeCrystal;
    [JsonProperty] int countSafeCrystal;

    /// <summary>When the last cycle ended, bought or not.</summary>
    [JsonProperty] int timeLastBuy;

    /// <summary>Seconds for which the bank stays closed after that.</summary>
    [JsonProperty] int cooldownTimeSafe;

    SafeData? safeData;

    /// <summary>The gems added last, for the fill effect on the icon.</summary>
    public int gemShowEffect;

    public int GetLvlSafe => currentLvlSafe;

    public int GetSafeCrystal => countSafeCrystal;

    /// <summary>Whether battles drop gems for the bank.</summary>
    public bool GetCanAddSafeCrystal => canAddSafeCrystal;

    public int CooldownTime => cooldownTimeSafe;

    public int LastSafeTimer => lastSafeTimers;

    public int TimeLastBuy => timeLastBuy;

    SafeData Timers => safeData ??= SafeData.FromServer();

    public void Init()
    {
        safeData = SafeData.FromServer();
        Saved.UploadProgress();
    }

    public void SetSafeCrystal(int value)
    {
        gemShowEffect = value;
        countSafeCrystal += value;
        Saved.UploadProgress();
    }

    public void SetCanAddSafeCrystal(bool value)
    {
        canAddSafeCrystal = value;
        Saved.UploadProgress();
    }

    public void SaveSafeTimer()
    {
        lastSafeTimers = Saved.ServerTime;
        Saved.UploadProgress();
    }

    /// <summary>Seconds since the cycle started.</summary>
    public int GetSafeTimer() => Saved.ServerTime - lastSafeTimers;

    /// <summary>Ends a cycle. One that was bought raises the bank's level.</summary>
    public void SetCooldownSafe(bool buy)
    {
        cooldownTimeSafe = buy ? Timers.CooldownSafeBuy : Timers.CooldownSafeNotBuy;
        if (buy)
            SaveLvlSafe(currentLvlSafe);

        timeLastBuy = Saved.ServerTime;
        Saved.UploadProgress();
    }

    /// <summary>Raises the level by one, whatever the argument.</summary>
    public void SaveLvlSafe(int value)
    {
        if (currentLvlSafe < maxLvlSafe)
            currentLvlSafe++;

        Saved.UploadProgress();
    }

    public void CheckLvlCanDown()
    {
        if (currentLvlSafe <= 1 || cooldownTimeSafe != Timers.CooldownSafeNotBuy)
            return;

        currentLvlSafe--;
        Saved.UploadProgress();
    }

    public void CleanSafeTimerNgem()
    {
        lastSafeTimers = 0;
        countSafeCrystal = 0;
        Saved.UploadProgress();
    }

    public void ClearData()
    {
        currentLvlSafe = 1;
        canAddSafeCrystal = false;
        timeLastBuy = 0;
        ClearTimer();
        CleanSafeTimerNgem();
    }

    public void ClearTimer() => cooldownTimeSafe = 0;
}
