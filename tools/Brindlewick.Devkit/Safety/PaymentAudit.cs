using Brindlewick.Backend;
using Microsoft.Data.Sqlite;

namespace Brindlewick.Devkit;

/// <summary>What one life of the game showed of the payments made in runs.</summary>
/// <param name="Number">How many kills came before it.</param>
/// <param name="Records">The saved queue as each start found it on the disk, then as each frame's writes that changed it left it.</param>
/// <param name="Payments">The payments that it sent, again after a restart.</param>
public sealed record PaymentLife(int Number, IReadOnlyList<PaymentRecord> Records, IReadOnlyList<Payment> Payments, double KilledAt);

/// <summary>What the server's own tables say of the payments and of the requests that it has applied.</summary>
/// <param name="Paid">The spends whose price the server took.</param>
/// <param name="Applied">The request ids that it has applied once, grants among them.</param>
public sealed record ServerBooks(IReadOnlySet<string> Paid, IReadOnlySet<string> Applied)
{
    /// <summary>Reads the server's file while no game has it open, without changing it.</summary>
    public static ServerBooks Read(string dataFolder)
    {
        string path = Path.Combine(dataFolder, LocalServer.FileName);
        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        return new ServerBooks(Ids("SELECT id FROM spends WHERE paid = 1"), Ids("SELECT id FROM requests"));

        HashSet<string> Ids(string query)
        {
            using var command = new SqliteCommand(query, connection);
            using var rows = command.ExecuteReader();
            HashSet<string> ids = [];
            while (rows.Read())
                ids.Add(rows.GetString(0));

            return ids;
        }
    }
}

/// <summary>
/// Holds each payment made in a run, across the lives of one player, to the game's promise: once the server has taken it, the
/// player keeps either its goods, in the run that was saved with it, or its price, given back once. The goods count as kept when
/// the saved queue let the payment go in the same writes that saved the run, and the next start found it gone: those writes
/// reached the disk. They count as kept too when the run was saved with them while the queue still held the payment, and the
/// next start found that run: it goes on with the goods, whatever the queue then does with the price. The price counts as given
/// back when the server applied a grant that the game queued as its refund.
/// </summary>
public sealed class PaymentAudit
{
    readonly List<PaymentLife> lives = [];

    /// <summary>The payments that the server took, made before the last life.</summary>
    public int Count { get; private set; }

    /// <summary>Takes in one life. One that never showed its saved queue never ran a frame, and changed nothing.</summary>
    public void Add(PaymentLife life)
    {
        if (life.Records.Count > 0)
            lives.Add(life);
    }

    /// <summary>
    /// Answers what is wrong with the payments made before the last life, which only shows what the kills have left and should
    /// have been let settle them.
    /// </summary>
    /// <param name="waitRanOut">
    /// The last life was not given the time to settle them all, so one that its saved queue still holds is not lost yet.
    /// </param>
    public List<string> Close(ServerBooks books, bool waitRanOut = false)
    {
        List<string> faults = [];
        if (lives.Count == 0)
            return faults;

        var made = new Dictionary<string, Payment?>();
        foreach (var life in lives.SkipLast(1))
        {
            foreach (var payment in life.Payments)
                made[payment.Spend] = made.GetValueOrDefault(payment.Spend) ?? payment;

            foreach (string spend in life.Records.SelectMany(record => record.Unsettled))
                made.TryAdd(spend, null);
        }

        foreach (var (spend, payment) in made)
        {
            bool taken = books.Paid.Contains(spend);
            Count += taken ? 1 : 0;
            string name = payment?.ToString() ?? spend;
            var refunds = lives.SelectMany(life => life.Records).SelectMany(record => record.Refunds)
                .Where(refund => refund.Spend == spend).Select(refund => refund.Request).Distinct().ToList();
            int givenBack = refunds.Count(books.Applied.Contains);

            if (!taken && givenBack > 0)
                faults.Add($"A refund gives back a payment that the server did not take: {name}.");

            if (givenBack > 1)
                faults.Add($"A payment made in a run is given back {givenBack} times: {name}.");

            if (taken && givenBack == 0 && Fate(spend, waitRanOut) is { } fate)
                faults.Add($"A payment made in a run is lost: the server took {name}, and {fate}.");
            else if (taken && givenBack > 0 && KeptIn(spend) is { } life)
                faults.Add($"A payment made in a run is kept and given back: {name} left the saved queue with the run's save "
                    + $"in life {life}, and its price came back too.");
            else if (taken && givenBack > 0 && SavedWithGoodsIn(spend) is { } saved)
                faults.Add($"A payment made in a run is kept and given back: the run was saved with the goods of {name} in life "
                    + $"{saved} while the saved queue still held it, the next start found that run, and its price came back too.");
        }

        return faults;
    }

    /// <summary>Why a payment whose price never came back has not left its goods either; none if they were kept or may have been.</summary>
    string? Fate(string spend, bool waitRanOut)
    {
        if (lives[^1].Records[^1].Holds(spend))
            return waitRanOut ? null : "after the last start the saved queue still waits to settle it";

        int last = LastHolder(spend);
        if (last < 0)
        {
            var sent = lives.Select(life => (life.KilledAt, Payment: life.Payments.FirstOrDefault(payment => payment.Spend == spend)))
                .FirstOrDefault(life => life.Payment != null);
            double before = sent.KilledAt - (sent.Payment?.At ?? sent.KilledAt);
            return before < Holdings.Allowance ? null : $"the saved queue never held it, though it was sent {before:0.0} s before the kill";
        }

        // It may have left the queue after the last look at it, with the run's save or without.
        var records = lives[last].Records;
        if (records[^1].Unsettled.Contains(spend))
            return null;

        return KeptIn(spend) == null && SavedWithGoodsIn(spend) == null
            ? $"the saved queue let it go in life {lives[last].Number} without the run's save and without a refund"
            : null;
    }

    /// <summary>
    /// The life whose writes saved the run with the payment's goods while the saved queue held it, if the next start found such
    /// a save. A later save of that life that let the payment go counts as keeping it on its own; one that cleared the run would
    /// not find the payment paid and queued, as leaving the battle settles it first.
    /// </summary>
    int? SavedWithGoodsIn(string spend)
    {
        for (int life = 0; life + 1 < lives.Count; life++)
        {
            string? found = lives[life + 1].Records[0].Run;
            if (found != null && lives[life].Records.Any(record => record.WithGoods.Contains(spend) && record.Run == found))
                return lives[life].Number;
        }

        return null;
    }

    /// <summary>The life in which the saved queue let the payment go for good in the same writes that saved the run.</summary>
    int? KeptIn(string spend)
    {
        int last = LastHolder(spend);
        if (last < 0)
            return null;

        var records = lives[last].Records;
        int gone = records.Count;
        while (gone > 0 && !records[gone - 1].Unsettled.Contains(spend))
            gone--;

        if (gone == records.Count)
            return null;

        var leaving = records[gone];
        return leaving.RunSaved && !leaving.Refunds.Exists(refund => refund.Spend == spend) ? lives[last].Number : null;
    }

    int LastHolder(string spend) => lives.FindLastIndex(life => life.Records.Any(record => record.Unsettled.Contains(spend)));
}
