/*
 * Both update methods read the skills data from the remote config and write its values by
 * reflection into fields of the loaded assets. Talent rows go through the field's own
 * UpdateParams, while battle skills pass through FieldOf, ConvertTo and Override. The helpers
 * throw on a value that does not fit, and the loops catch this for each field, report it and go
 * on.
 */
using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Menu.Items;

// Applies the skills data file to the loaded assets. A row or a field that does not fit is reported and costs only itself.
public partial class ItemDataBase
{
    public void UpdateSkillsParams()
    {
        foreach (var row in ReadSkillsData()?.talents ?? [])
        {
            // A null row, an unknown talent id or a talent without a skill is passed over without
            // a report.
            if (row == null || allGameTalents.Find(talent => talent.id == row.SkillID)?.skill is not { } skill)
                continue;

            try
            {
                ((TalentSkillParam)FieldOf(skill, row.variableName).GetValue(skill)!).UpdateParams(row);
            }
            catch (Exception error)
            {
                Bugsnag.Notify(new InvalidCastException(
                    $"UpdateTalentsParams -> Set Param Data [{row.SkillID}-{row.variableName}] {error.Message} - {error.StackTrace}"));
            }
        }
    }

    public void UpdateBattleSkills()
    {
        var overrides = ReadSkillsData()?.skills;
        foreach (var skill in allGameSkills)
        {
            if (overrides == null || !overrides.TryGetValue(skill.Name, out var fields))
                continue;

            // After this report the loop below runs over an empty collection, so the skill keeps
            // its values.
            if (fields == null)
                Report(skill, new ArgumentException("The entry must not be null."));

            foreach (var (name, value) in fields ?? [])
            {
                try
                {
                    Override(skill, FieldOf(skill, name), value ?? throw new ArgumentException($"{name} must not be null."));
                }
                catch (Exception error)
                {
                    Report(skill, error);
                }
            }
        }
    }

    void Report(ASkill skill, Exception error) =>
        Bugsnag.Notify(new NotSupportedException($"Skill [{skill.Name}] Update [{Name}] -> SetValue {error.Message} - {error.StackTrace}"));

    static SkillsDataSet? ReadSkillsData()
    {
        try
        {
            return JsonConvert.DeserializeObject<SkillsDataSet>(GameCore.db.remoteConfig.GetRawData(DataConfigTypes.SkillsData));
        }
        catch (JsonException error)
        {
            Bugsnag.Notify(new FormatException($"UpdateTalentsParams -> DeserializeObject {error.Message} - {error.StackTrace}"));
            return null;
        }
    }

    /// <summary>
    /// The name is case-sensitive, and a private field declared in a base class is not found.
    /// </summary>
    static FieldInfo FieldOf(DataAsset asset, string name) =>
        asset.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        ?? throw new MissingFieldException(asset.GetType().Name, name);

    static void Override(ASkill skill, FieldInfo field, object value)
    {
        object? before = field.GetValue(skill);
        object? after = ConvertTo(field.FieldType, value);
        // Set before the check, because GetCount may count the very list that was replaced; a
        // refused list is then swapped back for the old one.
        field.SetValue(skill, after);

        // Other lists may be emptied, but a table of levels without a row would leave the skill nothing to read.
        if (after is ICollection { Count: 0 } && (skill.GetCount() == 0 || field.Name == nameof(DiceItemSkill.stackData)))
        {
            field.SetValue(skill, before);
            throw new ArgumentException($"{field.Name} must not be empty.");
        }
    }

    static object? ConvertTo(Type type, object value)
    {
        // The data set types its values as object, so JSON arrays and objects arrive as tokens and
        // plain values as long, double, string or bool.
        if (value is JToken tree)
            return tree.ToObject(type);

        if (!type.IsEnum)
            return Convert.ChangeType(value, type, CultureInfo.InvariantCulture);

        // Checked makes a number beyond int throw; unchecked, 4294967297 would wrap to 1 and could
        // pass as a defined member.
        return value is long number && Enum.IsDefined(type, checked((int)number))
            ? Enum.ToObject(type, number)
            : throw new ArgumentException($"{value} is not the number of a {type.Name}.");
    }
}
