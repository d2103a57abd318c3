namespace Brindlewick.Menu.Meta;

/// <summary>The window of the dungeons: one card for each, in the order of the controller's list.</summary>
public sealed class DungeonWindow : MenuWindow
{
    public DungeonAction[] dungeonActions = [];

    static Local_DungeonData Record => GameCore.localData.Get<Local_DungeonData>();

    public override void OpenWindow()
    {
        base.OpenWindow();
        Init();
        ConfigManager.soundsDB.button_press.playRandomClip();
    }

    /// <summary>
    /// The cards as the opening would show them now. Only the opening writes the record: what it would give a dungeon that has no
    /// tries or cooldown yet, a fresh day's, is read here instead.
    /// </summary>
    public override void MakeAhead()
    {
        var dungeons = DungeonsController.Instance.dungeonsArray;
        var worlds = GameCore.localData.Get<Local_WorldsData>();
        var tries = GameCore.db.userData.Progress.dungeonTries;
        for (var i = 0; i < dungeonActions.Length && i < dungeons.Count; i++)
        {
            var info = Local_DungeonData.InfoOf(dungeons[i]);
            dungeonActions[i].Init(info, tries.GetValueOrDefault(info.dungeonID, info.tries), worlds.GetWorldProgress(info.dungeonID));
        }

        // A closed card's tip pops up from nothing as the window opens, so it is left as it ends, whole, for its letters to be seen.
        foreach (var card in dungeonActions.Where(card => card.TipShown))
            card.TipsScaler.ResetToEnd();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        foreach (var card in dungeonActions.Where(card => card.TipShown))
        {
            card.TipsClose();
            card.TipsScaler.ResetToStart();
        }
    }

    /// <summary>Copies the terms into the record, gives each dungeon what a fresh day gives where it has nothing, and shows the cards.</summary>
    public void Init()
    {
        var record = Record;

        // Only kept: the weekdays of the terms close no card.
        record.saveDayTutor = UtilsManager.time.ServerDayWeek;
        record.SaveDungeons();
        var worlds = GameCore.localData.Get<Local_WorldsData>();
        var progress = GameCore.db.userData.Progress;
        for (var i = 0; i < dungeonActions.Length && i < record.dungeonsInfo.Count; i++)
        {
            var info = record.dungeonsInfo[i];
            var id = info.dungeonID;
            if (!progress.worldStages.ContainsKey(id))
                record.SaveProgress(id, 0);

            record.SaveDungeonTries(id, info.tries);
            record.SaveCooldown(id, info.cooldown);
            dungeonActions[i].Init(info, record.GetDungeonTries(id), worlds.GetWorldProgress(id));
        }
    }
}
