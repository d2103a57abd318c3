using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Persistence;

// Storage and info go up whole. Of progress and statistics only the members go that the server is not known to hold.
public sealed partial class ParseRepo
{
    /// <summary>Per member, the JSON text that the server is known to hold.</summary>
    readonly Dictionary<string, string> progressCache = [];

    readonly Dictionary<string, string> statsCache = [];

    /// <summary>Per part, the number of its latest upload; only that one's answer says what the server ends up with.</summary>
    readonly Dictionary<SaveClasses, int> latestUpload = [];

    public void UpdateStorage() => UploadWhole(UserData.Storage, SaveClasses.UserStorage);

    public void UpdateInfo() => UploadWhole(UserData.Info, SaveClasses.UserInfo);

    public void UpdateProgress() => UploadChanges(UserData.Progress, SaveClasses.UserProgress, progressCache);

    public void UpdateStats() => UploadChanges(UserData.Stats, SaveClasses.UserStatistics, statsCache);

    static void FillClassCache<T>(T record, Dictionary<string, string> cache) where T : class
    {
        cache.Clear();
        foreach (var name in ClassInfo.GetFieldList<T, ParseEncodeAttribute>())
            cache[name] = JsonText.Write(ClassInfo.TryGetValue(record, name));
    }

    /// <summary>Writes a saved upload's members into a part. They count as unknown to the server until it confirms them.</summary>
    static void RestoreFromCache<T>(T record, string data, Dictionary<string, string>? cache = null) where T : class
    {
        foreach (var (name, value) in JsonText.Read<JObject>(data) ?? [])
        {
            cache?.Remove(name);
            try
            {
                ClassInfo.TrySetValue(record, name, value!);
            }
            catch (Exception error) when (error is JsonException or ArgumentException or FormatException or OverflowException)
            {
                Platform.Log($"Saved upload: '{name}' cannot be read and is skipped. {error.Message}");
            }
        }
    }

    void Apply(ParseClassCache upload)
    {
        if (upload.classData is not { } data || !Enum.TryParse(upload.className, out SaveClasses part))
            return;

        try
        {
            switch (part)
            {
                case SaveClasses.UserInfo:
                    RestoreFromCache(UserData.Info, data);
                    break;
                case SaveClasses.UserStorage:
                    RestoreFromCache(UserData.Storage, data);
                    break;
                case SaveClasses.UserProgress:
                    RestoreFromCache(UserData.Progress, data, progressCache);
                    break;
                case SaveClasses.UserStatistics:
                    RestoreFromCache(UserData.Stats, data, statsCache);
                    break;
            }
        }
        catch (Exception error) when (error is JsonException or InvalidCastException)
        {
            Platform.Log($"The saved upload of {part} cannot be read; it is only resent. {error.Message}");
        }
    }

    void UploadWhole(object record, SaveClasses part)
    {
        if (LoggedIn)
            Parse.SaveClass(UserID, JsonText.Write(record), part, null);
    }

    void UploadChanges<T>(T record, SaveClasses part, Dictionary<string, string> cache) where T : class
    {
        if (!LoggedIn)
            return;

        UserData.Stats.UpdatePlayTime();
        var pack = new Dictionary<string, string>();
        foreach (var name in ClassInfo.GetFieldList<T, ParseEncodeAttribute>())
        {
            var text = JsonText.Write(ClassInfo.TryGetValue(record, name));
            if (cache.GetValueOrDefault(name) == text)
                continue;

            // Until the answer comes the server may hold either value, so the member must travel even if it changes back.
            cache.Remove(name);
            pack[name] = text;
        }

        if (pack.Count == 0)
            return;

        var account = UserData;
        var number = latestUpload[part] = latestUpload.GetValueOrDefault(part) + 1;
        var members = pack.ToDictionary(member => member.Key, member => new JRaw(member.Value));
        Parse.SaveClass(UserID, JsonText.Write(members), part, Confirmed);

        void Confirmed(string reply)
        {
            if (account != UserData || number != latestUpload[part])
                return;

            foreach (var (name, text) in pack)
                cache[name] = text;
        }
    }
}
