namespace Brindlewick.Devkit;

/// <summary>
/// The bestiary must show every kind that its pages list and pay each rung once: the grid needs a slot for the fullest page, the
/// bookmarks share their bar only with each other and count from 1, and a ladder rises from at least one kill.
/// </summary>
public sealed class BestiaryPagesAreWhole : RuleForEach<DayBookController>
{
    protected override IEnumerable<string> Mistakes(DayBookController book)
    {
        foreach (var (index, mark) in book.bookMarks.Index())
        {
            if (mark.markIndex != index + 1)
                yield return $"bookmark {index + 1} opens page {mark.markIndex}";
        }

        if (book.bookMarks.Select(mark => mark.SceneObject.Parent).Distinct().Count() > 1)
            yield return "the bookmarks lie on more than one bar";
        else if (book.bookMarks.FirstOrDefault()?.SceneObject.Parent is { } bar && bar.Children.Count != book.bookMarks.Length)
            yield return "the bookmarks' bar holds more than the bookmarks, and they would be sized for what is not there";

        var pages = book.bookMarks.Select(mark => mark.pageData).ToList();
        if (pages.Count > 0 && pages.Max(page => page.bookMobDatas.Length) > book.mobs.Length)
            yield return $"the fullest page lists {pages.Max(page => page.bookMobDatas.Length)} kinds for {book.mobs.Length} slots";

        foreach (var world in pages.GroupBy(page => page.locID).Where(group => group.Count() > 1))
            yield return $"{world.Key} has more than one page";

        var kinds = pages.SelectMany(page => page.bookMobDatas).ToList();
        foreach (var twice in kinds.GroupBy(kind => kind.id).Where(group => group.Count() > 1))
            yield return $"{twice.Key} is listed more than once";

        foreach (var kind in kinds)
        {
            var kills = kind.awardStages.Select(stage => stage.needKills).ToList();
            if (kills.Count > 0 && kills[0] < 1)
                yield return $"{kind.id} pays its first stage before its first kill";

            if (kills.Zip(kills.Skip(1)).Any(pair => pair.Second <= pair.First))
                yield return $"{kind.id} has a ladder that does not rise";
        }
    }
}
