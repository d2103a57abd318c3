namespace Brindlewick.Battle.Enemies;

/// <summary>The units that burst out of a dying one.</summary>
public static class Clones
{
    /// <summary>How far from its parent a clone appears.</summary>
    const float Gap = 0.5f;

    const float FirstAngle = 90;

    /// <summary>Degrees from the parent's facing: evenly all round, the first to its right.</summary>
    public static float Angle(int index, int count) => FirstAngle + 360f / count * index;

    /// <summary>A fresh unit beside the parent and inside the room; none when the template holds no such unit.</summary>
    public static T? Spawn<T>(AUnit parent, SceneObject? template, float angle)
        where T : AUnit
    {
        if (template?.Get<T>() == null)
            return null;

        var offset = Heading(parent, angle) * Gap;
        var corrector = Vector3.Zero;
        if (!Battlefield.Map.IsInsideMap(parent.position, offset, ref corrector))
            offset += corrector;

        var clone = Battlefield.Pool.GetOrCreateObject<T>(template);
        clone.position = parent.position + offset;
        clone.Get<Collider>()!.Enabled = true;
        clone.RestoreStats();
        clone.Init(template);
        clone.Selection(false);
        return clone;
    }

    /// <summary>The death of a splitter, which plays no clip. False without a template: the ordinary death is then due.</summary>
    public static bool TrySplit(EnemyUnit parent, SceneObject? template, int count)
    {
        parent.ChangeUnitMaterial(parent.DefaultMaterial);
        if (template == null)
            return false;

        for (int i = 0; i < count; i++)
            CloneSelf(parent, template, Angle(i, count));

        parent.StartRoutine(DelayedDie(parent));
        return true;
    }

    static IEnumerator DelayedDie(AUnit parent)
    {
        yield return Wait.EndOfFrame;
        parent.OnDie();
    }

    /// <summary>A rusher that goes on in its parent's state of mind, heading away from it.</summary>
    static void CloneSelf(Soldier parent, SceneObject template, float angle)
    {
        var clone = Spawn<StupidRushSlicingUnit>(parent, template, angle);
        var mind = parent.brainsData.Copy();
        mind.destination = Heading(parent, angle);
        mind.pathV2 = null;
        mind.pathV3 = null;
        mind.commonTimer = 0;
        clone?.CloneBrains(mind);
    }

    static Vector3 Heading(AUnit parent, float angle) => BUtils.Turned(parent.SceneObject.Forward, angle);
}
