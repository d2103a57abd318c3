namespace Brindlewick.Devkit;

/// <summary>
/// Each preview of the events hub reads the schedule of its place: a preview without one breaks the window, and a spell that does
/// not end after it starts never runs.
/// </summary>
public sealed class HubSchedulesEachPreview : RuleForEach<MyEventWindow>
{
    protected override IEnumerable<string> Mistakes(MyEventWindow hub)
    {
        var schedules = hub.scriptableEvents.SingleEventParams;
        if (schedules.Count < hub.eventsPreviews.Count)
            yield return $"it has {hub.eventsPreviews.Count} previews for {schedules.Count} schedules";

        foreach (var (index, schedule) in schedules.Index())
        {
            if (!Spell(schedule.timeEventFirstStart, schedule.timeEventFirstEnd) || !Spell(schedule.timeEventSecondStart, schedule.timeEventSecondEnd))
                yield return $"event {index + 1} has a spell that never runs";
        }
    }

    static bool Spell(int from, int to) => from is >= 0 and < 24 && to > from && to <= 24;
}
