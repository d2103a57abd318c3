namespace Brindlewick.Battle.Pets;

/// <summary>
/// Anubis, a grenadier: his basic attack is a burst of thrown grenades, from four stars on shots of a grenade launcher. He
/// carries one spare grenade of his skills per star, up to three.
/// </summary>
public sealed class Anubis_BattleHelper : ABattleHelperUnit
{
    public enum Moves
    {
        Throw = 4,
        Rocket = 5,
    }

    /// <summary>The place of a skill's grenade in <see cref="specialBullets"/> and <see cref="specialBulletsDummy"/>.</summary>
    public enum specialBulletName
    {
        SMOKE = 0,
        SCARAB = 1,
        FLAME = 2,
    }

    public const string LauncherParameter = "GrenadeLauncherEquipped";

    const float Reach = 1;
    const int MostCarried = 3;

    /// <summary>Largest distance between a basic-attack aim point and the target, in world units.</summary>
    public float addRandRadius = .25f;

    /// <summary>One weapon model per star.</summary>
    public List<SceneObject> weapons = [];

    /// <summary>One basic projectile per star.</summary>
    public List<SceneObject> bullets = [];

    /// <summary>The grenades in his hand while a skill throws one.</summary>
    public List<SceneObject> specialBullets = [];

    /// <summary>The same grenades, carried on his body.</summary>
    public List<SceneObject> specialBulletsDummy = [];

    public SceneObject? louncherShootEffect;

    public Routine? grenadeRoutine;

    public bool GrenadeLauncherIsEquipped;

    /// <summary>Applied to the cooldowns of his four attacks.</summary>
    public float CooldownMult = 1;

    public SceneObject? chosenWeapon { get; set; }

    public override float meleeRange
    {
        get => Reach;
        set => base.meleeRange = value;
    }

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        base.Init(originalPrefab, unitStats);
        WeaponInit();
    }

    public void WeaponInit()
    {
        foreach (var model in weapons.Concat(specialBullets).Concat(specialBulletsDummy))
            model.SetActive(false);

        GrenadeLauncherIsEquipped = false;
        CooldownMult = 1;
        Animator_Ctrl?.SetBool(LauncherParameter, false);
        var stars = data.stars;
        if (stars < 1)
            return;

        if (stars >= 4)
        {
            GrenadeLauncherIsEquipped = true;
            Animator_Ctrl?.SetBool(LauncherParameter, true);
        }

        chosenWeapon = weapons[stars - 1];
        chosenWeapon.SetActive(true);
        weaponComponent.SetCustomBullet(bullets[stars - 1]);
        for (var i = 0; i < Math.Min(stars, MostCarried); i++)
            specialBulletsDummy[i].SetActive(true);
    }

    public void InstantiateShootEffect(Vector3 position, Quaternion rotation, float lasting, SceneObject? objVFX)
    {
        if (objVFX != null)
            BUtils.PlayVFX(objVFX, position, rotation, lasting);
    }

    protected override void OnFire()
    {
        Helper_canFire = true;
        if (!Helper_hookBasicAttack)
        {
            StopRoutine(grenadeRoutine);
            grenadeRoutine = StartRoutine(Grenadier());
        }

        Helper_hookBasicAttack = false;
    }

    /// <summary>A burst of n shots lasts n times the attack speed, in seconds.</summary>
    IEnumerator Grenadier()
    {
        var half = .5f * stats.GetStatValue(Stats.AttackSpeed);
        var damage = stats.GetStatValue(Stats.Damage);
        var count = stats.GetStatValue(Stats.BulletCount);
        if (count <= 0)
            count = 1;

        var hand = chosenWeapon ?? weaponHolder;
        var start = GrenadeLauncherIsEquipped ? hand.Position + hand.Forward / 2 : hand.Position;
        for (var i = 0f; i < count; i++)
        {
            // The target may have died during the burst.
            if (Shoot_basicTarget is not { } target)
                break;

            if (weaponComponent.HasCustomClip)
                weaponComponent.PlayCustomClip();

            if (!GrenadeLauncherIsEquipped)
                chosenWeapon?.SetActive(false);

            var reach = Rng.Value;
            var aim = target.position + Rng.OnUnitCircle.OnFloor.Normalized * reach * addRandRadius;
            weaponComponent.FireAt(target, damage, 0, start, aim, 1);
            if (GrenadeLauncherIsEquipped)
                InstantiateShootEffect(hand.Position + hand.Forward / 2, hand.Rotation, 1, louncherShootEffect);

            skills.OnShoot(target, damage, 0, start, aim, 1);
            yield return UtilsManager.yields.WaitFor(half);
            if (!GrenadeLauncherIsEquipped)
                chosenWeapon?.SetActive(true);

            yield return UtilsManager.yields.WaitFor(half);
        }

        grenadeRoutine = null;
    }
}
