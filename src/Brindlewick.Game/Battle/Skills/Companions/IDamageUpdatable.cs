namespace Brindlewick.Battle.Skills;

/// <summary>A summoned unit whose damage is set by whoever brought it.</summary>
public interface IDamageUpdatable
{
    void UpdateDamage(float newDamage);
}
