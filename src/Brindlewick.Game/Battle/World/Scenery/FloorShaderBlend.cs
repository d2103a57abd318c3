namespace Brindlewick.Battle.World;

/// <summary>Gives an authored piece of floor the border picture of the world that it is in.</summary>
public sealed class FloorShaderBlend : Component
{
    public Renderer render = null!;

    protected override void OnStarted() =>
        render.Material!.MainTexture = GameCore.battle.world.CurrentWorld.VisualsSingleGate.GetVisuals()!.LevelBordersSprite.Texture;
}
