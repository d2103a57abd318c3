namespace Brindlewick.Battle.Skills;

/// <summary>Waves that hurt the enemies around the hero and drive them towards the walls.</summary>
public sealed class Onslaught_ESkill : AEpicSkill
{
    const float RayHeight = 0.2f;
    const float ShortOfWall = 0.5f;

    public AudioClipList? pushSfx;
    public SceneObject _pushVFX = null!;

    /// <summary>A fraction counts as one more wave.</summary>
    public float amountOfPushes;

    /// <summary>Seconds in which an enemy would slide all the way to the wall.</summary>
    public float pushDuration;

    /// <summary>In seconds.</summary>
    public float delayBetweenPushes;

    /// <summary>A factor of the hero's skill power.</summary>
    public TalentSkillParam damagePerPush = new();

    /// <summary>In cells from the hero.</summary>
    public TalentSkillParam skillRange = new();

    /// <summary>The most that one wave moves an enemy, in cells.</summary>
    public TalentSkillParam pushDistance = new();

    public override void Init(PlayerUnit owner) => owner.StartRoutine(Waves(owner));

    IEnumerator Waves(PlayerUnit owner)
    {
        for (int wave = 0; wave < amountOfPushes; wave++)
        {
            Push(owner);
            yield return null;
            yield return Battlefield.Wait(delayBetweenPushes);
        }
    }

    void Push(PlayerUnit owner)
    {
        pushSfx?.playRandomClip();
        BUtils.PlayVFX(_pushVFX, owner.center, pushDuration);
        float damage = Powered(owner, damagePerPush);
        foreach (var enemy in GetEnemisInRange(owner, owner.position, ValueOf(skillRange)))
        {
            if (enemy is Soldier { isAlive: true })
                enemy.TakeDamage(owner, damage, DamageType.Default, DmgSource.ByAbility);

            if (CanBeHandled(enemy))
                enemy.StartRoutine(Slide(owner, enemy, (enemy.position - owner.position).Flat.Normalized));
        }
    }

    IEnumerator Slide(PlayerUnit owner, AUnit enemy, Vector3 direction)
    {
        var origin = enemy.position;
        var end = Physics.Raycast(origin with { Y = RayHeight }, direction, out var wall, ABullet.rayLength, Layers.WallMask)
            ? (wall.Point - direction * ShortOfWall) with { Y = origin.Y }
            : origin + direction * ValueOf(pushDistance);

        for (float time = 0; time < pushDuration && enemy.isAlive; time += Time.Delta)
        {
            enemy.position = Maths.Lerp(origin, end, time / pushDuration);
            if (!CanBeMoved(owner, enemy, origin))
                yield break;

            yield return null;
        }
    }

    bool CanBeMoved(PlayerUnit owner, AUnit unit, Vector3 origin) =>
        owner.DistanceTo(unit) <= ValueOf(skillRange) && Vector3.Distance(unit.position, origin) <= ValueOf(pushDistance);
}
