namespace Brindlewick.Battle.Bosses;

/// <summary>The forest boss who strings beams between his shots.</summary>
public class ZignariumBossUnit : EnemyUnit
{
    public readonly List<SceneObject> linkedBulletsList = [];
    public List<LineRenderer> lasers = [];

    public void ClearLasers() => lasers.ForEach(laser => laser.SceneObject.SetActive(false));
}
