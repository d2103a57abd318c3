namespace Brindlewick.Menu.Shell;

/// <summary>One world on the map: its backdrop and its diorama, which bounces at a tap.</summary>
public sealed class MapElement : Component, IPointerClick
{
    public int worldID;

    /// <summary>Energy that a run in this world takes.</summary>
    public int energyCost = 5;

    /// <summary>The template of the diorama.</summary>
    public AssetRef<SceneObject> diorama = null!;

    public SceneObject stand = null!;
    public Tween bounce = null!;

    /// <summary>Shown over the diorama while the world is closed.</summary>
    public SceneObject padlock = null!;

    /// <summary>The part of a diorama that shows the hero, who stands only on a world that he can enter.</summary>
    public const string HeroPart = "Hero";

    public string Name => UtilsManager.locales[ConfigManager.battle.GetWorldNameId(worldID)];

    /// <summary>Whether a chest of this world is still closed.</summary>
    public bool containChests => MapChest.NextOf((Constants.World.ID)worldID) != null;

    public void ShowOpen(bool open)
    {
        if (stand.ChildCount == 0)
            diorama.Value.Copy(stand);

        padlock.SetActive(!open);
        stand.Find(HeroPart)?.SetActive(open);
    }

    public void Bounce()
    {
        bounce.ResetToStart();
        bounce.PlayForward();
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (padlock.ActiveSelf)
            return;

        Bounce();
        Audio.PressSound?.Invoke();
        GameCore.events.Trigger(new GameEvents.Menu.MapCameraShake());
    }
}
