/*
 * Plays made-up lives of one player into the payment audit, then closes it against what the server
 * took and gave back. A case's name is its key: it picks the lives and the server's books, and
 * certain words in it also set the time of the payment and whether the wait ran out. A new or
 * renamed case must therefore agree in all of these places.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

public class PaymentAuditTests
{
    public const string Boost = "boost";
    /// <summary>
    /// Two different refunds, since the books hold a set and the same one applied twice would count
    /// once.
    /// </summary>
    const string Refund = "refund of boost", OtherRefund = "another refund of boost";
    const double KilledAt = 100;

    /// <summary>
    /// Asked 50 seconds before the kill, so its absence from the queue can't be put down to the
    /// last moment.
    /// </summary>
    static readonly Payment Sent = new(Boost, "BattleAdSkill", new Purse(0, 30), At: 50);

    /// <summary>Each case is the lives of one player, the last being the one that was let settle.</summary>
    public static TheoryData<string, string?> Cases => new()
    {
        { "kept", null },
        { "given back after the kill", null },
        { "saved with a run that never reached the disk, then given back", null },
        { "not taken", null },
        { "taken just before the kill, before the queue held it", null },
        { "let go without the run's save or a refund", "is lost" },
        { "taken long before the kill, never in the queue", "is lost" },
        { "still waiting after the last start", "is lost" },
        { "still waiting when the last life's wait ran out", null },
        { "given back, then saved with the run", "kept and given back" },
        { "given back twice", "given back 2 times" },
        { "given back though not taken", "did not take" },
        { "saved with its goods while queued, then given back after the kill", "kept and given back" },
        { "saved with its goods while queued, the save lost to the kill, then given back", null },
        { "saved with its goods while queued, then let go without a refund", null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_taken_payment_leaves_either_its_goods_or_its_price(string @case, string? fault)
    {
        var (lives, paid, applied) = Lives(@case);
        // Moves the payment to 99.5, half a second before the kill. The two cases of a payment
        // that the queue never held have the same lives and books, and only this time makes one a
        // loss and the other not.
        var sent = Sent with { At = @case.Contains("just before") ? KilledAt - 0.5 : Sent.At };
        var audit = new PaymentAudit();
        // Only the first life sends the payment; later ones can just settle it or give it back.
        for (int life = 0; life < lives.Length; life++)
            audit.Add(new PaymentLife(life, lives[life], life == 0 ? [sent] : [], KilledAt));

        var books = new ServerBooks(paid ? new HashSet<string> { Boost } : [], applied.ToHashSet());
        // The two "still waiting" cases also share their lives, and differ only in this flag:
        // without it the payment left in the queue is lost, with it there is no fault.
        var faults = audit.Close(books, waitRanOut: @case.Contains("wait ran out"));

        if (fault == null)
        {
            Assert.Empty(faults);
        }
        else
        {
            // Exactly one fault, so a payment reported under two headings fails even if one of
            // them is right.
            var only = Assert.Single(faults);
            Assert.Contains(fault, only);
            Assert.Contains(Boost, only);
        }

        // The audit counts payments that the server took, not those sent: a payment it did not
        // take leaves the count at 0, even if a refund was applied.
        Assert.Equal(paid ? 1 : 0, audit.Count);
    }

    [Fact]
    public void A_life_that_never_showed_its_queue_neither_settles_nor_loses_a_payment()
    {
        var audit = new PaymentAudit();
        // The payment enters the queue and leaves it with a save of the run, which settles it in
        // this life.
        audit.Add(new PaymentLife(0, [Held(), Held(Boost), Held() with { RunSaved = true }], [Sent], KilledAt));
        audit.Add(new PaymentLife(1, [Held()], [], KilledAt));
        // No records at all, unlike a life that showed an empty queue; the payment must still
        // count as kept.
        audit.Add(new PaymentLife(2, [], [], KilledAt));

        Assert.Empty(audit.Close(new ServerBooks(new HashSet<string> { Boost }, new HashSet<string>())));
    }

    /// <summary>
    /// The outer array is the lives in order, the inner one the records seen in each. In "given
    /// back after the kill" the first life ends with the payment queued; the second finds it there,
    /// records the refund while it is still queued, and then shows an empty queue. Paid says
    /// whether the server took the payment, and Applied which refunds it carried out.
    /// </summary>
    static (PaymentRecord[][] Lives, bool Paid, string[] Applied) Lives(string @case) => @case switch
    {
        "kept" => ([[Held(), Held(Boost), Held() with { RunSaved = true }], [Held()]], true, []),
        "given back after the kill" => ([[Held(), Held(Boost)], [Held(Boost), Held(Boost).Giving(Refund), Held()]], true, [Refund]),
        "saved with a run that never reached the disk, then given back" =>
            ([[Held(), Held(Boost), Held() with { RunSaved = true }], [Held(Boost), Held().Giving(Refund), Held()]], true, [Refund]),
        "not taken" => ([[Held(), Held(Boost), Held()], [Held()]], false, []),
        "taken just before the kill, before the queue held it" => ([[Held()], [Held()]], true, []),
        "let go without the run's save or a refund" => ([[Held(), Held(Boost), Held()], [Held()]], true, []),
        "taken long before the kill, never in the queue" => ([[Held()], [Held()]], true, []),
        "still waiting after the last start" or "still waiting when the last life's wait ran out" =>
            ([[Held(), Held(Boost)], [Held(Boost)]], true, []),
        "given back, then saved with the run" =>
            ([[Held(), Held(Boost), Held(Boost).Giving(Refund), Held(Boost), Held() with { RunSaved = true }], [Held()]], true, [Refund]),
        "given back twice" =>
            ([[Held(), Held(Boost), Held().Giving(Refund)], [Held().Giving(OtherRefund), Held()]], true, [Refund, OtherRefund]),
        "given back though not taken" => ([[Held(), Held(Boost), Held().Giving(Refund), Held()], [Held()]], false, [Refund]),
        "saved with its goods while queued, then given back after the kill" =>
            ([[Held(), Held(Boost), SavedWithGoods], [Found(WithGoods, Boost), Held(Boost).Giving(Refund), Held()]], true, [Refund]),
        "saved with its goods while queued, the save lost to the kill, then given back" =>
            ([[Held(), Held(Boost), SavedWithGoods], [Found(Before, Boost), Held(Boost).Giving(Refund), Held()]], true, [Refund]),
        "saved with its goods while queued, then let go without a refund" =>
            ([[Held(), Held(Boost), SavedWithGoods, Held()], [Found(WithGoods)]], true, []),
        _ => throw new ArgumentException(@case),
    };

    /// <summary>
    /// Without arguments this is an empty queue; either way there is no refund and no saved run
    /// until a case adds them.
    /// </summary>
    static PaymentRecord Held(params string[] unsettled) => new([.. unsettled], [], RunSaved: false);

    /// <summary>Texts of the saved run: one saved before the payment was answered, and one saved after, with its goods.</summary>
    const string Before = "run before", WithGoods = "run with goods";

    /// <summary>Writes that saved the run after the payment was answered, and left it in the queue.</summary>
    static readonly PaymentRecord SavedWithGoods = Held(Boost) with { RunSaved = true, WithGoods = [Boost], Run = WithGoods };

    /// <summary>What a start found.</summary>
    static PaymentRecord Found(string run, params string[] unsettled) => Held(unsettled) with { Run = run };
}

static class PaymentRecords
{
    /// <summary>
    /// Returns a copy with the refund added and the queue as it was, so Held(Boost).Giving(Refund)
    /// still holds the payment while Held().Giving(Refund) has already let it go.
    /// </summary>
    public static PaymentRecord Giving(this PaymentRecord record, string refund) =>
        record with { Refunds = [.. record.Refunds, new Refund(PaymentAuditTests.Boost, refund)] };
}
