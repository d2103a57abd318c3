namespace Brindlewick.Battle.Pets;

/// <summary>
/// Reads one pet's list in the server progress: a marker, the experience, the stars, the skills' levels, and last the
/// passive's level. What a list lacks reads as 1, as for a new pet.
/// </summary>
public readonly struct PetProgress(List<int>? values)
{
    const int ExperienceIndex = 1;
    const int StarsIndex = 2;
    const int FirstSkillIndex = 3;
    const int NewListLength = 8;

    public int Experience => At(ExperienceIndex);

    public int Stars => At(StarsIndex);

    /// <summary>None for a pet that the player does not own.</summary>
    public static PetProgress? Of(int petID) => Saved.Progress.helpersData.TryGetValue(petID, out var list) ? new PetProgress(list) : null;

    public static HelperData? FindDefinition(int petID) => ConfigManager.dataBase.allHelpers.Find(pet => (int)pet.id == petID);

    /// <summary>The owned pets that have all their stars. Their perks count whether they come along or not.</summary>
    public static IEnumerable<HelperData> FullyGrown() =>
        ConfigManager.dataBase.allHelpers.Where(pet => Of((int)pet.id)?.Stars == HelperData.MaxStars);

    public static List<int> NewList() => [.. Enumerable.Repeat(1, NewListLength)];

    public static List<int> ListOf(HelperData pet)
    {
        List<int> list = [1, pet.allExp, pet.stars, .. pet.skills.Select(skill => skill.SkillLevel)];
        if (pet.passiveSkill != null)
            list.Add(pet.passiveSkill.SkillLevel);

        return list;
    }

    public void ApplySkillLevels(HelperData pet)
    {
        for (var i = 0; i < pet.skills.Length; i++)
            pet.skills[i].SetSkillLevel(At(FirstSkillIndex + i));

        // In a list that ends before the skills, the last element is no level at all.
        pet.passiveSkill?.SetSkillLevel(values?.Count > FirstSkillIndex ? values[^1] : 1);
    }

    int At(int index) => index < values?.Count ? values[index] : 1;
}
