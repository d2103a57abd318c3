/*
 * Gives weapons their common ground: the projectile template, sounds, fire effect and the soldier
 * who carries them. A subclass decides in FireAt what a shot becomes, usually by drawing
 * projectiles through TakeBullet and initialising them with the owner.
 */
namespace Brindlewick.Battle.Units;

/// <summary>Turns a unit's shot into projectiles or a blow.</summary>
public abstract class AWeapon : Component
{
    public Constants.Animations.Weapons weaponType = Constants.Animations.Weapons.Default;
    public AudioClipList? customSounds;
    public bool soundPitchChange;
    public SceneObject bulletPrefab = null!;
    public SceneObject? onFireVfxPrefab;

    /// <summary>Show the fire effect where the weapon is mounted.</summary>
    public bool doMuzzle;

    /// <summary>
    /// Looked up once, on creation, so the weapon must already hang below its soldier by then.
    /// </summary>
    protected Soldier owner = null!;

    public SceneObject BulletPrefab => bulletPrefab;
    public SceneObject? OnFireVFXPrefab => onFireVfxPrefab;
    public bool HasOnFireVFX => onFireVfxPrefab != null;
    public bool HasCustomClip => customSounds != null;
    public Constants.Animations.Weapons AnimationType => weaponType;

    /// <summary>Answers the projectile when there is exactly one.</summary>
    public abstract ABullet? FireAt(AUnit? target, float damage, int index, Vector3 start, Vector3 direction, int ricochets);

    public void PlayCustomClip()
    {
        if (soundPitchChange)
            customSounds?.playRandomClip(1, true);
        else
            customSounds?.playRandomClip(1);
    }

    /// <summary>
    /// Counts from the next projectile taken; those in flight keep their look.
    /// </summary>
    public void SetCustomBullet(SceneObject newBullet) => bulletPrefab = newBullet;

    protected override void OnCreated() => owner = GetInParents<Soldier>()!;

    /// <summary>
    /// Comes from the pool without this shot's values, so the caller must still call Init.
    /// </summary>
    protected ABullet TakeBullet() => Battlefield.Pool.GetOrCreateObject<ABullet>(bulletPrefab);
}
