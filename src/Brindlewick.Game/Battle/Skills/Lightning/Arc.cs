namespace Brindlewick.Battle.Skills;

/// <summary>A spark that is shown at its source for one frame and then at its victim, so that its trail draws the bolt.</summary>
static class Arc
{
    const float Shows = 0.5f;

    public static DelayedObjectDestroyer Leave(SceneObject template, AUnit source)
    {
        var spark = DelayedObjectDestroyer.Play(template, source.center, Shows)!;
        spark.ResetParticles();
        return spark;
    }

    /// <summary>True when the shock killed the victim.</summary>
    public static bool Strike(AUnit owner, AUnit victim, float damage) =>
        victim.TakeDamage(owner, damage, DamageType.Electro, DmgSource.BySkills);
}
