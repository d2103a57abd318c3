/*
 * Keeps a badge, and with it a hint hand, in step with the stored shards. The first enable starts
 * Begin, which stops early while the first world is not done, and otherwise runs AutoSearch once
 * and then subscribes to the storage events. Later shard events go through Restart to FindAndShow,
 * which looks only at the pet of the changed shard. The flag findAllShards decides whether all
 * pets count or just the one whose material is findShard.
 */
using Brindlewick.GameEvents.Menu.Inventory;

namespace Brindlewick.Menu.Helpers;

/// <summary>
/// A badge of a menu control that follows the pets' shards in the storage: some pet can take its next star, or one watched pet
/// can be unlocked. Hidden, with its control, until the first world is done.
/// </summary>
public sealed class HelperNotification : MonoBase
{
    /// <summary>Shards of a locked pet from which its badge shows in one-shard mode.</summary>
    public const int ShardsToShowLocked = 15;

    public bool findAllShards = true;
    public Constants.Items.Drop findShard;
    public SceneObject? handImage;
    public SceneObject? notification;
    public Routine? action;

    /// <summary>
    /// Set on the first enable and not reset, so later enables neither repeat the check nor
    /// subscribe twice.
    /// </summary>
    bool started;

    static IEnumerable<HelperData> Pets => ConfigManager.dataBase.allHelpers;

    public override void WhenEnable()
    {
        if (started)
            return;

        started = true;
        StartRoutine(Begin());
    }

    public void AutoSearch()
    {
        if (findAllShards)
        {
            // Pets without loaded data drop out through OfType, and a material with no stored
            // entry is no match. With 20 shards needed, 20 stored are enough and 19 are not.
            bool found = Pets.Select(pet => MenuCore.helper.GetLoadedHelper((int)pet.id)).OfType<HelperData>()
                .Any(pet => PetGoods.Stored(pet.upgradeMat) is { } shards && shards.count >= pet.ShardsToNextRar);
            if (found)
            {
                notification?.SetActive(true);
            }
            else
            {
                handImage?.SetActive(false);
                notification?.SetActive(false);
            }

            return;
        }

        if (Pets.FirstOrDefault(pet => pet.upgradeMat == findShard) is not { } watched
            || MenuCore.helper.GetLoadedHelper((int)watched.id) is not { } loaded)
            return;

        // This mode looks for a pet without stars: 15 shards show the badge and 14 hide it,
        // whatever the next star costs.
        bool show = loaded.stars == 0 && PetGoods.ShardsOf(loaded) >= ShardsToShowLocked;
        notification?.SetActive(show);
        handImage?.SetActive(show && IsFirstPet(loaded));
    }

    public void FindAction(AddedNewShard e) => Restart(e.shard);

    public void FindAction(RemovedShard e) => Restart(e.shard);

    /// <summary>The check after one change of the storage. It counts what the storage holds, not what the change moved.</summary>
    public IEnumerator FindAndShow(MaterialItemData mat)
    {
        yield return UtilsManager.yields.WaitFor(0.3f);
        // In one-shard mode other materials are ignored, except flasks, which go on to the pet
        // lookup below.
        if (!findAllShards && mat.drop != findShard && mat is not FlaskItemData)
            yield break;

        if (Pets.FirstOrDefault(pet => pet.upgradeMat == mat.drop) is not { } found
            || MenuCore.helper.GetLoadedHelper((int)found.id) is not { } pet)
            yield break;

        if (PetGoods.ShardsOf(pet) < pet.ShardsToNextRar)
        {
            handImage?.SetActive(false);
            notification?.SetActive(false);
        }
        else
        {
            handImage?.SetActive(pet.stars == 0 && IsFirstPet(pet));
            notification?.SetActive(true);
        }
    }

    public void HelpersMapNotification(GameEvents.Menu.Helpers.HelpersMapNotification e)
    {
        // Either source is enough to keep the badge on: the event's own flag, or a pet marked as
        // up.
        notification?.SetActive(e.value || MenuCore.helper.GetHelpersUp().ContainsValue(true));
    }

    public void HideNotification() => handImage?.SetActive(false);

    protected override void OnDestroyed()
    {
        var events = GameCore.events;
        events.Unsubscribe<AddedNewShard>(FindAction);
        events.Unsubscribe<RemovedShard>(FindAction);
        events.Unsubscribe<GameEvents.Menu.Helpers.HelpersMapNotification>(HelpersMapNotification);
    }

    static bool IsFirstPet(HelperData pet) => pet.id == UnitID.player_helper_cherepachka;

    IEnumerator Begin()
    {
        if (!GameCore.localData.Get<Local_WorldsData>().IsWorldDone((int)Constants.World.ID.Atlantis))
        {
            SceneObject.SetActive(false);
            yield break;
        }

        yield return UtilsManager.yields.WaitFor(0.5f);
        notification?.SetActive(false);
        AutoSearch();
        GameCore.events.Subscribe<AddedNewShard>(FindAction);
        GameCore.events.Subscribe<RemovedShard>(FindAction);
        // Comes after AutoSearch because that may have hidden the badge: with currentHelper at 0
        // it shows regardless of the shards.
        if (Saved.Progress.currentHelper == 0)
            notification?.SetActive(true);

        GameCore.events.Subscribe<GameEvents.Menu.Helpers.HelpersMapNotification>(HelpersMapNotification, unsubscribe: true);
    }

    void Restart(MaterialItemData shard)
    {
        // A change during the wait of 0.3 seconds stops the pending check, so a quick series ends
        // in one check, for the last shard. An inactive object starts no routine.
        if (action != null)
            StopRoutine(action);

        action = SceneObject.ActiveInHierarchy ? StartRoutine(FindAndShow(shard)) : null;
    }
}
