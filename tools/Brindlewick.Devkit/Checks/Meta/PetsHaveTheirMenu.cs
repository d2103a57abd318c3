namespace Brindlewick.Devkit;

/// <summary>
/// The pet menu shows a pet by its stars and trades its shards by its place in the list: each pet needs a menu model with a look
/// per star and its two idle shows, a shard that the database knows, a store row at its index whose rate leaves the slider's
/// start below its end, and tonics of every kind that the flask panel offers.
/// </summary>
public sealed class PetsHaveTheirMenu : RuleForEach<HelperData>
{
    /// <summary>Kinds of tonic, by rarity, that the flask panel has a button for.</summary>
    const int TonicKinds = 5;

    protected override IEnumerable<string> Mistakes(HelperData pet)
    {
        var model = pet.MenuUnit.Result;
        if (model.Get<HelperModelSelector>() is not { } looks || looks.stages.Length != HelperData.MaxStars
            || looks.stages.Any(look => look == null))
            yield return "its menu model has no look for each star";

        if (model.Get<HelperAnimationController>()?.anim?.Controller is not { } shows
            || shows.Find(HelperAnimationController.FirstRest) is null || shows.Find(HelperAnimationController.SecondRest) is null)
            yield return "its menu model lacks its two idle shows";

        if (model.ChildCount == 0)
            yield return "its menu model has no body for the stars to scale";

        var database = ConfigManager.dataBase;
        if (database.GetItem(pet.upgradeMat, ItemType.Simple) is not MaterialItemData { type: RuneEffect.Helper })
            yield return $"its shard {pet.upgradeMat} is no pet shard of the database";

        int index = database.allHelpers.IndexOf(pet);
        var rows = MenuCore.configs.Get<ShardStoreConfig>().shardItem;
        if (rows.ElementAtOrDefault(index) is not { } row)
            yield return $"the shard store has no row {index} for it";
        else if (row.cost <= 0 || !(row.modifierTrade == .5f || row.modifierTrade >= 1 && row.modifierTrade % 1 == 0))
            yield return $"its store row sells for {row.cost} dust at a rate of {row.modifierTrade}, which must be one half or whole";

        for (var rarity = 0; rarity < TonicKinds; rarity++)
        {
            if (database.GetItem(pet.upgradeLevelMat, (ItemType)rarity) is not FlaskItemData { expCount: > 0 })
                yield return $"it has no {(ItemType)rarity} tonic that gives experience";
        }
    }
}
