using System.Security.Cryptography;
using System.Text;

namespace Brindlewick.Devkit;

/// <summary>
/// What the game's saved queue holds of the payments made in runs, as it was handed to the disk with one frame's writes.
/// </summary>
/// <param name="Unsettled">The payments that a start would ask about again, and give back if they were taken.</param>
/// <param name="Refunds">The grants queued to give a price back.</param>
/// <param name="RunSaved">The same writes saved the run.</param>
public sealed record PaymentRecord(List<string> Unsettled, List<Refund> Refunds, bool RunSaved)
{
    /// <summary>What the game names the grant that gives back the price of a spend, before the spend's id.</summary>
    const string RefundPrefix = "refund ";

    /// <summary>In seconds of a clock that all processes of this machine share.</summary>
    public double At { get; init; } = Holdings.Now;

    /// <summary>
    /// Of the unsettled payments, those whose answer the game had taken as paid before the frame of these writes began, so that
    /// the run that they saved holds their goods. A start that finds that run and the payment gives the goods and the price.
    /// </summary>
    public List<string> WithGoods { get; init; } = [];

    /// <summary>The grants, refunds among them, that wait in the queue to be sent, by request id.</summary>
    public List<string> Grants { get; init; } = [];

    /// <summary>The claims of mail, of the league's chest and of promo codes that wait in the queue for their answer, by request id.</summary>
    public List<string> Claims { get; init; } = [];

    /// <summary>Tells one text of the saved run from another: the one these writes left, or the one a start found; none if none.</summary>
    public string? Run { get; init; }

    /// <param name="paidBefore">The payments whose goods waited for the run's save when the frame began.</param>
    /// <param name="run">The run's saved text after these writes.</param>
    public static PaymentRecord Read(bool runSaved, IReadOnlyCollection<string> paidBefore, string? run)
    {
        var queues = GameCore.localData.Get<Local_UParseLocalCache>();
        var refunds = queues.GetRequests()
            .Where(call => call.method == ParseRequestManager.FUNC_M_ADD_CUR)
            .Where(call => call.meta.StartsWith(RefundPrefix, StringComparison.Ordinal))
            .Select(call => new Refund(call.meta[RefundPrefix.Length..], call.RequestId!))
            .OrderBy(refund => refund.Spend, StringComparer.Ordinal)
            .ThenBy(refund => refund.Request, StringComparer.Ordinal);
        List<string> grants =
        [
            .. queues.GetRequests().Where(call => call.method == ParseRequestManager.FUNC_M_ADD_CUR)
                .Select(call => call.RequestId!).Order(StringComparer.Ordinal),
        ];
        List<string> unsettled =
            [.. queues.GetSpends().Where(Payment.IsInRun).Select(call => call.RequestId!).Order(StringComparer.Ordinal)];
        return new PaymentRecord(unsettled, [.. refunds], runSaved)
        {
            Grants = grants,
            Claims = [.. queues.GetClaims().Select(call => call.RequestId!).Order(StringComparer.Ordinal)],
            WithGoods = runSaved ? unsettled.FindAll(paidBefore.Contains) : [],
            Run = run == null ? null : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(run)).AsSpan(0, 8)),
        };
    }

    public bool Holds(string payment) => Unsettled.Contains(payment) || Refunds.Exists(refund => refund.Spend == payment);

    /// <summary>
    /// What still waits in the queue to reach the server: the payments of <paramref name="made"/> that it holds, every grant and
    /// every claim. The books can only be closed once none is left.
    /// </summary>
    public int Waiting(IEnumerable<string> made) => made.Count(Holds) + Grants.Count + Claims.Count;

    /// <summary>The same payments, refunds and grants, whether or not the run was saved with them.</summary>
    public bool IsAs(PaymentRecord? other) =>
        other != null && Unsettled.SequenceEqual(other.Unsettled) && Refunds.SequenceEqual(other.Refunds)
        && Grants.SequenceEqual(other.Grants) && Claims.SequenceEqual(other.Claims);
}

/// <summary>A grant that gives back the price of <paramref name="Spend"/>, sent under <paramref name="Request"/>.</summary>
public sealed record Refund(string Spend, string Request);
