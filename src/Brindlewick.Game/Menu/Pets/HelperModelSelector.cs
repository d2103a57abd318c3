namespace Brindlewick.Menu.Helpers;

/// <summary>Shows one look of a pet's menu model, by its stars.</summary>
public sealed class HelperModelSelector : Component
{
    /// <summary>One look per stage.</summary>
    public SceneObject[] stages = [];

    /// <summary>An extra part per stage; entries may be empty.</summary>
    public SceneObject?[] stageItems = [];

    public void ShowModel(int level)
    {
        if (stages.Length == 0)
            return;

        int index = Math.Clamp(level, 0, stages.Length - 1);
        for (var i = 0; i < stages.Length; i++)
            stages[i].SetActive(i == index);

        for (var i = 0; i < stageItems.Length; i++)
            stageItems[i]?.SetActive(i == index);
    }
}
