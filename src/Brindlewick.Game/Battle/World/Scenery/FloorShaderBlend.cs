namespace Brindlewick.Battle.World;

/// <summary>Gives an authored piece of floor the border picture of the world that it is in.</summary>
[NamedOnly("No scene or template of the game places it.")]
public sealed class FloorShaderBlend : Component
{
    public Renderer render = null!;

    protected override void OnStarted() =>
        render.Material!.MainTexture = GameCore.battle.world.CurrentWorld.VisualsSingleGate.GetVisuals()!.LevelBordersSprite.Texture;
}
