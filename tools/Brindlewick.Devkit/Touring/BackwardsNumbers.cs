using System.Text.RegularExpressions;

namespace Brindlewick.Devkit;

/// <summary>
/// Tells a label that draws its numbers from their ends, as a right-to-left label does with a countdown or a count out of a whole
/// that was not fixed for it: drawn, it reads as no countdown or count would, and turned round it does.
/// </summary>
public static partial class BackwardsNumbers
{
    public static bool Drawn(Label label)
    {
        var bare = Markup().Replace(label.Text, "");
        var drawn = label.RightToLeft ? string.Concat(bare.Reverse()) : bare;
        var turned = string.Concat(drawn.Reverse());
        return !Countdown().IsMatch(drawn) && Countdown().IsMatch(turned)
            || LeadingNought().IsMatch(drawn) && !LeadingNought().IsMatch(turned);
    }

    /// <summary>A countdown as it is read from the left, such as "5:07" or "2d:1:05:07".</summary>
    [GeneratedRegex(@"^(\d+d:)?\d+(:\d\d){1,2}$")]
    private static partial Regex Countdown();

    /// <summary>A colour's digits are no number.</summary>
    [GeneratedRegex(@"</?color[^>]*>")]
    private static partial Regex Markup();

    /// <summary>A number that starts with a nought, such as "001" of "0/100" drawn from its end.</summary>
    [GeneratedRegex(@"(?<![\d:.,])0\d")]
    private static partial Regex LeadingNought();
}
