namespace Brindlewick.Devkit;

/// <summary>An aiming time counts one frame per AI tick, so one that was meant as seconds lasts about six times too long.</summary>
public sealed class AimsEndInTime : RuleForEach<EnemyUnit>
{
    /// <summary>In seconds. By then a marker on the floor has given up and gone.</summary>
    const float LongestAim = 8;

    protected override IEnumerable<string> Mistakes(EnemyUnit unit)
    {
        float seconds = unit.AimTime * ConfigManager.globals.AiTickRate / Time.Step;
        return seconds > LongestAim ? [$"it aims for {seconds:0.#} s"] : [];
    }
}
