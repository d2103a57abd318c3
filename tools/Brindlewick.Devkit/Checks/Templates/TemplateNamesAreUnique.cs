namespace Brindlewick.Devkit;

/// <summary>The pool knows a template by its name, and would hand out one for the other.</summary>
public sealed class TemplateNamesAreUnique : IContentRule
{
    public IEnumerable<string> Check(Catalogue content) =>
        content.Templates.Where(IsPooled).CountBy(template => template.Name)
            .Where(name => name.Value > 1)
            .Select(name => $"{name.Value} templates are called \"{name.Key}\"");

    /// <summary>A bare model is copied, never pooled; what is pooled has some behaviour of the game on its root.</summary>
    static bool IsPooled(SceneObject template) => template.Components.Any(component => component.GetType().Assembly == typeof(AUnit).Assembly);
}
