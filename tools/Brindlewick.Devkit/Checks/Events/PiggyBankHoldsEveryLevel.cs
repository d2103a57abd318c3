namespace Brindlewick.Devkit;

/// <summary>
/// The piggy bank's window copies one row of milestones per level into six slots: a row short would leave a level without a bar, a
/// least gem count of 0 would let an empty bank be broken for money, and a row longer or shorter than the labels shows part of it.
/// </summary>
public sealed class PiggyBankHoldsEveryLevel : RuleForEach<PigStockpileWindow>
{
    protected override IEnumerable<string> Mistakes(PigStockpileWindow window)
    {
        var rows = window.config.gemValuesList;
        if (rows.Count != PigStockpileSaveData.maxLvlSafe)
            yield return $"it has {rows.Count} rows of milestones for {PigStockpileSaveData.maxLvlSafe} levels";

        foreach (var (index, row) in rows.Index())
        {
            var values = row.gemValues;
            if (values.Length < 2 || values[1] < 1)
                yield return $"level {index + 1} can be broken with no gems";
            else if (values.Zip(values.Skip(1)).Any(pair => pair.Second <= pair.First))
                yield return $"level {index + 1}'s milestones do not rise";

            if (values.Length != window.txtGemValues.Count)
                yield return $"level {index + 1} has {values.Length} milestones for {window.txtGemValues.Count} labels";
        }
    }
}
