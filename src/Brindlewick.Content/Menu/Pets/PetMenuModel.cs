namespace Brindlewick.Content;

/// <summary>A pet as the menu shows it: a model with every look, of which the stars choose one, and two idle shows.</summary>
public static class PetMenuModel
{
    /// <summary>
    /// The menu model of a pet whose looks are the parts <c>Stage1</c> to <c>Stage5</c> of <paramref name="model"/>, with an extra
    /// part per look where <paramref name="extraPart"/> names one.
    /// </summary>
    public static AssetData Of(Model model, int stages, Func<int, string>? extraPart = null) => new(() => Build(model, stages, extraPart));

    static SceneObject Build(Model model, int stages, Func<int, string>? extraPart)
    {
        var root = SceneObject.NewTemplate($"{model.Name} in the menu");
        var body = model.Create(root, ModelStyle.Portrait);
        var looks = Enumerable.Range(1, stages).ToList();
        root.Add(new HelperModelSelector
        {
            stages = [.. looks.Select(stage => body.Find($"Stage{stage}") ?? throw new KeyNotFoundException($"{model.Name} Stage{stage}"))],
            stageItems = extraPart is null ? [] : [.. looks.Select(stage => body.Find(extraPart(stage)))],
        });
        var animator = model.Animate(
            body,
            Moves.Cheer().WithoutEvents().OnTrigger(HelperAnimationController.FirstRest),
            Moves.Swipe().WithoutEvents().OnTrigger(HelperAnimationController.SecondRest));
        animator.IgnoreTimeScale = true;
        root.Add(new HelperAnimationController { anim = animator });
        return root;
    }
}
