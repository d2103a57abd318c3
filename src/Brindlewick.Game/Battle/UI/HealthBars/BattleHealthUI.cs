/*
 * RegisterUnit takes a bar from the pool, or copies the template, then binds it to the unit and
 * fills it; UnregisterUnit hides the bar and hands it back. Bars call ShowHitText, which takes a
 * damage number in the same way and stores it once the number reports itself hidden. An object's
 * name is its pool key, so it must stay the same while the object is in use. Pooling works only
 * from Reset until Clear.
 */
namespace Brindlewick.Battle.UI;

/// <summary>Keeps one health bar per unit, and pools the bars and the damage numbers by name.</summary>
public sealed class BattleHealthUI : Component
{
    public const string HitBarName = "HP_HitBarObject";

    public SceneObject OnHitTextPrefab = null!;
    public UiRect DamagePopupHolder = null!;

    readonly Dictionary<AUnit, SceneObject> active_hp_bars = [];
    /// <summary>
    /// One delegate made in the constructor serves every number, so a hit does not allocate another
    /// just to subscribe.
    /// </summary>
    readonly Action<HitDamage> onHitDamageHidden;

    /// <summary>None between <see cref="Clear"/> and the next <see cref="Reset"/>.</summary>
    Dictionary<string, Queue<SceneObject>>? local_pool;

    public BattleHealthUI() => onHitDamageHidden = OnHitDamageHidden;

    /// <summary>
    /// Only forgets the active bars. Clear is what destroys them, and it needs the old pool to find
    /// the idle ones, so it has to run first.
    /// </summary>
    public void Reset()
    {
        local_pool = [];
        active_hp_bars.Clear();
    }

    public void Clear()
    {
        foreach (var item in active_hp_bars.Values.Concat(local_pool?.Values.SelectMany(idle => idle) ?? []))
            item.Destroy();

        active_hp_bars.Clear();
        local_pool = null;
    }

    public AHealthBar RegisterUnit(AUnit unit, SceneObject template)
    {
        if (HasBar(unit))
            throw new ArgumentException($"{unit} already has a health bar.", nameof(unit));

        var bar = active_hp_bars[unit] = GetFromPoolOrCreate(template.Name, template);
        KeepHeroOnTop();
        // Reset with 0 damage fills the bar without popping a number.
        return bar.Require<AHealthBar>().Init(unit).AdjustPosition().AdjustValues(DamageType.Reset, 0);
    }

    /// <summary>A pet or a companion stands close to the hero, and its bar would cover his health, which must stay readable.</summary>
    void KeepHeroOnTop()
    {
        var hero = GameCore.battle.units.mainPlayerRef;
        if (hero != null && active_hp_bars.TryGetValue(hero, out var heroBar))
            heroBar.SiblingIndex = int.MaxValue;
    }

    public void UnregisterUnit(AUnit unit)
    {
        if (!active_hp_bars.Remove(unit, out var bar))
            throw new MissingReferenceException("No healthbar to remove");

        bar.SetActive(false);
        Store(bar);
    }

    public bool HasBar(AUnit unit) => active_hp_bars.ContainsKey(unit);

    /// <summary>
    /// Passes over a unit without a bar, where GetHealthBarForUnit would throw.
    /// </summary>
    public void UpdateHpBar(AUnit unit)
    {
        if (HasBar(unit))
            GetHealthBarForUnit(unit).Init(unit).AdjustValues(DamageType.Reset, 0);
    }

    public AHealthBar GetHealthBarForUnit(AUnit unit) =>
        active_hp_bars.TryGetValue(unit, out var bar) ? bar.Require<AHealthBar>() : throw new KeyNotFoundException("Unit not found");

    public SceneObject GetFromPoolOrCreate(string objectName, SceneObject template) => Take(objectName, template, SceneObject);

    public SceneObject GetPopupFromPoolOrCreate() => Take(HitBarName, OnHitTextPrefab, DamagePopupHolder.SceneObject);

    public void Store(SceneObject item)
    {
        if (local_pool is null)
            return;

        if (!local_pool.TryGetValue(item.Name, out var idle))
            local_pool[item.Name] = idle = new Queue<SceneObject>();

        item.SetActive(false);
        idle.Enqueue(item);
    }

    public void ShowHitText(AHealthBar hpbar, float damage, DamageType dmgType, float timeMod = 1)
    {
        if (damage == 0 && dmgType != DamageType.Dodged)
            return;

        var number = GetPopupFromPoolOrCreate().Require<HitDamage>();
        // Subscribed before Init, which raises OnHidden at once when the damage rounds to 0, as
        // 0.3 does; the number must return to the pool then too.
        number.OnHidden += onHitDamageHidden;
        number.Init(hpbar, damage, dmgType, timeMod);
    }

    void OnHitDamageHidden(HitDamage number)
    {
        number.OnHidden -= onHitDamageHidden;
        Store(number.SceneObject);
    }

    SceneObject Take(string name, SceneObject template, SceneObject parent)
    {
        // With no pool, no queue for this name or an empty queue, a copy is made. It gets the name
        // that Store will later file it under.
        if (local_pool?.GetValueOrDefault(name) is not { } idle || !idle.TryDequeue(out var item))
        {
            item = template.Copy(parent);
            item.Name = name;
        }

        item.SetActive(true);
        return item;
    }
}
