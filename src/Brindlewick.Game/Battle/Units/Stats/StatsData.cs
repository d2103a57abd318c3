namespace Brindlewick.Battle.Units;

/// <summary>The authored stats of one kind of unit.</summary>
public class StatsData : DataAsset
{
    public List<StatParam> Params = [];

    /// <summary>The value of the first entry that adds to the stat itself, not to its limit.</summary>
    public float GetStatParamValue(Stats stat)
    {
        foreach (var param in Params)
        {
            if (param.Stat == stat && param.Type == Constants.Units.StatTypes.Additive)
                return param.Value;
        }

        return 0;
    }
}
