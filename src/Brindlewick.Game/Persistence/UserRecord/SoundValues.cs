using Newtonsoft.Json.Linq;

namespace Brindlewick.Persistence;

/// <summary>Takes out of a user record, as it came at a login, the values that no play can make (see <see cref="PlayBounds"/>).</summary>
public static class SoundValues
{
    /// <summary>
    /// Resets each impossible member to the value that pays nothing, and leaves out each impossible item; each one is reported and
    /// named in <see cref="DB_UserData.Damaged"/>.
    /// </summary>
    /// <param name="now">The server's time in unix seconds, or 0 when it is not known, which leaves the days unchecked.</param>
    public static void Keep(DB_UserData record, long now)
    {
        var progress = record.Progress;
        if (!PlayBounds.IsCount(progress.playerExperience))
            Damage(record, "progress.playerExperience", progress.playerExperience, () => progress.playerExperience = 0);

        // The level whose reward was taken last: an impossible one owes nothing, so it stands at the level that the experience reached.
        if (progress.lastLvl is < 0 or > PlayBounds.MostLevel)
            Damage(record, "progress.lastLvl", progress.lastLvl, () => progress.lastLvl = ConfigManager.gameData.ConvertExpToLevel(progress.playerExperience));

        if (!PlayBounds.IsCount(progress.currentPlayerEnergy))
            Damage(record, "progress.currentPlayerEnergy", progress.currentPlayerEnergy, () => progress.currentPlayerEnergy = 0);

        foreach (var (dungeon, tries) in progress.dungeonTries.Where(entry => !PlayBounds.IsCount(entry.Value)).ToList())
            Damage(record, $"progress.dungeonTries.{dungeon}", tries, () => progress.dungeonTries.Remove(dungeon));

        // Today's reward counts as taken, so that the damage pays no day twice.
        if (now > 0 && progress.lastOpenDay > (now + PlayBounds.ClockSlack) / TimeManager.SecondsPerDay)
            Damage(record, "progress.lastOpenDay", progress.lastOpenDay, () => progress.lastOpenDay = (int)(now / TimeManager.SecondsPerDay));

        record.Storage.Items = Sound(record, "storage.Items", record.Storage.Items);
        record.Storage.Equip = Sound(record, "storage.Equip", record.Storage.Equip);
    }

    /// <summary>The register date as it may be true: from the first day to the server's now; 0, for unknown, otherwise.</summary>
    /// <param name="date">As the login told it; 0 when it told none.</param>
    public static int RegisterDate(DB_UserData record, long date, long now)
    {
        if (date == 0 || date >= PlayBounds.FirstDay && date <= Math.Min(int.MaxValue, now > 0 ? now + PlayBounds.ClockSlack : int.MaxValue))
            return (int)date;

        Damage(record, "registerDate", date, () => { });
        return 0;
    }

    /// <summary>A balance that cannot be true shows as none, and is reported; the balances of the other currencies stand.</summary>
    public static void Balances(DB_UserData record, JToken? balances)
    {
        if (CurrencyData.CanBeTrue(balances))
            return;

        if (balances is not JObject map)
        {
            Damage(record, "currency", balances, () => record.Currency = new());
            return;
        }

        // One report for the login, however many of its currencies cannot be true.
        List<JProperty> unsound = [];
        record.Currency = new() { currency = CurrencyData.SoundOf(map, unsound.Add) };
        record.Damaged.AddRange(unsound.Select(entry => $"currency.{entry.Name}"));
        DB_UserData.ReportDamage(new InvalidDataException(
            $"{string.Join(", ", unsound.Select(entry => $"currency.{entry.Name} holds {entry.Value}"))}, which no play can make."));
    }

    /// <summary>The item texts but those whose count or level no play makes. Texts that cannot be read at all are left as they are.</summary>
    static List<string> Sound(DB_UserData record, string path, List<string> texts)
    {
        List<string> sound = new(texts.Count);
        for (var i = 0; i < texts.Count; i++)
        {
            var item = ReadOrNone(texts[i]);
            if (item == null || IsPossible(item))
                sound.Add(texts[i]);
            else
                Damage(record, $"{path}[{i}]", texts[i], () => { });
        }

        return sound;
    }

    static ItemJson? ReadOrNone(string text)
    {
        try
        {
            return JsonText.Read<ItemJson>(text);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    static bool IsPossible(ItemJson item)
    {
        bool equipment = ConfigManager.dataBase.GetItem(item.item_id, item.item_rar) is EquipItemData;
        return item.item_cnt <= (equipment ? PlayBounds.MostPieces : PlayBounds.MostCount) && item.item_lvl <= PlayBounds.MostLevel;
    }

    static void Damage(DB_UserData record, string path, object? value, Action reset)
    {
        reset();
        record.Damaged.Add(path);
        DB_UserData.ReportDamage(new InvalidDataException($"{path} holds {value}, which no play can make."));
    }
}
