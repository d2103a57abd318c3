namespace Brindlewick.Battle.UI;

/// <summary>Finds the battle's five canvases and keeps their controllers, the joystick and the talent bar.</summary>
public sealed class UiBattle : ASingleton<UiBattle>
{
    public const string MainTag = "Canvas_UI_Main";
    public const string HealthBarsTag = "Canvas_UI_HealthBars";
    public const string WindowsTag = "Canvas_UI_Windows";
    public const string IncomeTag = "Canvas_UI_Income";
    public const string DropTag = "Canvas_UI_Drop";

    /// <summary>How far beyond an edge a unit still counts as on screen, as a share of the screen.</summary>
    const float OnScreenMargin = 0.05f;

    BattleSkillsUI? SkillsSontroller;
    Joystick? JoyStickController;
    Camera cameraRef = null!;
    Vector3 refResolution;

    public Vector2 canvasSize { get; private set; }
    public BattleInfoUI battleInfoController { get; private set; } = null!;
    public BattleHealthUI battlehealthController { get; private set; } = null!;
    public BattleDropUI battleDropController { get; private set; } = null!;
    public BattleWindowsUI battleWindowsController { get; private set; } = null!;
    public BattleIncomeUI battleIncomeController { get; private set; } = null!;

    public BattleSkillsUI Skills => SkillsSontroller != null ? SkillsSontroller : (SkillsSontroller = Scenes.Find<BattleSkillsUI>())!;

    public Joystick Joy => JoyStickController != null ? JoyStickController : (JoyStickController = Scenes.Find<Joystick>())!;

    public override void Reset()
    {
        // The singleton may be made outside a battle, where there is nothing to find yet.
        if (Scenes.FindByTag(MainTag) is not { } main)
            return;

        canvasSize = main.Require<UiRect>().Size;
        battleInfoController = main.Require<BattleInfoUI>();
        battlehealthController = Controller<BattleHealthUI>(HealthBarsTag);
        battleWindowsController = Controller<BattleWindowsUI>(WindowsTag);
        battleIncomeController = Controller<BattleIncomeUI>(IncomeTag);
        battleDropController = Controller<BattleDropUI>(DropTag);
        battlehealthController.Reset();
        battleDropController.Reset();

        // By its tag, since the camera has not been enabled yet when the battle is reset.
        cameraRef = Scenes.FindByTag("MainCamera")?.Get<Camera>()!;
        refResolution = new Vector3(Screen.Size, 0);
    }

    public override void Clear()
    {
        JoyStickController = null;
        if (battlehealthController != null)
            battlehealthController.Clear();

        if (battleDropController != null)
            battleDropController.Clear();

        cameraRef = null!;
        battleInfoController = null!;
        battlehealthController = null!;
        battleDropController = null!;
        battleWindowsController = null!;
    }

    public bool IsObjectOnScreen(AUnit obj)
    {
        var point = cameraRef.WorldToScreenPoint(obj.center);
        var min = refResolution * -OnScreenMargin;
        var max = refResolution * (1 + OnScreenMargin);
        return point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y;
    }

    public void EnableControlls(bool state)
    {
        Skills.SceneObject.SetActive(state);
        Joy.SceneObject.SetActive(state);
    }

    static T Controller<T>(string tag) where T : Component =>
        (Scenes.FindByTag(tag) ?? throw new MissingReferenceException($"The battle has no canvas tagged {tag}.")).Require<T>();
}
