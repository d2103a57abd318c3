namespace Brindlewick.Devkit;

/// <summary>
/// An enemy or trap without a death cry of its own dies with the stock thud, which tells the player nothing of what fell.
/// The cries are kept by unit id, so units that share an id share one.
/// </summary>
public sealed class CreaturesAreHeard : RuleForEach<AUnit>
{
    protected override IEnumerable<string> Mistakes(AUnit unit)
    {
        if ((unit.original_team == Team.Enemy || unit.type == UnitType.Trap) && !ConfigManager.soundsDB.unitDeaths.ContainsKey(unit._id))
            yield return $"nothing is heard at its death: give {unit._id} a voice";
    }
}
