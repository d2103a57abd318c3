/*
 * Offers the next run outside the main worlds as an errand: a name and a chain of button lookups
 * that are evaluated only when called. Next asks the dungeons before the festival, and as both are
 * lazy iterators, it stops at the first run that qualifies. Either source yields nothing while its
 * object on the map is missing or inactive.
 */
namespace Brindlewick.Devkit;

/// <summary>The runs that a player makes beside the worlds: into a dungeon that has a try and no cooldown, and into the festival's world.</summary>
static class Outings
{
    public static Errand? Next() => Dungeons().Concat(Festival()).FirstOrDefault();

    static IEnumerable<Errand> Dungeons()
    {
        if (Scenes.Find<DungeonMap>() is not { } map || !map.SceneObject.ActiveInHierarchy)
            yield break;

        var (record, progress) = (GameCore.localData.Get<Local_DungeonData>(), GameCore.db.userData.Progress);
        foreach (var dungeon in DungeonsController.Instance.dungeonsArray)
        {
            int id = (int)dungeon.DungeonID;
            // The window hands a dungeon its day's tries when it first shows it.
            if (DungeonsController.IsOpen(dungeon) && progress.dungeonTries.GetValueOrDefault(id, dungeon.TriesCount) > 0
                && record.GetCdTimer(id, dungeon.CooldownTimer) < 1 && MenuCore.energy.CurrentEnergy >= dungeon.EnergyCost)
            {
                yield return new Errand($"enter {dungeon.DungeonID}", Button("Map tab"), Button("Dungeons"), () => Start(dungeon.DungeonID));
            }
        }
    }

    static IEnumerable<Errand> Festival()
    {
        if (Scenes.Find<XmasButton>() is not { } button || !button.SceneObject.ActiveInHierarchy)
            yield break;

        var (config, save) = (MenuCore.configs.Get<XmasConfig>()!, GameCore.db.userData.Progress.XmasData);
        // The comparison is strict: with a last play at 1000 and a cooldown of 600, server time
        // 1600 is still too early and 1601 will do.
        if (save.PlayTries > 0 && save.LastLocationPlayTime + config.LocationCD < UtilsManager.time.iServerTime
            && MenuCore.energy.CurrentEnergy >= config.EnergyCost)
        {
            yield return new Errand("enter the festival's world", Button("Map tab"), Button("Winter festival button"), Button("Play festival"));
        }
    }

    /// <summary>
    /// Null while no active card bears this dungeon's ID, so the errand's last step finds no button
    /// until its card shows.
    /// </summary>
    static Component? Start(Constants.World.ID dungeon) =>
        Scenes.FindAll<DungeonAction>().Find(card => card.DungeonID == dungeon && card.SceneObject.ActiveInHierarchy)?.dungeonStartButton;

    static Func<Component?> Button(string name) => () => Hands.Reachable(name);
}
