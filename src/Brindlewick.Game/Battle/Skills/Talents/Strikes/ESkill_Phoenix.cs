namespace Brindlewick.Battle.Skills;

/// <summary>A firebird swoops across the room, over the hero's target, and sets the floor under it alight.</summary>
public sealed class ESkill_Phoenix : AEpicSkill
{
    const float ShortestBurn = 0.8f;
    const float LongestBurn = 1.2f;
    const float FireScatter = 0.35f;

    public AudioClipList? phoenixSfx;

    /// <summary>A factor of the hero's skill power: what a patch deals over its life at two ticks a second.</summary>
    public TalentSkillParam damageMult = new();

    /// <summary>Seconds that a patch burns on average; above 0.</summary>
    public TalentSkillParam flameFieldLifetime = new();

    public SceneObject phoenix = null!;

    /// <summary>Carries a <see cref="StaticFireBulletComponentWithPublicVars"/>.</summary>
    public SceneObject fireBullet = null!;

    /// <summary>How near the bird must pass to light a cell, in cells.</summary>
    public float _minDistToSetFireOn;

    /// <summary>The strip that can burn, in cells across the room.</summary>
    public float _flameFieldWidth;

    /// <summary>Cells before the room's near end.</summary>
    public float _howFarToStartFromOrigin;

    /// <summary>Cells past the room's length.</summary>
    public float _howFarToFinishFromOrigin;

    /// <summary>In seconds.</summary>
    public float _phoenixFlightTime;

    /// <summary>The height at both ends of the flight, in cells.</summary>
    public float _flightOnStartHight;

    /// <summary>The height of the curve's control point over the target, in cells.</summary>
    public float _flightOnTargetHight;

    public override void Init(PlayerUnit owner) => owner.StartRoutine(FenixFlight(owner));

    IEnumerator FenixFlight(PlayerUnit owner)
    {
        var room = Battlefield.Map;
        float damage = Powered(owner, damageMult) / (2 * ValueOf(flameFieldLifetime));
        var bird = Battlefield.Pool.GetOrCreateObject(phoenix);
        phoenixSfx?.playRandomClip();

        var control = (owner.target != null ? owner.target.position : room.MapCenter).SwapCoord(y: _flightOnTargetHight);
        var start = (room.origin + new Vector3(-2 * control.X, 0, -_howFarToStartFromOrigin)).SwapCoord(y: _flightOnStartHight);
        var finish = start + (control - start).Flat.Normalized * (room.height + _howFarToStartFromOrigin + _howFarToFinishFromOrigin);
        var side = Vector3.UnitX * (_flameFieldWidth / 2);
        var cells = BUtils.GetAllFreeCellsInQuadrangle(finish - side, finish + side, start - side, start + side);

        for (float time = 0; time < _phoenixFlightTime; time += Time.Delta)
        {
            float share = time / _phoenixFlightTime;
            var behind = Maths.Lerp(start, control, share);
            var ahead = Maths.Lerp(control, finish, share);
            bird.Position = Maths.Lerp(behind, ahead, share);
            bird.Rotation = Quaternion.LookRotation(ahead - behind);
            Ignite(owner, cells, bird.Position.Flat, damage);
            yield return null;
        }

        Battlefield.Pool.Store(bird);
    }

    /// <summary>Lights the cells near a point and takes them off the list.</summary>
    void Ignite(PlayerUnit owner, List<Vector3> cells, Vector3 ground, float damage)
    {
        for (int i = 0; i < cells.Count; i++)
        {
            if (Vector3.Distance(cells[i], ground) >= _minDistToSetFireOn)
                continue;

            var fire = Battlefield.Pool.GetOrCreateObject<StaticFireBulletComponentWithPublicVars>(fireBullet);
            fire.BulletLifetime = ValueOf(flameFieldLifetime) * Rng.Range(ShortestBurn, LongestBurn);
            var point = cells[i].AddRndShift(FireScatter);
            fire.Init(owner, damage, 0, point, point, 1);
            cells.RemoveAt(i--);
        }
    }
}
