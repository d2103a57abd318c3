namespace Brindlewick.Battle.Bosses;

/// <summary>The sky boss who throws his own head.</summary>
public class SingulBossUnit : EnemyUnit
{
    public SceneObject bossHead = null!;

    public bool HeadCanBePlacedBack => true;

    public IEnumerator HeadIsBack()
    {
        bossHead.SetActive(true);
        yield break;
    }
}
