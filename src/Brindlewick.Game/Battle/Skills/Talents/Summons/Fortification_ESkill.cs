namespace Brindlewick.Battle.Skills;

/// <summary>Raises a wall against shots between the hero and the middle of the room.</summary>
public sealed class Fortification_ESkill : AEpicSkill
{
    public AudioClipList? wallSfx;

    /// <summary>A child of it carries a <see cref="FortificationBulletsDestroyer"/>.</summary>
    public SceneObject bulletsCatcher = null!;

    /// <summary>In seconds.</summary>
    public TalentSkillParam LiveTime = new();

    /// <summary>From the hero to the wall's origin, in cells.</summary>
    public float fowHawFromPlayerSpawnFort;

    public override void Init(PlayerUnit owner)
    {
        wallSfx?.playRandomClip();
        var direction = (Battlefield.Map.MapCenter - owner.position).Normalized;
        var wall = Battlefield.Pool.GetOrCreateObject(bulletsCatcher);
        wall.GetInChildren<FortificationBulletsDestroyer>()!.Init(ValueOf(LiveTime), Level);
        wall.Position = owner.position + direction * fowHawFromPlayerSpawnFort;
        wall.Rotation = Quaternion.LookRotation(direction);
    }
}
