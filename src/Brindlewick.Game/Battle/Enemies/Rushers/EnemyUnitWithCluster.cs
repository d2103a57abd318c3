namespace Brindlewick.Battle.Enemies;

/// <summary>Bites whoever it bumps into, and scatters a ring of fresh units as it dies.</summary>
public class EnemyUnitWithCluster : EnemyUnit
{
    /// <summary>The template of the scattered units.</summary>
    public SceneObject? clusterObject;

    public int clusterCount;

    protected override void OnContactBegan(Contact contact) => Touch.Bite(this, contact.Other);

    protected override void OnBeforeDie()
    {
        for (int i = 0; i < clusterCount; i++)
            Clones.Spawn<AUnit>(this, clusterObject, Clones.Angle(i, clusterCount));

        base.OnBeforeDie();
    }
}
