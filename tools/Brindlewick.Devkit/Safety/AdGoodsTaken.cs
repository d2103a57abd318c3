namespace Brindlewick.Devkit;

/// <summary>
/// The ad store's goods taken since the day's last reroll, and the rerolls used. Within a server day neither may go back, or a
/// good could be taken beyond its daily limit.
/// </summary>
public static class AdGoodsTaken
{
    /// <summary>More cells than the store has.</summary>
    const int Cells = 10;

    /// <summary>A text in the form of <see cref="DealsTaken"/>, so that its day is read the same way.</summary>
    public static string Read()
    {
        var progress = GameCore.db.userData.Progress;
        var goods = Enumerable.Range(0, Cells).Where(cell => progress.GetAdItemCount(cell) > 0)
            .Select(cell => $"{cell}x{progress.GetAdItemCount(cell)}");
        return $"day {progress.lastSessionDay}: [{string.Join(' ', goods)}] after {progress.rerollsCount} rerolls";
    }

    /// <summary>Each taking of a good in a text of <see cref="Read"/>, by its day, the rerolls before it, its cell and its count.</summary>
    public static IEnumerable<string> Each(string text)
    {
        int day = DealsTaken.DayOf(text);
        string rerolls = text[(text.LastIndexOf(']') + 1)..];
        foreach (var good in DealsTaken.Each(text[..(text.LastIndexOf(']') + 1)]).Select(mark => mark.Split(' ')[^1].Split('x')))
        {
            for (int time = 1; time <= int.Parse(good[1]); time++)
                yield return $"day {day}{rerolls}: cell {good[0]} time {time}";
        }
    }
}
