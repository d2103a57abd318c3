namespace Brindlewick.Battle.Skills;

/// <summary>Slows the enemies around a puddle. It is never picked: the puddle starts it.</summary>
[EditableSkill]
public class EnemySlowDownStaticBulletSkill : ASlowSkill
{
    /// <summary>In cells.</summary>
    public float slowRadius = 6;

    public bool isAuraActive = true;

    /// <summary>Shown where each victim was caught.</summary>
    public SceneObject? slowdownVFX;

    /// <summary>With a key of its own, this slow stacks with the others.</summary>
    public string skillDataName = SlowKey;

    readonly Dictionary<AUnit, SceneObject> targetsDict = [];

    protected override string TimerKey => skillDataName;

    public void Init(ABullet bullet, AUnit owner) => owner.StartRoutine(Aura(bullet, owner));

    protected override void Begin(AUnit victim)
    {
        if (slowdownVFX != null)
        {
            if (!targetsDict.TryGetValue(victim, out var effect))
                targetsDict[victim] = effect = Battlefield.Pool.GetOrCreateObject(slowdownVFX);

            effect.Position = SkillMoves.Feet(victim);
        }

        base.Begin(victim);
    }

    protected override void OnSlowEnded(AUnit victim)
    {
        if (targetsDict.Remove(victim, out var effect))
            Battlefield.Pool.Store(effect);
    }

    IEnumerator Aura(ABullet bullet, AUnit owner)
    {
        List<AUnit> enemies = [];
        while (isAuraActive && bullet.SceneObject.ActiveInHierarchy)
        {
            foreach (var enemy in Battlefield.Units.getEnemies(owner, enemies))
            {
                if (Vector3.Distance(enemy.position, bullet.b_position) <= slowRadius)
                    Slow(enemy);
            }

            yield return null;
        }
    }
}
