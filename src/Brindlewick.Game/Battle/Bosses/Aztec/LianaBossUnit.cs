/*
 * Runs a boss with two attacks that OnInit puts into the pool and that return to it after their
 * cooldowns. The hives are not pooled shots but objects attached to the boss: HivesAttack detaches
 * them and tells each which holder it left, and LetGo recalls them when the boss leaves the
 * battle. ClusterAttack fires a one-sided fan of fresh shots from the weapon holder.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>Throws the three hives that hang on it, which come back by themselves, and spits shots that burst into more.</summary>
public class LianaBossUnit : BossUnit
{
    const string BristlingClip = "Spikes";
    const float HiveStartHeight = 2.5f;
    const int HiveLegs = 2;

    public SceneObject Attack_HiveBullet_1 = null!;
    public SceneObject Attack_HiveBullet_2 = null!;
    public SceneObject Attack_HiveBullet_3 = null!;
    public float Attack_HivesDamageMult;

    /// <summary>How many of the three it throws.</summary>
    public int Attack_HivesCount;

    public float Attack_HivesCooldown;

    public SceneObject Attack_ClusterBullet = null!;
    public float Attack_ClusterDamageMult = 1;
    public int Attack_ClusterCount = 4;
    public float Attack_ClusterCooldown = 5;

    /// <summary>The opening of the fan, in degrees. It lies wholly to the boss's left.</summary>
    public float Attack_ClusterRangeAngle = 45;

    public readonly List<SpinningBulletWithReturnComponent> hivesCtrls = [];

    public enum LianaBossAnims
    {
        Hives = 4,
        Clusters = 5,
    }

    public IEnumerator HivesAttack()
    {
        float damage = Damage(Attack_HivesDamageMult);
        ShootBoss_StartAttack(LianaBossAnims.Hives);
        yield return ShootBoss_OnFireWait;

        Bristle();
        // Take bounds the count: 0 or less throws none, more than three throws all three, in the
        // order in which OnInit listed them.
        foreach (var hive in hivesCtrls.Take(Attack_HivesCount))
        {
            // One that is still on its way has no place to remember.
            if (hive.SceneObject.Parent is not { } holder)
                continue;

            hive.Init(this, damage, 0);
            // The holder is handed over before SetParent(null) cuts the link, which is the hive's
            // only record here of where it hung.
            hive.StartMovement(0, hive.b_position with { Y = HiveStartHeight }, Forward, HiveLegs, holder, hive.SceneObject);
            hive.SceneObject.SetParent(null);
        }

        yield return OfferAfter(Attack_HivesCooldown, HivesAttack);
    }

    public IEnumerator ClusterAttack()
    {
        var shot = new BossShot(Attack_ClusterBullet, Damage(Attack_ClusterDamageMult));
        ShootBoss_StartAttack(LianaBossAnims.Clusters);
        Bristle();
        yield return ShootBoss_OnFireWait;

        int count = Attack_ClusterCount;
        // With the default values the fan starts at -45 degrees and steps by 11.25, giving -45,
        // -33.75, -22.5 and -11.25. A lone shot starts at 0, straight ahead. A count of 0 divides
        // as a float, so nothing is thrown, and the loop does not run.
        var fan = new Fan(count, count == 1 ? 0 : -Attack_ClusterRangeAngle, Attack_ClusterRangeAngle / count);
        for (int i = 0; i < count; i++)
            Fire<ClusterBulletComponent>(shot, weaponHolder.Position, fan.Direction(Forward, i));

        yield return OfferAfter(Attack_ClusterCooldown, ClusterAttack);
    }

    protected override void OnInit()
    {
        base.OnInit();
        // OnInit runs again for a new life, and without this the list would hold the hives twice.
        hivesCtrls.Clear();
        foreach (var hive in (SceneObject[])[Attack_HiveBullet_1, Attack_HiveBullet_2, Attack_HiveBullet_3])
            hivesCtrls.Add(hive.Require<SpinningBulletWithReturnComponent>());

        Offer(HivesAttack);
        Offer(ClusterAttack);
    }

    protected override void LetGo()
    {
        hivesCtrls.ForEach(hive => hive.Recall());
        base.LetGo();
    }

    void Bristle() => hivesCtrls.ForEach(hive => hive.GetInChildren<Animator>()?.Play(BristlingClip));
}
