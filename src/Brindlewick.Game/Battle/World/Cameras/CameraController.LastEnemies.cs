namespace Brindlewick.Battle.World;

public sealed partial class CameraController
{
    const int FewEnemies = 2;
    const float ReturnTime = 1.5f;

    /// <summary>How far the group's centre may drift before the view follows, and the space kept around it, in cells.</summary>
    const float GroupSlack = 0.75f, GroupMargin = 2;

    /// <summary>Rate, per second, at which a view that is losing the hero is drawn back to him.</summary>
    const float HeroPull = 3;

    /// <summary>
    /// With few enemies left: the rates, per second, of the group's centre, of the followed point and of the view's size.
    /// </summary>
    public float followSpeed_d1 = 4, followSpeed_d2 = 2, followSpeed_bo = 1;

    Routine? lastEnemyCamera;

    void OnUnitDie(GameEvents.Battle.Units.Deleted e)
    {
        if (e.unit.team == Team.Enemy && e.unitsLeftInTeam <= FewEnemies && lastEnemyCamera is not { IsRunning: true } && Hero != null)
            lastEnemyCamera = StartRoutine(LastEnemyCamera(Hero));
    }

    /// <summary>Keeps the last enemies in view together with the hero, so that nobody has to search for them.</summary>
    IEnumerator LastEnemyCamera(PlayerUnit hero)
    {
        Vector3 lastPos = hero.position, center = lastPos, groupCenter = lastPos;
        var lastBound = defaultViewSize;
        target = fakeCameraTarget;

        List<AUnit> enemies = [];
        while (GameCore.battle.units.getEnemies(hero, enemies).Count > 0)
        {
            var group = Bounds.Around(hero.position, new Vector3(GroupMargin));
            foreach (var enemy in enemies)
                group = group.Including(enemy.position);

            if (Vector3.Distance(group.Center, groupCenter) > GroupSlack)
            {
                center = Maths.Lerp(center, group.Center, Time.Delta * followSpeed_d1);
                groupCenter = Maths.Lerp(groupCenter, group.Center, Time.Delta * followSpeed_d1);
                center.Z = Maths.Lerp(center.Z, hero.position.Z, 0.5f);
            }

            lastBound = Maths.Clamp(Maths.Lerp(lastBound, group.Size.X + GroupMargin, Time.Delta), defaultViewSize, mapViewSize);
            lastPos = Maths.Lerp(lastPos, center, Time.Delta * followSpeed_d2);
            SetView(Maths.Lerp(camViewSize, lastBound, Time.Delta * followSpeed_bo));
            if (Vector3.Distance(lastPos, hero.position) > camViewSize / 2 - GroupMargin)
                lastPos = Maths.Lerp(lastPos, hero.position, Time.Delta * HeroPull);

            fakeCameraTarget.Position = lastPos;
            yield return null;
        }

        var startSize = camViewSize;
        for (var elapsed = 0f; elapsed < ReturnTime && hero.isAlive; elapsed += Time.Delta)
        {
            fakeCameraTarget.Position = Maths.Lerp(lastPos, hero.position, elapsed / ReturnTime);
            SetView(Maths.Lerp(startSize, defaultViewSize, elapsed / ReturnTime));
            yield return null;
        }

        target = hero.SceneObject;
    }
}
