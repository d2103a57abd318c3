/*
 * Holds shared sounds as lists of takes, reached through ConfigManager.soundsDB, and SoundsManager
 * picks among the battle ones by unit and damage type; a list left empty plays nothing.
 */
namespace Brindlewick.Menu.Shell;

/// <summary>The sounds that belong to no one unit or window.</summary>
public sealed class SoundsDataBase : ASingletonObject<SoundsDataBase>
{
    public AudioClipList adventureTheme = new();

    public AudioClipList button_press = new();
    /// <summary>
    /// The order of takes matters: SoundsManager plays the first for a press that made no other
    /// sound in its frame.
    /// </summary>
    public AudioClipList button_click = new();
    public AudioClipList button_success = new();
    public AudioClipList uiTalentActivate = new();
    public AudioClipList uiTalentDeactivate = new();
    public AudioClipList helper_upgrade = new();
    public AudioClipList shop_gold = new();
    public AudioClipList shop_buy_gems = new();
    public AudioClipList buy_energy = new();
    public AudioClipList buy_new_item = new();
    public AudioClipList daily_reward = new();
    public AudioClipList wheel_roll = new();
    public AudioClipList confetti = new();
    public AudioClipList db_reward = new();
    public AudioClipList db_page_flip = new();

    public AudioClipList battle_throw_clips = new();
    public AudioClipList battle_coinTake_clips = new();
    public AudioClipList battle_coinDrop_clips = new();

    /// <summary>Loot, materials and shards reaching the hero; coins and gems have their own.</summary>
    public AudioClipList battle_pickUp_clips = new();
    public AudioClipList battle_ui_levelup = new();
    public AudioClipList battle_ui_skillSeletorClicks = new();
    public AudioClipList battle_skill_selected = new();
    public AudioClipList battle_hit = new();
    public AudioClipList battle_hit_crit = new();
    /// <summary>
    /// Goes before the critical sound when a hit is both faded and critical.
    /// </summary>
    public AudioClipList battle_hit_faded = new();
    public AudioClipList battle_death = new();

    /// <summary>The hero's steps. Each world puts its own here.</summary>
    public AudioClipList variables_step_sounds = new();

    /// <summary>
    /// An entry replaces the normal, critical and faded hit alike. Only a missing key falls back on
    /// those, so an empty list silences the unit's hits.
    /// </summary>
    public Dictionary<UnitID, AudioClipList> unitHits = [];
    public Dictionary<UnitID, AudioClipList> unitDeaths = [];
    /// <summary>
    /// Has no common sound to fall back on: a type without an entry stays silent.
    /// </summary>
    public Dictionary<DamageType, AudioClipList> explosions = [];
}
