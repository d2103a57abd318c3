/*
 * Copies talents between the server progress and the game's talent objects, which are looked up by
 * id in the config database. Learned talents are stored as id_level texts, active ones as a list
 * of ids whose position is the slot, and passive ones as a level per id. The Init methods load the
 * first two into the menu and the game data, and the Save methods write them back.
 */
namespace Brindlewick.LocalData;

/// <summary>Converts between the game's talents and their members of the server progress. It stores nothing of its own.</summary>
public sealed class Local_TalentsData : Local_ABase
{
    public void InitTalents()
    {
        foreach (var text in Saved.Progress.AllTalents)
        {
            // Parts after the second are ignored, so 12_3_x gives id 12 and level 3. A null or
            // unreadable text is reported and skipped, and the rest still load.
            if (text?.Split('_') is not [var idText, var levelText, ..]
                || !int.TryParse(idText, out var id) || !int.TryParse(levelText, out var level))
            {
                DB_UserData.ReportDamage(new FormatException($"Talent '{text}' is not of the form id_level."));
                continue;
            }

            var talent = FindTalent(id);
            if (talent == null)
                continue;

            talent.SetLevel(level);
            MenuCore.talents.GetTalent(talent.id)?.defTalentData = talent;
        }
    }

    public void SaveTalents(IEnumerable<TalentItem> talents)
    {
        var texts = new List<string>();
        foreach (var item in talents)
        {
            var talent = item.defTalentData;
            // This changes the live talent as well as the stored text.
            if (talent.Level == 0)
                talent.SetLevel(1);

            texts.Add($"{(int)talent.id}_{talent.Level}");
        }

        Saved.Progress.SaveTalents(texts);
    }

    public void InitActiveTalents()
    {
        var gameData = ConfigManager.gameData;
        gameData.InitActiveTalents();

        var ids = Saved.Progress.CurrTalents;
        // The shorter side sets the limit: 5 saved ids and 3 slots fill slots 0 to 2. An unknown
        // id leaves its slot unfilled.
        for (var slot = 0; slot < Math.Min(ids.Count, gameData.ActiveTalents.Length); slot++)
        {
            var talent = FindTalent(ids[slot]);
            if (talent != null)
                gameData.AddActiveSkill(talent, slot);
        }
    }

    /// <summary>Stores the filled slots in order, so the talents behind an empty slot move forward.</summary>
    public void SaveActiveTalents() =>
        Saved.Progress.SaveCurrTalents([.. ConfigManager.gameData.ActiveTalents.OfType<TalentData>().Select(talent => (int)talent.id)]);

    public void SavePassiveTalant(int id, int level)
    {
        Saved.Progress.passiveTalents[id] = level;
        Saved.UploadProgress();
    }

    public int GetPassiveTalantLevel(int id) => Saved.Progress.passiveTalents.GetValueOrDefault(id);

    static TalentData? FindTalent(int id) => ConfigManager.dataBase.GetTalent((Constants.Talents.ID)id);
}
