namespace Brindlewick.Battle.UI;

/// <summary>The night of the forest's hardcore rooms: darkness but for a light round the hero, and markers over distant enemies.</summary>
public sealed class NightMaker : UI_CustomComponent
{
    /// <summary>The sizes of the two pictures, in canvas units.</summary>
    const float LightSize = 2000, MarkerSize = 100;

    /// <summary>An enemy's marker fades in over the world unit that follows this distance.</summary>
    const float MarkerDistance = 5;

    public Material enemySkullMaterial = null!;

    /// <summary>The spot of light.</summary>
    public Texture jopa = null!;

    /// <summary>An enemy's marker.</summary>
    public Texture golova = null!;

    readonly List<AUnit> enemies = [];
    UpdateTextureMaker? texMaker;
    Material lightMaterial = null!;

    public static bool IsNight =>
        CurrentRun.World.activeMapType == Constants.MapData.MapListType.HardcoreMap
            && CurrentRun.World.CurrentWorld.WorldID == Constants.World.ID.Forest;

    public override void InitUI() => GameCore.events.Subscribe<GameEvents.Map.AfterMapRebuild>(Deactivate);

    protected override void OnEnabled()
    {
        lightMaterial = ConfigManager.battle.light;
        texMaker = new UpdateTextureMaker().Setup(Screen.Width, Screen.Height, Color.Black).SetMaterial(lightMaterial);
        var display = SceneObject.Require<RawImage>();
        display.Texture = texMaker.Result;
        display.Material = ConfigManager.battle.night;
    }

    protected override void OnDisabled() => texMaker?.Result?.Release();

    protected override void OnLateFrame()
    {
        var player = CurrentRun.Hero;
        if (player == null || Camera.Main is not { } camRef || texMaker is null)
            return;

        texMaker.Begin().SetMaterial(lightMaterial);
        Stamp(jopa, camRef.WorldToScreenPoint(player.center), LightSize, Color.White);
        texMaker.SetMaterial(enemySkullMaterial);
        foreach (var enemy in GameCore.battle.units.getEnemies(player, enemies))
        {
            var opacity = Maths.Clamp01(Vector3.Distance(enemy.position, player.position) - MarkerDistance);
            Stamp(golova, camRef.WorldToScreenPoint(enemy.center), MarkerSize, Color.Red.WithAlpha(opacity));
        }

        texMaker.End();
    }

    void Deactivate(GameEvents.Map.AfterMapRebuild e) => SceneObject.SetActive(IsNight);

    void Stamp(Texture picture, Vector3 centre, float side, Color colour)
    {
        var size = side * Screen.Size / Canvas.ReferenceSize;
        texMaker!.DrawTexture(
            picture, (int)((int)centre.X - size.X / 2), (int)((int)centre.Y - size.Y / 2), (int)size.X, (int)size.Y, colour);
    }
}
