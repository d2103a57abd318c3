namespace Brindlewick.Devkit;

/// <summary>What a player spends on the pet that he takes into battle: its next star, once the shards are there, and its skills.</summary>
static class PetErrands
{
    /// <summary>The pet that goes into battle, as the pets' window opens on it; none while the player has chosen none.</summary>
    static HelperData? BattlePet =>
        GameCore.db.userData.Progress.helpersData.ContainsKey(GameCore.db.userData.Progress.currentHelper)
            ? MenuCore.helper.GetLoadedHelper(GameCore.db.userData.Progress.currentHelper)
            : null;

    public static IEnumerable<Errand> Upgrades()
    {
        if (BattlePet is not { } pet || !PetsAreOpen)
            yield break;

        if (pet.stars < HelperData.MaxStars && pet.CostToNextRar > 0 && PetGoods.ShardsOf(pet) >= pet.ShardsToNextRar)
            yield return Open("raise the pet's star", () => Hands.Reachable("Raise star")) with { Price = pet.CostToNextRar };

        // A skill opens with its star and goes up to ten levels above the pet's own; the passive skill is bought once.
        for (var i = 0; i < pet.skills.Length && i < pet.stars; i++)
        {
            var (skill, index) = (pet.skills[i], i);
            if (skill.SkillLevel < pet.level + HelperSkillComponent.LevelsAbovePet)
                yield return Open($"raise the pet's skill {i + 1}", () => Card(pet, index)) with { Price = skill.SkillLevel * HelperSkillComponent.PricePerLevel };
        }
    }

    /// <summary>The pets' button shows on the map once the first world is done.</summary>
    static bool PetsAreOpen => Hands.Stands("Pets");

    /// <summary>Through the pets' window to the upgrade tab of the battle pet, then the last press.</summary>
    static Errand Open(string what, Func<Component?> last) =>
        new(what, () => Hands.Reachable("Map tab"), () => Hands.Reachable("Pets"), () => Hands.Reachable("Helper_UpgradeButton"), last);

    /// <summary>The card of the pet's skill, while it shows that pet and the coins pay for it.</summary>
    static Component? Card(HelperData pet, int index) =>
        Scenes.FindAll<HelperSkillComponent>().Find(card => card.Data?.id == pet.id && card.index == index && card.SceneObject.ActiveInHierarchy)
            is { } card && card.upgradeCost <= ConfigManager.gameData.SoftCurrency
            ? card.buyButton
            : null;
}
