namespace Brindlewick.Battle.Skills;

// The steps that talents share.
public abstract partial class AEpicSkill
{
    /// <summary>The height of points on the floor, in cells.</summary>
    protected const float FloorHeight = 0.15f;

    protected float ValueOf(TalentSkillParam number) => number.getVal(_level);

    protected float Powered(PlayerUnit owner, TalentSkillParam factor) => ValueOf(factor) * owner.stats.GetStatValue(Stats.SkillsPower);

    protected static bool HasEnemies(PlayerUnit owner) => Battlefield.Units.getEnemies(owner).Count > 0;

    /// <summary>Talents hurt bosses, but never move or stop them.</summary>
    protected static bool CanBeHandled(AUnit unit) => unit.isAlive && unit.type != UnitType.Boss;

    protected static List<AUnit> GetEnemisInRange(PlayerUnit owner, Vector3 point, float range) =>
        Battlefield.Units.getEnemies(owner).FindAll(enemy => Vector3.Distance(enemy.position, point) < range);

    protected static void Blast(PlayerUnit owner, Vector3 point, float radius, float damage, DamageType type) =>
        BUtils.a_MassAttack(owner, point, radius, damage, type, DmgSource.ByAbility);

    protected static void ShakeCamera() => GameCore.ui.camera.cameraController.Shake();

    protected static void Wake(IEnumerable<AUnit> units)
    {
        // A unit that was taken away without a death still has its health, but lies in the pool.
        foreach (var soldier in units.OfType<Soldier>().Where(soldier => CanBeHandled(soldier) && soldier.SceneObject.ActiveSelf))
            soldier.StartAI();
    }

    /// <summary>Brings a unit in on the cell next to the hero's. This rebuilds its stats: set its numbers afterwards.</summary>
    protected static T Summon<T>(PlayerUnit owner, SceneObject template) where T : AUnit
    {
        var room = Battlefield.Map;
        var unit = Battlefield.Pool.GetOrCreateObject<T>(template);
        unit.position = room.MapGridToWorldCoords(room.GetClosestMapCell(owner.mapCell).position);
        unit.RestoreStats();
        unit.Init(template);
        return unit;
    }
}
