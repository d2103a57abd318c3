namespace Brindlewick.Battle.Enemies;

/// <summary>A plain enemy in all but name: its fields are authored, and nothing reads them.</summary>
public class JumpShootUnit : EnemyUnit
{
    public float jumpHeightMult = 5;
    public SceneObject? meshToJump;
}
