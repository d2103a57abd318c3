namespace Brindlewick.Devkit;

/// <summary>Kills the game's process again and again on the same data folder, and checks what each next start finds.</summary>
public sealed partial class CrashVerb : IVerb
{
    /// <summary>One kill in this many comes while the game is still starting, within that many seconds.</summary>
    const int EarlyKills = 6, StartSeconds = 3;

    /// <summary>Any other comes after up to so many gains or purchases and up to so many seconds, when there is most to lose.</summary>
    const int MostChanges = 6, SecondsAfter = 3;

    /// <summary>Only one kill in this many hits a new player: a killed tutorial starts over, so he has little to lose.</summary>
    const int TutorialKills = 8;

    const int ProgressSpan = 10;

    /// <summary>
    /// After so many lives the server's clock is a day further on, as for a player who comes back the next day: the calendar, the
    /// quests, the wheel and the dungeons' tries are new then.
    /// </summary>
    const int LivesPerDay = 12;

    /// <summary>So many kills make a whole run, which must have met every kind of claim.</summary>
    const int WholeRun = 100;

    /// <summary>One life in this many, other than the last, meets a server that answers badly, as the monkey's does.</summary>
    const int StormyLives = 3;

    /// <summary>Points of the pass that the player is made with, some six levels' worth.</summary>
    const int PassPoints = 1000;

    static readonly TimeSpan ChangePatience = TimeSpan.FromSeconds(8);

    /// <summary>
    /// A life sent to a kind of claim that no life has met yet waits for it so long, beyond twice the time that its start took, and
    /// no more than so many lives are sent to one kind: one that is not on offer any more is not waited for again and again.
    /// </summary>
    static readonly TimeSpan AimPatience = TimeSpan.FromSeconds(60);
    const int MostAims = 3;

    /// <summary>
    /// How long the last life may take for each payment of earlier ones that it settles, the server being well, beyond twice the
    /// time that its start took: a machine that is slow to start is as slow to settle.
    /// </summary>
    static readonly TimeSpan SettleStep = TimeSpan.FromSeconds(10);
    static readonly TimeSpan StartPatience = TimeSpan.FromMinutes(2);

    public string Name => "crash";
    public string Usage => "--kills N [--season SEASON] [--jobs N]";
    public string Summary =>
        "Kills the real process at random moments of play and spending, with a failing server in some lives. Nothing older than a second may be lost.";

    public void Run(Arguments arguments, Report report)
    {
        int kills = arguments.Number("--kills", 200);
        if (kills < 1)
            throw new UsageException("--kills must be at least 1.");

        int players = Math.Clamp(arguments.Number("--jobs", Environment.ProcessorCount / 4), 1, kills);
        var season = PlayVerb.SeasonNamed(arguments.Text("--season", "none"));
        var tallies = Seeds.Play(Enumerable.Range(1, players), arguments, report, seed =>
        {
            int share = kills / players + (seed <= kills % players ? 1 : 0);
            int inTutorial = share / TutorialKills;
            var tally = Torment(seed, share - inTutorial, isNew: false, report, season);
            return inTutorial == 0 ? tally : tally + Torment(seed, inTutorial, isNew: true, report, season);
        });

        report["kills"] = tallies.Sum(tally => tally.Kills);
        report["kills_within_a_second_of_a_change"] = tallies.Sum(tally => tally.CloseCalls);
        report["grants_audited"] = tallies.Sum(tally => tally.Grants);
        report["payments_audited"] = tallies.Sum(tally => tally.Payments);
        report["lives_with_a_failing_server"] = tallies.Sum(tally => tally.StormyLives);
        report["claims_paid"] = tallies.Sum(tally => tally.ClaimsPaid);
        report["deals_of_the_day_taken"] = tallies.Sum(tally => tally.Deals);
        report["offer_grants_audited"] = tallies.Sum(tally => tally.OfferGrants);
        report["ad_store_grants_audited"] = tallies.Sum(tally => tally.AdStoreGrants);
        report["ad_goods_taken"] = tallies.Sum(tally => tally.AdGoods);

        var claims = ClaimKinds.Count(tallies.SelectMany(tally => tally.Errands));
        report["claims_by_kind"] = claims;
        var moments = Tally.Sum(tallies.Select(tally => tally.Moments));
        report["claim_kills_by_moment"] = new SortedDictionary<string, int>(
            ClaimKinds.TakenByServer.SelectMany(taken => ClaimKinds.Moments.Select(moment => ClaimKinds.Key(taken.Kind, moment)))
                .ToDictionary(key => key, key => moments.GetValueOrDefault(key)));
        report["rewards_paid_once_by_source"] = new SortedDictionary<string, int>(Tally.Sum(tallies.Select(tally => tally.Rewards)));
        if (kills >= WholeRun && tallies.Count == players)
        {
            foreach (var (kind, _) in claims.Where(claim => claim.Value == 0))
                report.Finding($"No life reached the claims of {kind}.");
        }
    }

    /// <param name="season">A day of a season on which the player, once out of the tutorial, is made.</param>
    static Tally Torment(int seed, int kills, bool isNew, Report report, DateTimeOffset? season)
    {
        using var display = new VirtualDisplay();
        string folder = Directory.CreateTempSubdirectory("crash-").FullName;
        // Other seeds report into the same list at the same time, so only this one's own findings decide whether its folder stays.
        int findings = 0;
        var (audit, clockShift) = isNew ? (new GrantAudit(default, []), TimeSpan.Zero) : SkipTutorial(folder, season);
        var payments = new PaymentAudit();
        HashSet<string> made = [];
        var chance = new Random(seed);
        (double At, List<Holdings> Held) last = (0, []);
        int closeCalls = 0, stormyLives = 0;
        SettleWait? ranOut = null;
        List<string> unsettled = [];
        HashSet<string> deals = [], adGoods = [];
        List<string> errands = [];
        Dictionary<string, int> aimedAt = [], momentsMet = [], momentsSent = [];

        // The last life only shows what the last kill has left.
        for (int life = 0; life <= kills; life++)
        {
            // However slow the machine, each kind of claim is reached: a life that the other kinds leave no time for turns to the
            // first kind that none has met yet, and is killed only after its claim has been pressed, while the claim is under way.
            // The new player's lives come after the tutorial's folder is done with, and the first life is left to the opening.
            // The claims that the server takes itself come first: their moments are to be met in turn, and each player meets a league's
            // chest once and a promo code twice.
            string? aim = isNew || life == 0 || life == kills
                ? null
                : ClaimKinds.Unmet(errands, aimedAt, kind => ClaimKinds.FunctionOf(kind) != null && MenuPlayer.GiftNamed(kind) != null, MostAims)
                    ?? ClaimKinds.Unmet(errands, aimedAt, kind => MenuPlayer.GiftNamed(kind) != null, MostAims);
            if (aim != null)
                aimedAt[aim] = aimedAt.GetValueOrDefault(aim) + 1;

            // A claim that the server takes itself is killed at each of its moments in turn, once every kind has been met.
            string? moment = null;
            if (aim != null && ClaimKinds.FunctionOf(aim) != null)
                moment = ClaimKinds.FirstUnmet(aim, momentsMet, seed);
            else if (aim == null && !isNew && life > 0 && life < kills && ClaimKinds.UnmetMoment(momentsMet, momentsSent, seed, MostAims) is { } pair)
                (aim, moment) = pair;

            if (moment != null)
                momentsSent[ClaimKinds.Key(aim!, moment)] = momentsSent.GetValueOrDefault(ClaimKinds.Key(aim!, moment)) + 1;

            bool stormy = aim == null && life < kills && chance.Next(StormyLives) == 0;
            stormyLives += stormy ? 1 : 0;
            using var victim = new Victim(folder, display.Name, stormy, clockShift + TimeSpan.FromDays(life / LivesPerDay), aim, moment);
            bool early = aim == null && life > 0 && life < kills && chance.Next(EarlyKills) == 0;
            if (early)
                Thread.Sleep(TimeSpan.FromSeconds(chance.NextDouble() * StartSeconds));
            else if (victim.Start.Wait(StartPatience) && life < kills)
            {
                if (aim != null && AwaitClaim(victim, aim, moment, chance) && moment != null)
                    momentsMet[ClaimKinds.Key(aim, moment)] = momentsMet.GetValueOrDefault(ClaimKinds.Key(aim, moment)) + 1;
                else if (aim == null)
                    LetPlay(victim, chance);
            }
            else if (life == kills)
                ranOut = Settle(victim, made);

            if (life > 0 && life % ProgressSpan == 0)
                report.Say($"seed {seed}: {life} of {kills} kills");

            bool gaveUp = victim.HasEnded;
            var end = victim.Kill();
            if (ranOut != null)
                unsettled = victim.Records.Count == 0 ? [.. made] : [.. made.Where(victim.Records[^1].Holds), .. victim.Records[^1].Grants];

            if (gaveUp || (end.Held.Count == 0 && !early))
                throw new StuckException($"After {life} kills the game in {folder} does not start or go on. {victim.Remarks}");

            var misbooked = audit.Close(end.Held, victim.Grants, end.At, stormy);
            if (life == kills && end.Held.Count > 0)
                misbooked.AddRange(audit.Settle(end.Held[^1]));

            payments.Add(new PaymentLife(life, victim.Records, victim.Payments, end.At));
            made.UnionWith(victim.Payments.Select(payment => payment.Spend).Concat(victim.Records.SelectMany(record => record.Unsettled)));
            deals.UnionWith(end.Held.SelectMany(held => DealsTaken.Each(held.Facts[Holdings.DealsFact])));
            errands.AddRange(victim.Errands);
            adGoods.UnionWith(end.Held.SelectMany(held => AdGoodsTaken.Each(held.Facts[Holdings.AdStoreFact])));
            if (end.Held.Count == 0)
                continue;

            foreach (string loss in end.Held[0].Losses(last.Held, last.At).Concat(Holdings.Misshown(end.Held)).Concat(misbooked))
                Find($"seed {seed}, kill {life}: {loss}");

            last = end;
            closeCalls += end.Held.Exists(held => held.At > end.At - 1 && !held.IsAs(end.Held[^1])) ? 1 : 0;
        }

        // A payment that is not settled yet is not lost: it waits in the queue for a later start.
        if (ranOut != null)
        {
            Find($"seed {seed}: the last life's wait for the payments and grants of earlier lives to settle ran out, "
                + $"as it settled none for {ranOut.Step.TotalSeconds:0.0} s, with {unsettled.Count} still in its saved queue: "
                + $"{string.Join(", ", unsettled)}.");
        }

        foreach (string fault in payments.Close(ServerBooks.Read(folder), waitRanOut: ranOut != null))
            Find($"seed {seed}: {fault}");

        // A claim whose answer or save a kill cut off must not be paid again in a later life.
        var claims = ClaimAudit.OfFolder(folder);
        foreach (string fault in claims.PaidTwice)
            Find($"seed {seed}: {fault}");

        // Nor may one that the server gave up be lost, once the last life has settled what the others left.
        if (ranOut == null)
        {
            foreach (string fault in claims.Unpaid)
                Find($"seed {seed}: {fault}");
        }

        if (UnexpectedReports(folder) is [_, ..] reports)
            Find($"seed {seed}: the game has reported errors.\n{string.Join('\n', reports)}");

        if (findings == 0)
            Directory.Delete(folder, recursive: true);
        else
            report.Say($"The data folder of seed {seed} is kept in {folder}.");

        return new Tally(kills, closeCalls, audit.Count, payments.Count, stormyLives, claims.Paid, deals.Count,
            audit.BySource.GetValueOrDefault(nameof(RecieveSource.Offers)), audit.BySource.GetValueOrDefault(nameof(RecieveSource.Ad_Store)),
            adGoods.Count, errands, claims.Rewards, momentsMet);

        void Find(string finding)
        {
            findings++;
            report.Finding(finding);
        }
    }

    /// <summary>The reports in the crash log, older ones first, but for those that a bad day of the server brings.</summary>
    static List<string> UnexpectedReports(string folder)
    {
        string log = Path.Combine(folder, GameHost.CrashFile);
        var text = string.Concat(new[] { log + ".old", log }.Where(File.Exists).Select(File.ReadAllText));

        // Each entry begins with its time and the player, and its next line is the report.
        return [.. EntryStart().Split(text).Where(entry => entry.Length > 0)
            .Where(entry => !ServerWeather.IsExpected(entry.Split('\n', 3).ElementAtOrDefault(1) ?? entry))];
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"(?m)^(?=\d{4}-\d\d-\d\d \d\d:\d\d:\d\d user=)")]
    private static partial System.Text.RegularExpressions.Regex EntryStart();

    /// <summary>
    /// Waits for the last press of a claim of that kind, then kills within as long as other kills come after a change. At a moment of
    /// a claim that the server takes itself, waits for the claim to go out, and kills soon after, while the server holds its reply
    /// or cannot be reached; or waits for its good answer to land, and kills at once. Answers whether the life met its aim.
    /// </summary>
    static bool AwaitClaim(Victim victim, string kind, string? moment, Random chance)
    {
        var patience = AimPatience + 2 * victim.StartTook;
        if (moment == null)
        {
            bool pressed = victim.AwaitErrand(errand => ClaimKinds.Of(errand) == kind, patience);
            if (pressed)
                Thread.Sleep(TimeSpan.FromSeconds(chance.NextDouble() * SecondsAfter));

            return pressed;
        }

        if (!victim.AwaitErrand(errand => errand == ClaimKinds.SentNote(kind), patience))
            return false;

        if (moment == ClaimKinds.Answered)
            return victim.AwaitErrand(errand => errand == ClaimKinds.AnsweredNote(kind), patience);

        // The server, in the same process, takes the claim or fails to be reached by it within moments of its sending.
        Thread.Sleep(TimeSpan.FromSeconds(ClaimReach + chance.NextDouble()));
        return true;
    }

    /// <summary>Seconds at least between a claim's going out and a kill while the server holds its reply or cannot be reached.</summary>
    const double ClaimReach = 0.5;

    static void LetPlay(Victim victim, Random chance)
    {
        victim.AwaitChanges(chance.Next(MostChanges + 1), ChangePatience);
        Thread.Sleep(TimeSpan.FromSeconds(chance.NextDouble() * SecondsAfter));
    }

    /// <summary>
    /// Lets the last life ask about the payments of earlier ones and give their prices back, send the grants that they left in the
    /// saved queue, and its writes reach the disk, so that the audit finds them settled. Answers the wait if it ran out first.
    /// </summary>
    static SettleWait? Settle(Victim victim, HashSet<string> made)
    {
        var wait = new SettleWait(SettleStep + 2 * victim.StartTook, DateTime.UtcNow);
        if (!victim.AwaitSettling(record => record.Waiting(made), wait))
            return wait;

        Thread.Sleep(TimeSpan.FromSeconds(Holdings.Allowance));
        return null;
    }

    /// <summary>
    /// Makes a player with much to spend and two worlds done, whose first league season waits for its chest to be claimed and whose
    /// pass holds rewards to take, and opens the books with what he was granted on the way, and the grants that asked for it: the first
    /// life may send again one whose answer did not come in time. Answers too how far the lives must move the server's clock from the wall's to go on from the time that
    /// the player was made in, with the season in its claim period.
    /// </summary>
    static (GrantAudit Audit, TimeSpan ClockShift) SkipTutorial(string folder, DateTimeOffset? season)
    {
        using var game = new HeadlessGame(dataFolder: folder);
        game.Device.Id = DesktopDevice.LoadId(folder);
        List<string> granted = [];
        game.Start().Server.Received = (function, _, requestId) =>
        {
            if (function == ParseRequestManager.FUNC_M_ADD_CUR && requestId != null)
                lock (granted)
                    granted.Add(requestId);
        };
        // The Sunken City done opens the pets, and its shard the first pet; the meadow done opens the first dungeon.
        game.SkipTutorial().RunToFirstScene().Enrich().EndLeagueSeason().ReachMeadow().ClearWorld(Constants.World.ID.Atlantis)
            .ClearWorld(Constants.World.ID.Meadow).Give(Constants.Items.Drop.Shard_Atlantis);

        // A few of the quests' claims alone seldom leave a reward of the pass for a later life to take: so many points leave several.
        GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason().AddExp(PassPoints);
        GameCore.db.remote.UpdateProgress();
        game.ReopenMenu().Run(1);
        if (season is { } day)
            game.At(day).Run(1);

        var income = Purse.IncomeOn(game.Server);
        var clockShift = game.Clock.GetUtcNow() + game.Server.ClockShift - DateTimeOffset.UtcNow;
        game.Stop();
        lock (granted)
            return (new GrantAudit(income, granted), clockShift);
    }

    /// <param name="Deals">The deals of the day that the player took, by day, over all lives.</param>
    /// <param name="OfferGrants">The grants of currency audited that offers made, and those that the ad store made.</param>
    /// <param name="AdGoods">The ad store's goods that the player took, each time by day, over all lives.</param>
    /// <param name="Errands">The errands of the menu that the lives finished.</param>
    /// <param name="Moments">The lives killed at each moment of each kind of claim that the server takes itself.</param>
    sealed record Tally(
        int Kills, int CloseCalls, int Grants, int Payments, int StormyLives, long ClaimsPaid, int Deals, int OfferGrants, int AdStoreGrants,
        int AdGoods, List<string> Errands, Dictionary<string, int> Rewards, Dictionary<string, int> Moments)
    {
        public static Tally operator +(Tally left, Tally right) =>
            new(left.Kills + right.Kills, left.CloseCalls + right.CloseCalls, left.Grants + right.Grants, left.Payments + right.Payments,
                left.StormyLives + right.StormyLives, left.ClaimsPaid + right.ClaimsPaid, left.Deals + right.Deals,
                left.OfferGrants + right.OfferGrants, left.AdStoreGrants + right.AdStoreGrants, left.AdGoods + right.AdGoods,
                [.. left.Errands, .. right.Errands], Sum([left.Rewards, right.Rewards]), Sum([left.Moments, right.Moments]));

        /// <summary>Counts by source, added up.</summary>
        public static Dictionary<string, int> Sum(IEnumerable<Dictionary<string, int>> counts) =>
            counts.SelectMany(count => count).GroupBy(entry => entry.Key).ToDictionary(source => source.Key, source => source.Sum(entry => entry.Value));

        public override string ToString() =>
            $"{Kills} kills, {CloseCalls} within a second of a change, {Grants} grants, {Payments} payments, {ClaimsPaid} paid by claims, "
            + string.Join(", ", ClaimKinds.Count(Errands).Select(kind => $"{kind.Value} {kind.Key}"));
    }
}
