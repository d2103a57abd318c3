namespace Brindlewick.Battle.Skills;

/// <summary>Drags the enemies into the middle of the room, then hurts and stuns them there.</summary>
public sealed class Compression_ESkill : AEpicSkill
{
    const float MarkHeight = 2.5f;

    public AudioClipList? dragSfx;
    public SceneObject _dragVFX = null!;
    public SceneObject _localStunVFX = null!;
    public SceneObject _massStunVFX = null!;

    /// <summary>In seconds.</summary>
    public float _dragDuration;

    /// <summary>In cells from the room's centre.</summary>
    public float _stunRange;

    /// <summary>A factor of the hero's skill power.</summary>
    public TalentSkillParam _stunDamage = new();

    /// <summary>In cells from the room's centre.</summary>
    public TalentSkillParam _dragRange = new();

    /// <summary>In seconds.</summary>
    public TalentSkillParam _stunDuration = new();

    public override void Init(PlayerUnit owner) => owner.StartRoutine(Compress(owner, Battlefield.Map.MapCenter));

    IEnumerator Compress(PlayerUnit owner, Vector3 centre)
    {
        var pulled = GetEnemisInRange(owner, centre, ValueOf(_dragRange));
        yield return Drag(pulled, centre);

        var stunned = GetEnemisInRange(owner, centre, _stunRange);
        yield return StanAndDmg(owner, stunned, centre);

        // Those that the drag stopped but did not bring into the stun's range wake too.
        Wake(stunned.Union(pulled));
    }

    IEnumerator Drag(List<AUnit> pulled, Vector3 centre)
    {
        foreach (var soldier in pulled.Where(CanBeHandled).OfType<Soldier>())
            soldier.StopAI();

        dragSfx?.playRandomClip();
        BUtils.PlayVFX(_dragVFX, centre, _dragDuration);
        for (float end = Time.Now + _dragDuration; Time.Now < end;)
        {
            foreach (var unit in pulled)
            {
                if (CanBeHandled(unit))
                    unit.position = Maths.Lerp(unit.position, centre, Vector3.Distance(unit.position, centre) * Time.Delta);
            }

            yield return null;
        }
    }

    IEnumerator StanAndDmg(PlayerUnit owner, List<AUnit> stunned, Vector3 centre)
    {
        float stun = ValueOf(_stunDuration);
        float damage = Powered(owner, _stunDamage);
        BUtils.PlayVFX(_massStunVFX, centre, stun);
        foreach (var soldier in stunned.OfType<Soldier>().Where(soldier => soldier.isAlive))
        {
            soldier.TakeDamage(owner, damage, DamageType.Default, DmgSource.ByAbility);
            if (CanBeHandled(soldier))
                owner.StartRoutine(Mark(soldier, stun));
        }

        yield return Battlefield.Wait(stun);
    }

    IEnumerator Mark(AUnit unit, float seconds)
    {
        var mark = Battlefield.Pool.GetOrCreateObject(_localStunVFX);
        yield return BUtils.c_FollowTargetPos(unit, mark, unit.SceneObject, MarkHeight, seconds);
        Battlefield.Pool.Store(mark);
    }
}
