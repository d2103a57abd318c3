namespace Brindlewick.Battle.UI;

/// <summary>Short names for what nearly every piece of the battle's interface reads.</summary>
static class CurrentRun
{
    public static PlayerUnit Hero => GameCore.battle.units.mainPlayerRef;

    public static WorldManager World => GameCore.battle.world;

    public static LevelMapData Room => GameCore.battle.map.CurrentMap;

    public static Camera Camera => GameCore.ui.camera.camRef;

    public static BattleWindowsUI Windows => GameCore.ui.battle.battleWindowsController;

    /// <summary>The account's gems, without those picked up in this run.</summary>
    public static int Gems => ConfigManager.gameData.HardCurrency;

    public static bool OffersTwoExits => World.nextMapType.Count == 2;

    /// <summary>Gives the hero one pick of a skill and tells the game of it.</summary>
    public static void GrantSkill(ASkill skill) => GrantSkill(skill, Hero);

    public static void GrantSkill(ASkill skill, PlayerUnit hero)
    {
        skill.Init(hero);
        GameCore.events.Trigger(new GameEvents.Player.SkillSelected { player = hero, skill = skill, hideInfo = false });
        GameCore.events.Trigger(new GameEvents.Player.ItemRecieved { player = hero, item = skill, count = 1 });
    }
}
