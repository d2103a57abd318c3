namespace Brindlewick.Battle.Pets;

/// <summary>A spore flies to the target, and a field of small mushrooms grows about it, each of which bursts.</summary>
public sealed class HelperSkill_Troll_BlueExplosiveMushroom : ATrollSkill
{
    const float Rounding = .65f;
    const float Jitter = .2f;
    const float AfterCast = .3f;
    const float BlastLife = 1;

    static readonly int Grow = ShaderProperty.Id("_Grow");

    /// <summary>All the mushrooms' damage together, as a factor of the pet's skill power.</summary>
    public HelperSkillParam damageMult = new();

    /// <summary>Radius of the planting area about the target.</summary>
    public HelperSkillParam mushroomsSpredingMaxRadius = new();

    /// <summary>Mushrooms of a cast, a fraction counting as one more; the damage is shared by this number.</summary>
    public HelperSkillParam mushroomsAmount = new();

    /// <summary>One mushroom; its second child is its shadow.</summary>
    public SceneObject mushroomBullet = null!;

    public SceneObject explosionVFX = null!;
    public SceneObject auraVFX = null!;
    public SceneObject sporeVFX = null!;

    /// <summary>Mean seconds from planting to bursting.</summary>
    public float mushroomGrowthTime = 2;

    /// <summary>Planting places per world unit.</summary>
    public float mushroomPlantingFrequency = 1;

    public float singleMushroomDmgRad = 1;
    public float sporeFlightTime = 1;

    /// <summary>Height added to the middle of the spore's curve.</summary>
    public float sporeFlightHight = 1;

    /// <summary>Planting places not yet used in this cast.</summary>
    public List<(int, int)> pairsList = [];

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        var troll = Troll(helper);

        // Nothing is begun without a target to plant about.
        if (SelectTraget(helper) is not { } target)
        {
            OnSkillEnd(Value(skillCooldown));
            yield break;
        }

        this.helper = helper;
        WatchRoom();
        troll.Glow(true);
        helper.Helper_StartSkillAnim(Troll_BattleHelper.Moves.Mushroom, hookOnFire: true);
        helper.Walk_LookAt(target.position);
        pairsList = [];
        PosListInit(Value(mushroomsSpredingMaxRadius), mushroomPlantingFrequency, Rounding);
        yield return helper.Helper_WaitFire;

        yield return helper.StartRoutine(sporeFlight(helper.position, target.position));
        if (!mapWasChanged)
            InstantiateEffect(target.position, mushroomGrowthTime, auraVFX);

        for (var i = 0; Value(mushroomsAmount) > i; i++)
            helper.player.StartRoutine(SingleMushLifesicle(target.position));

        yield return helper.Helper_WaitReload;

        troll.EndCast();
        troll.Glow(false);
        StopWatchingRoom();
        yield return UtilsManager.yields.WaitFor(AfterCast);

        OnSkillEnd(Value(skillCooldown));
    }

    /// <summary>A diamond of grid points: with a radius of 2, a frequency of 1 and a rounding of 0.65, the 13 within two steps.</summary>
    public void PosListInit(float radius, float frequencyPerMeter, float rounding)
    {
        var n = (int)(radius * frequencyPerMeter);
        var limit = 2 * n * rounding;
        for (var x = -n; x <= n; x++)
        {
            for (var z = -n; z <= n; z++)
            {
                if (limit > Math.Abs(x) + Math.Abs(z))
                    pairsList.Add((x, z));
            }
        }
    }

    /// <summary>An unused planting place, or none once they have run out.</summary>
    public Vector3 GetPlantingShift()
    {
        if (pairsList.Count == 0)
            return Vector3.Zero;

        var index = Rng.Range(0, pairsList.Count);
        var (x, z) = pairsList[index];
        pairsList.RemoveAt(index);
        return new Vector3(x / mushroomPlantingFrequency, 0, z / mushroomPlantingFrequency);
    }

    /// <summary>The spore ends below the floor, one unit beyond the target.</summary>
    IEnumerator sporeFlight(Vector3 startPos, Vector3 targetPos)
    {
        var spore = PlayEffect(startPos, sporeFlightTime, sporeVFX);
        var facing = helper.SceneObject.Forward;
        var end = new Vector3(targetPos.X + facing.X, -4, targetPos.Z + facing.Z);
        var mid = (startPos + end) / 2 + new Vector3(0, sporeFlightHight, 0);
        for (var elapsed = 0f; elapsed < sporeFlightTime && !mapWasChanged; elapsed += Time.Delta)
        {
            var t = elapsed / sporeFlightTime;
            spore.position = BUtils.BezierPoint(startPos, mid, end, t);
            spore.SceneObject.LocalScale = new Vector3(Maths.Lerp(.5f, 2, t));
            yield return null;
        }

        spore.StopParticles();
    }

    /// <summary>A new room ends the mushroom at once, without its blast's effect; its damage is dealt all the same.</summary>
    IEnumerator SingleMushLifesicle(Vector3 targetPos)
    {
        var owner = helper;
        var damage = Power(owner, damageMult) / Value(mushroomsAmount);
        var mushroom = UtilsManager.objects.GetOrCreateObject(mushroomBullet);
        var render = mushroom.GetInChildren<MeshRenderer>(includeInactive: true);
        var block = new PropertyBlock();
        var size = Rng.Range(.7f, 1.2f);
        var at = targetPos + GetPlantingShift() + new Vector3(Rng.Range(-Jitter, Jitter), 0, Rng.Range(-Jitter, Jitter));
        mushroom.LocalScale = new Vector3(size);
        mushroom.Position = at;
        var shadow = mushroom.Child(1);
        var lifetime = mushroomGrowthTime + Rng.Range(-mushroomGrowthTime / 5, mushroomGrowthTime / 5);
        for (var elapsed = 0f; elapsed < lifetime && !mapWasChanged; elapsed += Time.Delta)
        {
            var grown = elapsed / lifetime;
            block.SetFloat(Grow, grown);
            render?.SetPropertyBlock(block);
            shadow.LocalScale = new Vector3(grown);
            yield return null;
        }

        UtilsManager.objects.Store(mushroom);
        if (!mapWasChanged)
            InstantiateEffect(at, BlastLife, explosionVFX);

        foreach (var enemy in Units.getEnemiesInRange(owner, singleMushroomDmgRad, at))
        {
            if (enemy.isAlive)
                enemy.TakeDamage(owner, damage, DamageType.Explosion, DmgSource.ByAbility, false);
        }
    }
}
