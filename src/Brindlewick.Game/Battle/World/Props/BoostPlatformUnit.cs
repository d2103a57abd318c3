/*
 * Sits through the fight with its trigger off and its scroll hidden. LevelCleared turns the
 * trigger on and grows the scroll; the hero's touch then hides it and queues the skill choice.
 * BeforeMapRebuild takes the unit out of the battle and stores the object. Each handler
 * unsubscribes itself when it runs, so OnInit has to run again before the platform can serve
 * another room.
 */
namespace Brindlewick.Battle.World;

/// <summary>A dungeon's platform, placed by a spawner. After the clear it holds a scroll that opens the skill choice.</summary>
public sealed class BoostPlatformUnit : AUnit
{
    const float ScrollHeight = 1.1f;
    const float GrowTime = 0.33f, PickUpEffectTime = 1.5f;

    public SceneObject? pickupVfx;
    public Color platformColor = Color.Red;
    public Renderer[] platformMesh = [];
    public SceneObject scrollHolder = null!;

    Collider Trigger => SceneObject.Require<Collider>();

    protected override void OnInit()
    {
        base.OnInit();
        // Kinematic, so that physics forces do not shove the platform off its place.
        Get<Body>()?.IsKinematic = true;
        SceneObject.Rotation = Quaternion.Identity;
        Selection(false);
        scrollHolder.SetActive(false);
        GameCore.events.Subscribe<GameEvents.Map.LevelCleared>(OnLevelCleared, true);
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(BeforeMapRebuild, true);
        foreach (var piece in platformMesh)
        {
            piece.Overrides.Clear();
            piece.Overrides.SetColor(Constants.ShadeVars.Color, platformColor);
        }

        Trigger.Enabled = false;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Get<PlayerUnit>() == null)
            return;

        // Off at the first touch, so that one cleared room gives one choice.
        Trigger.Enabled = false;
        scrollHolder.SetActive(false);
        DelayedObjectDestroyer.Play(pickupVfx, position with { Y = ScrollHeight }, PickUpEffectTime);
        GameCore.ui.battle.battleWindowsController.AddToQueue<SelectSkillWindow>(new List<SkillDropFrom> { SkillDropFrom.Dungeons });
    }

    void OnLevelCleared(GameEvents.Map.LevelCleared e)
    {
        GameCore.events.Unsubscribe<GameEvents.Map.LevelCleared>(OnLevelCleared);
        Trigger.Enabled = true;
        StartRoutine(ShowScroll());
    }

    IEnumerator ShowScroll()
    {
        scrollHolder.SetActive(true);
        for (var elapsed = 0f; elapsed < GrowTime; elapsed += Time.Delta)
        {
            scrollHolder.LocalScale = new Vector3(Ease.Do(elapsed / GrowTime, EaseType.easeInOut_x3));
            yield return null;
        }

        // The loop ends as soon as elapsed reaches GrowTime, so its last step falls short of the
        // full size; this sets it exactly.
        scrollHolder.LocalScale = Vector3.One;
    }

    void BeforeMapRebuild(GameEvents.Map.BeforeMapRebuild e)
    {
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(BeforeMapRebuild);
        Trigger.Enabled = false;
        // Leaves the battle's units before it is stored, so that they do not go on holding a
        // stored object.
        GameCore.battle.units.removeUnit(this, true);
        UtilsManager.objects.Store(SceneObject);
    }
}
