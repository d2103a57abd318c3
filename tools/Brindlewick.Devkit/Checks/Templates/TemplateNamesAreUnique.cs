namespace Brindlewick.Devkit;

/// <summary>The pool knows a template by its name, and would hand out one for the other.</summary>
public sealed class TemplateNamesAreUnique : IContentRule
{
    public IEnumerable<string> Check(Catalogue content) =>
        content.Templates.Where(IsPooled).CountBy(template => template.Name)
            .Where(name => name.Value > 1)
            .Select(name => $"{name.Value} templates are called \"{name.Key}\"");

    /// <summary>Models, weapons and clothes are copied instead, and may share a name.</summary>
    static bool IsPooled(SceneObject template) => template.Components.Any(component => component
        is AUnit or ABullet or ADrop or AHealthBar or AMapDecor or ACorridorGate or MapPortalComponent or IEmptyInitable
        or DelayedObjectDestroyer or BulletCollisionEffectDestroyer or BulletHighlightComponent or SpawnerComponent
        or CustomSpawnerComponent);
}
