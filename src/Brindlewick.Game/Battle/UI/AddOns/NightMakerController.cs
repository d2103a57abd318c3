namespace Brindlewick.Battle.UI;

/// <summary>Switches a night overlay that is part of the scene, room by room.</summary>
[NamedOnly("No scene or template of the game places it.")]
public sealed class NightMakerController : Component
{
    public SceneObject nightMaker = null!;

    protected override void OnStarted() => GameCore.events.Subscribe<GameEvents.Map.AfterMapRebuild>(ActivateNightMaker, unsubscribe: true);

    void ActivateNightMaker(GameEvents.Map.AfterMapRebuild e) => nightMaker.SetActive(NightMaker.IsNight);
}
