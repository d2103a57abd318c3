namespace Brindlewick.Content;

/// <summary>
/// Starts the template of a unit. Give it the unit's component with its own fields filled in, chain what differs from the usual, and
/// end with <see cref="UnitDraft{T}.Build"/>, all inside <c>Assets.Once</c>. <see cref="ShoreCrab"/> is the simplest example.
/// </summary>
public static class UnitKit
{
    /// <summary>Loot for those who leave none. Without it a unit drops the world's usual.</summary>
    public static ADropList NoLoot => Assets.Once(() => new MobsDropList { Name = "No loot", RegularDropTriggerChance = 0 });

    /// <summary>Has a bar, drops the world's loot, and must die before the room is clear.</summary>
    public static UnitDraft<T> Enemy<T>(string name, UnitID id, Model model, T unit, ModelStyle? style = null)
        where T : AUnit =>
        new UnitDraft<T>(name, id, model, unit, style ?? ModelStyle.Enemy).Side(Team.Enemy, Layers.EnemyUnit).Bar(HealthBars.Enemy);

    /// <summary>An enemy that leaves no loot and counts towards a boss's summons.</summary>
    public static UnitDraft<T> Minion<T>(string name, Model model, T unit, ModelStyle? style = null)
        where T : AUnit => Enemy(name, UnitID.boss_minion, model, unit, style).NoLoot();

    /// <summary>Large and heavy, with the bar at the top of the screen, the boss's loot and a slow fall.</summary>
    public static UnitDraft<T> Boss<T>(string name, UnitID id, Model model, T unit, ModelStyle? style = null)
        where T : AUnit =>
        Enemy(name, id, model, unit, style ?? ModelStyle.Boss).Kind(UnitType.Boss).Bar(HealthBars.Boss)
            .Loot(new BossLootComponent { dropRange = 2 })
            .Size(radius: .9, mass: 50).Moves(Moves.Collapse());

    /// <summary>Hurts the hero, but is no target, has no bar and does not keep the room shut.</summary>
    public static UnitDraft<T> Trap<T>(string name, UnitID id, Model model, T unit, ModelStyle? style = null)
        where T : AUnit => Prop(name, id, model, unit, style).Kind(UnitType.Trap);

    /// <summary>Stands on nobody's side and cannot be pushed.</summary>
    public static UnitDraft<T> Prop<T>(string name, UnitID id, Model model, T unit, ModelStyle? style = null)
        where T : AUnit =>
            new UnitDraft<T>(name, id, model, unit, style ?? ModelStyle.Prop).Side(Team.Neutral, Layers.Default).NoLoot().Unpushable();

    /// <summary>Fights beside the hero: a pet or a summons.</summary>
    public static UnitDraft<T> Ally<T>(string name, UnitID id, Model model, T unit, ModelStyle? style = null)
        where T : AUnit => new UnitDraft<T>(name, id, model, unit, style ?? ModelStyle.Enemy).Side(Team.Player, Layers.HelperUnit).NoLoot();
}
