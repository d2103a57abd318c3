using static Brindlewick.Constants.Talents;

namespace Brindlewick.Devkit;

/// <summary>Gives a player talents and perks, and finds the way to their page.</summary>
public static class TalentArrangements
{
    /// <summary>Presses the talents tab and waits for its page to come to rest, on the perks.</summary>
    public static HeadlessGame OpenPerks(this HeadlessGame game) => game.Press("Talents tab").Run(.5f);

    public static HeadlessGame OpenTalents(this HeadlessGame game) => game.OpenPerks().Press("Talent list").Step();

    /// <summary>Presses a talent of the list and its window's equip button, and waits for its tile to land.</summary>
    public static HeadlessGame EquipTalent(this HeadlessGame game, ID talent) =>
        game.Press($"{talent} talent").Run(.3f).Press("EquipTalentButton").Run(.5f);

    /// <summary>Buys a perk, sits through the reveal and closes its window.</summary>
    public static HeadlessGame LearnPerk(this HeadlessGame game) =>
        game.Press("Learn perk").RunUntil(() => MenuCore.windows.HasOpenedWindow).Run(.3f).Press("Continue").Step();

    /// <summary>Gives the player experience until he has that level.</summary>
    public static void Promote(int level)
    {
        const int LessThanALevel = 100;
        while (ConfigManager.gameData.lvl < level)
            ConfigManager.gameData.AddExp(LessThanALevel);
    }

    /// <summary>For a sandbox's <c>prepare</c>: these talents go on the bar.</summary>
    public static void Carry(params ID[] talents)
    {
        foreach (var (slot, id) in talents.Index())
            ConfigManager.gameData.AddActiveSkill(ConfigManager.dataBase.GetTalent(id), slot);
    }

    public static void Own(PerkID perk, int level) => GameCore.db.userData.Progress.passiveTalents[(int)perk] = level;
}
