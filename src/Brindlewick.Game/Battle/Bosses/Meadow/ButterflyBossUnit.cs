namespace Brindlewick.Battle.Bosses;

/// <summary>The butterfly with all three attacks, whose tornadoes run along the floor.</summary>
public class ButterflyBossUnit : AButterflyBoss
{
    const float TornadoHeight = 0.1f;

    protected override Vector3 TornadoStart => position with { Y = TornadoHeight };

    protected override void OnInit()
    {
        base.OnInit();
        Offer(BulletsAttack);
    }
}
