/*
 * Waits for PreBattle, then copies each of the world's CustomUiItems under its own scene object
 * and calls InitUI on the copy's UI_CustomComponent. A copy without that component is reported but
 * stays in the scene.
 */
namespace Brindlewick.Battle.UI;

/// <summary>Makes the world's own HUD pieces when the battle starts.</summary>
public sealed class UICustomHolderComponent : Component
{
    protected override void OnCreated() => GameCore.events.Subscribe<GameEvents.Battle.PreBattle>(CreateAddOns, unsubscribe: true);

    static void Report(string text) => Bugsnag.Notify(new MethodAccessException("UICustomHolderComponent -> " + text));

    void CreateAddOns(GameEvents.Battle.PreBattle e)
    {
        // Dropped at the first event, so that a later one does not add the pieces twice.
        GameCore.events.Unsubscribe<GameEvents.Battle.PreBattle>(CreateAddOns);
        try
        {
            foreach (var template in e.world.CustomUiItems ?? [])
            {
                var copy = template.Copy(SceneObject);
                if (copy.Get<UI_CustomComponent>() is { } addOn)
                    addOn.InitUI();
                else
                    Report($"Error on init [{copy.Name}] - [{e.world.WorldID}]");
            }
        }
        catch (Exception error)
        {
            // An exception ends the loop, so templates after the failing one are not made, but it
            // does not reach the sender of the event.
            Report($"[{e.world.WorldID}] - {error.Message} - {error.StackTrace}");
        }
    }
}
