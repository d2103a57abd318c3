namespace Brindlewick.Battle.Enemies;

/// <summary>What a bush lets out: it has no body to bump into and cannot be hurt.</summary>
public class StupidSnakeUnit : AUntouchableUnit
{
    /// <summary>Where its death effect is shown.</summary>
    public SceneObject ZmeukaBodyPosition = null!;

    protected override void OnInit()
    {
        base.OnInit();
        unitCollider.Enabled = false;
    }

    protected override void OnDieEffect()
    {
        BUtils.PlayVFX(ConfigManager.globals.defaultOnDieEffect, ZmeukaBodyPosition.Position with { Y = FootEffectHeight }, 1);
        GameCore.sounds.FX_PlayCustomDeath(id);
    }
}
