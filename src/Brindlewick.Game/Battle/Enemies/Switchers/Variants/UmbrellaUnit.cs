namespace Brindlewick.Battle.Enemies;

/// <summary>Carries spinning fans on its body and throws them at a far target; each flies back to its holder.</summary>
public class UmbrellaUnit : MeeleRangeUnit
{
    /// <summary>A veer's local scale, which its holder must make up for.</summary>
    public const float VeerScale = 40;

    const int OutAndBack = 2;

    static readonly Vector3 HeldAngles = new(0, 0, 90);

    /// <summary>The holders; at least <see cref="VeerCount"/>.</summary>
    public List<SceneObject> VeerList = [];

    /// <summary>Veers carried; at least as many as one volley throws.</summary>
    public int VeerCount = 3;

    /// <summary>The veers of this life, in the order of their holders.</summary>
    public readonly List<SpinningBulletWithReturnComponent> veerCtrls = [];

    public override void Destroy()
    {
        ReturnVeers();
        base.Destroy();
    }

    protected override void OnInit()
    {
        base.OnInit();
        for (int i = 0; i < VeerCount; i++)
        {
            var veer = Battlefield.Pool.GetOrCreateObject<SpinningBulletWithReturnComponent>(RangeBullet, VeerList[i]);
            veer.SceneObject.LocalPosition = Vector3.Zero;
            veer.SceneObject.LocalEulerAngles = HeldAngles;
            veer.b_scale = new Vector3(VeerScale);
            veer.Init(this, Damage, 0);
            veerCtrls.Add(veer);
        }
    }

    protected override void OnBeforeDie()
    {
        base.OnBeforeDie();
        ReturnVeers();
    }

    protected override IEnumerator RangeAttack()
    {
        var direction = ((target ?? Shoot_basicTarget)!.position - position).Normalized;

        // A death in mid-volley empties the list.
        for (int i = 0; i < RangeCount && i < veerCtrls.Count; i++)
        {
            // One that is still out would take its place in the air for its place on the holder.
            var veer = veerCtrls[i];
            if (veer.SceneObject.Parent == VeerList[i])
            {
                veer.StartMovement(0, veer.b_position, direction, OutAndBack, VeerList[i], veer.SceneObject);
                veer.SceneObject.SetParent(null);
            }

            yield return ShotPause;
        }
    }

    void ReturnVeers()
    {
        foreach (var veer in veerCtrls)
            Battlefield.Pool.Store(veer.SceneObject);

        veerCtrls.Clear();
    }
}
