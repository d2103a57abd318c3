namespace Brindlewick.Battle.Pets;

/// <summary>Mira, the healer among the pets: she has nothing of her own but her reach, and lives by her skills.</summary>
public sealed class Mira_BattleHelper : ABattleHelperUnit
{
    public enum Moves
    {
        Heal = 4,
        Blessing = 5,
        Lure = 6,
        Poison = 7,
    }

    const float Reach = 1;

    public override float meleeRange
    {
        get => Reach;
        set => base.meleeRange = value;
    }

    /// <summary>
    /// A cast effect: under the pet, for 2 s, then it shrinks away. It is not hung on the pet, which may die and go back to the
    /// pool with the effect still on it.
    /// </summary>
    public static void CastEffect(ABattleHelperUnit helper, SceneObject template)
    {
        var effect = UtilsManager.objects.GetOrCreateObject<DelayedObjectDestroyer>(template);
        effect.position = helper.position with { Y = .05f };
        effect.SceneObject.LocalScale = Vector3.One;
        effect.ResetParticles();
        effect.InitScale(2, .25f, Vector3.Zero, EaseType.linear);
    }

    /// <summary>A mark on a unit: at its feet, for 1 s, then it shrinks away.</summary>
    public static void Mark(Vector3 at, SceneObject template)
    {
        var effect = UtilsManager.objects.GetOrCreateObject<DelayedObjectDestroyer>(template);
        effect.position = at;
        effect.SceneObject.LocalScale = Vector3.One;
        effect.ResetParticles();
        effect.InitScale(1, .25f, Vector3.Zero, EaseType.linear);
    }
}
