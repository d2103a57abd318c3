namespace Brindlewick.Battle.Skills;

/// <summary>A ring of blades that turns around its owner. Each pick rebuilds it.</summary>
public class SupportDamaggerSkill : ATableSkill<SupportDamaggerSkill.ShurikenStack>
{
    /// <summary>With the skill's label, the name of the ring and its key on the owner.</summary>
    public const string trans_link = "shuriken_link";

    /// <summary>Played at the first pick.</summary>
    public AudioClipList? shurikenSfx;

    /// <summary>One blade, with a <see cref="SupportBullet"/>.</summary>
    public SceneObject damaggerPrefab = null!;

    /// <summary>Known to the skills data file; the table decides how many blades there are.</summary>
    [SkillParam]
    public int damaggersCount = 1;

    [SkillParam]
    public DamageType damageType = DamageType.Default;

    /// <summary>Blades (a fraction rounds up), tens of degrees per second, the radius, and a factor on the owner's damage.</summary>
    public record struct ShurikenStack(float shurikensCount, float shurikensSpeed, float shurikensRadius, float damageMultiplier);

    public override void Init(AUnit owner)
    {
        if (stackData.Count == 0)
            return;

        string holderName = $"{trans_link}_{skillName}";
        if (HasSkill(owner))
        {
            ReSpawnBullets(owner, owner.skills.GetSkillData<SceneObject>(holderName)!);
        }
        else
        {
            SpawnShurikens(owner, holderName);
            shurikenSfx?.playRandomClip();
        }

        AddPick(owner);
    }

    public void SpawnShurikens(AUnit owner, string holder_name)
    {
        var holder = new SceneObject(holder_name);
        holder.Add<RotatorComponent>().SetAngles(0, NextRow(owner).shurikensSpeed, 0);
        holder.Add<ShurikenHolder>().Init(owner);
        ReSpawnBullets(owner, holder);
        owner.skills.SetSkillData(holder_name, holder);
    }

    public void ReSpawnBullets(AUnit owner, SceneObject holder)
    {
        var row = NextRow(owner);
        holder.DestroyChildren();
        List<SceneObject> blades = [];
        for (int i = 0; i < row.shurikensCount; i++)
        {
            var blade = damaggerPrefab.Copy(holder);
            blade.LocalPosition = Vector3.Forward.RotateDir(y: 360 / row.shurikensCount * i) * row.shurikensRadius;
            blade.Require<SupportBullet>().Init(owner, row.damageMultiplier).SetDamagedUnit(owner.enemyTeam).SetDamageType(damageType);
            blades.Add(blade);
        }

        holder.Require<ShurikenHolder>().ReSetBullets(blades);
    }

    // Read before the pick is counted, so row 1 serves the first two picks and row 0 none. The tables allow for that.
    ShurikenStack NextRow(AUnit owner) => stackData[Math.Min(StackLevel(owner) + 1, stackData.Count - 1)];
}
