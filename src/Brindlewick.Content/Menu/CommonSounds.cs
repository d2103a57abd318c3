/*
 * Binds the shared sound slots to audio: one method writes the menu's, the battle's and the
 * explosions' entries into the database it is handed, wrapping a value of Tunes or Sfx for each.
 */
namespace Brindlewick.Content;

/// <summary>The sounds that belong to no one unit or window. Creatures add their own hit and death sounds.</summary>
public static class CommonSounds
{
    /// <summary>
    /// Some slots share one effect, so changing an Sfx value is heard in more than one place:
    /// Sfx.Tick serves wheel_roll, battle_coinDrop_clips and battle_ui_skillSeletorClicks, and
    /// Sfx.Reward serves both daily_reward and db_reward.
    /// </summary>
    [Authors]
    static void Fill(SoundsDataBase sounds)
    {
        sounds.adventureTheme = new(Tunes.Menu);
        sounds.button_press = new(Sfx.Press);
        sounds.button_click = new(Sfx.Click);
        sounds.button_success = new(Sfx.Success);
        sounds.uiTalentActivate = new(Sfx.Equip);
        sounds.uiTalentDeactivate = new(Sfx.Close);
        sounds.helper_upgrade = new(Sfx.Upgrade);
        sounds.shop_gold = new(Sfx.Coin);
        sounds.shop_buy_gems = new(Sfx.Gem);
        sounds.buy_energy = new(Sfx.PowerUp);
        sounds.buy_new_item = new(Sfx.Purchase);
        sounds.daily_reward = new(Sfx.Reward);
        sounds.wheel_roll = new(Sfx.Tick);
        sounds.confetti = new(Sfx.Confetti);
        sounds.db_reward = new(Sfx.Reward);
        sounds.db_page_flip = new(Sfx.Swing);

        sounds.battle_throw_clips = new(Sfx.Throw);
        sounds.battle_coinTake_clips = new(Sfx.Coin);
        sounds.battle_coinDrop_clips = new(Sfx.Tick);
        sounds.battle_pickUp_clips = new(Sfx.PickUp);
        sounds.battle_ui_levelup = new(Sfx.LevelUp);
        sounds.battle_ui_skillSeletorClicks = new(Sfx.Tick);
        sounds.battle_skill_selected = new(Sfx.PowerUp);
        sounds.battle_hit = new(Sfx.Hit);
        sounds.battle_hit_crit = new(Sfx.CriticalHit);
        sounds.battle_hit_faded = new(Sfx.WallHit);
        sounds.battle_death = new(Sfx.Pop);
        sounds.variables_step_sounds = new(Sfx.Step);

        // Unlike the fields above, these are entries of a collection that must already exist on
        // the database. Poison and GasPoison are separate keys with the same effect; a damage type
        // without a line here gets no entry from this method.
        sounds.explosions[DamageType.Explosion] = new(Sfx.Explosion);
        sounds.explosions[DamageType.Fire] = new(Sfx.Burn);
        sounds.explosions[DamageType.Ground] = new(Sfx.Slam);
        sounds.explosions[DamageType.Ice] = new(Sfx.Freeze);
        sounds.explosions[DamageType.Poison] = new(Sfx.Poison);
        sounds.explosions[DamageType.GasPoison] = new(Sfx.Poison);
        sounds.explosions[DamageType.Electro] = new(Sfx.Zap);
        sounds.explosions[DamageType.Air] = new(Sfx.Dash);
    }
}
