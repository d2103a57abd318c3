// Races calls of one account over two processes and holds the database against what they did.
//   node dev/race.js <process 1> <process 2> <process 3> <process 4>
// The addresses end in /parse; the last two run with their clock shifted by CLOCK_SHIFT_SECONDS past the end of a rating.
// DATABASE_URI and MASTER_KEY are those of the processes.
const pg = require('pg');
const { call, logIn } = require('./wire');

const [one, two, laterOne, laterTwo] = process.argv.slice(2);
const results = [];

/**
 * A check that fails is noted and the run goes on; the noted results decide the exit code at the
 * end.
 */
function check(what, holds, detail) {
  results.push(holds);
  console.log(`${holds ? 'ok  ' : 'FAIL'} ${what}: ${detail}`);
}

/**
 * The random id makes each grant a new one, even when the same account is granted twice.
 */
async function grant(base, device, id, coins) {
  return call(base, 'mAdd', { id, recieveData: { 20: coins }, source: 'Battle' }, device, `grant-${Math.random()}`);
}

/**
 * All ten calls carry the id "one-spend", so the first to lock the account pays and the others are
 * answered as replays of it.
 */
async function resentSpendPaysOnce() {
  const device = `race-resend-${Date.now()}`;
  const id = await logIn(one, device);
  await grant(one, device, id, 100);
  const spend = { id, spendData: { 20: 30 }, recieveData: [], source: 'Store' };
  // Odd and even calls go to different processes, so a lock held in one process's memory would not
  // be enough.
  const replies = await Promise.all(
    Array.from({ length: 10 }, (_, i) => call(i % 2 ? one : two, 'mSpend', spend, device, 'one-spend')),
  );
  const balances = replies.map(reply => reply.data?.currency?.['20']);
  // The replays must also say that the spend was paid, and show the balance of now: 100 - 30 = 70.
  check(
    'a spend resent 10 times over two processes at once pays once',
    replies.every(reply => reply.data?.status === true) && balances.every(balance => balance === 70),
    `statuses ${replies.map(reply => reply.data?.status)}, balances ${balances}`,
  );
  return id;
}

/**
 * Here each call has an id of its own and is a separate spend: ten use up the 100 coins, and the
 * other five must be refused.
 */
async function spendsNeverGoBelowZero() {
  const device = `race-spends-${Date.now()}`;
  const id = await logIn(one, device);
  await grant(one, device, id, 100);
  const replies = await Promise.all(
    Array.from({ length: 15 }, (_, i) =>
      call(i % 2 ? one : two, 'mSpend', { id, spendData: { 20: 10 }, source: 'Store' }, device, `spend-${i}`),
    ),
  );
  const paid = replies.filter(reply => reply.data?.status === true).length;
  // Refused spends show the balances too. A reply without one turns the minimum into NaN, which
  // fails the check.
  const lowest = Math.min(...replies.map(reply => reply.data?.currency?.['20']));
  check('15 spends of 10 at once on 100 coins', paid === 10 && lowest === 0, `${paid} paid, lowest balance shown ${lowest}`);
  return id;
}

/**
 * The ids differ from call to call, so it is the claim itself that must be found taken, not the
 * call that is recognised as resent.
 */
async function takenOnce(what, base, others, name, args, device, isTaken) {
  const replies = await Promise.all(
    Array.from({ length: 10 }, (_, i) => call(i % 2 ? base : others, name, args, device, `${name}-${i}`)),
  );
  const taken = replies.filter(isTaken).length;
  check(`${what} claimed 10 times at once over two processes`, taken === 1, `${taken} taken, statuses ${replies.map(reply => reply.status)}`);
}

async function claimsAreTakenOnce() {
  const device = `race-claims-${Date.now()}`;
  const id = await logIn(one, device);
  // Sent without the helper, since this function reads its parameters bare, needs the master key,
  // and answers the letter's id instead of a message as JSON text.
  const delivered = await fetch(`${one}/functions/deliverLetter`, {
    method: 'POST',
    headers: {
      'Content-Type': 'application/json',
      'X-Parse-Application-Id': process.env.APP_ID || 'app',
      'X-Parse-Master-Key': process.env.MASTER_KEY,
    },
    body: JSON.stringify({ account: id, titleId: 'ID_MAIL', textId: 'ID_MAIL_TEXT', content: { currency: { 10: 5 } } }),
  }).then(response => response.json());

  await takenOnce('a letter', one, two, 'takeMessage', { id, msg: { objectId: delivered.result } }, device, r => r.status === 200);
  // The data of this reply is itself a JSON text, parsed once more here; a refusal has no data and
  // counts as not taken.
  await takenOnce('a promo code', one, two, 'takePromo', { id, code: 'BRINDLE' }, device, r => JSON.parse(r.data ?? '{}').success);
  // The points are earned by the clock of the first process; the chest is then claimed at the two
  // whose clock is past the rating's end.
  await call(one, 'leagueProgress', { id, points: 5000 }, device, 'points');
  await takenOnce('the league chest', laterOne, laterTwo, 'leagueRewardTake', { id }, device, r => r.data?.finished === true);
  return id;
}

/**
 * A login that fails has no objId and adds undefined to the set, so a mix of failures and
 * successes shows as more than one account.
 */
async function firstLoginsMakeOneAccount() {
  const device = `race-login-${Date.now()}`;
  const replies = await Promise.all(
    Array.from({ length: 10 }, (_, i) => call(i % 2 ? one : two, 'cloudLogin', { user: device, platform: 'Anonymus' }, device)),
  );
  const ids = new Set(replies.map(reply => reply.data?.objId));
  const created = replies.filter(reply => reply.data?.created === true).length;
  check('a new device logging in 10 times at once over two processes', ids.size === 1 && created === 1, `${ids.size} accounts, ${created} created`);
}

/**
 * The sums cover the whole database, with whatever earlier runs left in it, while the amounts
 * given up are listed for this run's accounts and just printed, not checked.
 */
async function ledgersAgree(ids) {
  const client = new pg.Client(process.env.DATABASE_URI);
  await client.connect();
  // The left join keeps balances that have no ledger rows; their sum is 0, so they must be 0
  // themselves.
  const { rows } = await client.query(
    `SELECT b.account, b.currency, b.amount, coalesce(sum(l.amount), 0)::bigint AS booked, min(b.amount) AS lowest
     FROM game.balances b LEFT JOIN game.ledger l ON l.account = b.account AND l.currency = b.currency
     GROUP BY b.account, b.currency, b.amount`,
  );
  const given = await client.query(
    'SELECT account, source, currency, amount FROM game.given_up WHERE account = ANY($1) ORDER BY account, source, currency',
    [ids],
  );
  await client.end();
  // The driver hands over 64-bit integers as text, hence the conversion before comparing.
  const wrong = rows.filter(row => Number(row.amount) !== Number(row.booked) || Number(row.amount) < 0);
  check('every stored balance is the sum of its ledger, and none is below zero', wrong.length === 0, `${rows.length} balances, ${wrong.length} wrong`);
  console.log('     given up by the claims:', JSON.stringify(given.rows));
}

(async () => {
  await firstLoginsMakeOneAccount();
  // The awaits in the list run one after another, so the scenarios do not overlap, and the ledgers
  // are read once their calls are answered.
  const ids = [await resentSpendPaysOnce(), await spendsNeverGoBelowZero(), await claimsAreTakenOnce()];
  await ledgersAgree(ids);
  process.exit(results.every(Boolean) ? 0 : 1);
})().catch(error => {
  console.error(error);
  process.exit(1);
});
