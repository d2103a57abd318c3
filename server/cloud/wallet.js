// The only two ways in which a balance changes. Each change of a balance books its ledger row in the same statement.
const wire = require('./wire');
const { CURRENCIES, balancesText } = require('./accounts');

const MOST = 2147483647;

/** Sources whose grants count as rewards of the client's own making even when they name none. */
const REWARD_SOURCES = ['Quests', 'BattlePass', 'Fortune', 'Daily', 'DayBook', 'MapChest', 'NewLevel', 'Ad_Store'];

/**
 * Takes the amounts off the balances, only where a balance holds them: the condition of the update is the guarantee that no
 * balance goes below zero. Answers the balances after.
 */
const SPEND = `
  WITH w AS (SELECT * FROM unnest($2::int[], $3::bigint[]) AS w(currency, n)),
  s AS (
    UPDATE game.balances b SET amount = b.amount - w.n FROM w
    WHERE b.account = $1 AND b.currency = w.currency AND b.amount >= w.n
    RETURNING b.currency, b.amount, w.n),
  l AS (INSERT INTO game.ledger (account, currency, amount, source, time) SELECT $1, currency, -n, $4, $5 FROM s)
  SELECT currency, amount FROM s`;

const GRANT = `
  WITH w AS (SELECT * FROM unnest($2::int[], $3::bigint[]) AS w(currency, n)),
  s AS (
    UPDATE game.balances b SET amount = b.amount + w.n FROM w
    WHERE b.account = $1 AND b.currency = w.currency AND b.amount + w.n <= ${MOST}
    RETURNING b.currency, b.amount, w.n),
  l AS (INSERT INTO game.ledger (account, currency, amount, source, time) SELECT $1, currency, n, $4, $5 FROM s)
  SELECT currency, amount FROM s`;

/**
 * All or nothing. The received items are a record only: the client grants them itself. A resent spend is answered as it was the
 * first time, with the balances of now, and takes nothing more.
 */
async function spend(call) {
  const { client, account } = call;
  if (account.isReplay) {
    const { rows } = await client.query('SELECT paid FROM game.spends WHERE account = $1 AND id = $2', [
      account.id,
      call.requestId,
    ]);
    // A spend that was never noted counts as unpaid: nothing may be granted that is not known to be paid for.
    return reply(account, rows.length > 0 && rows[0].paid);
  }

  const amounts = amountsOf(call, 'spendData');
  const affordable = amounts.every(([currency, amount]) => amount >= 0 && amount <= spendable(account.balances[currency]));
  if (affordable) await book(call, SPEND, amounts.filter(([, amount]) => amount !== 0));

  if (call.requestId != null) {
    await client.query(
      'INSERT INTO game.spends (account, id, paid) VALUES ($1, $2, $3) ON CONFLICT (account, id) DO UPDATE SET paid = EXCLUDED.paid',
      [account.id, call.requestId, affordable],
    );
  }

  return reply(account, affordable);
}

/** What a spend may take: a balance beyond what a 32-bit count holds, or below 0, was never booked by play, and pays for nothing. */
function spendable(balance) {
  return balance >= 0 && balance <= MOST ? balance : 0;
}

/** A grant never takes a balance past what a 32-bit count holds. */
async function add(call) {
  const { account } = call;
  const amounts = amountsOf(call, 'recieveData');
  const valid = amounts.every(([, amount]) => amount >= 0);
  if (valid && !account.isReplay) {
    const applied = amounts
      .map(([currency, amount]) => [currency, Math.min(Math.max(MOST - account.balances[currency], 0), amount)])
      .filter(([, amount]) => amount !== 0);
    await book(call, GRANT, applied);
    if (amounts.length > 0) {
      const { reward } = call.args;
      await noteReward(call, wire.word(call.args, 'source'), typeof reward === 'string' ? wire.withoutNull(reward, 'reward') : null);
    }
  }

  return reply(account, valid);
}

/** Books the amounts, which must all apply; the balances that the account shows follow. */
async function book(call, statement, amounts) {
  if (amounts.length === 0) return;
  const source = wire.word(call.args, 'source');
  const { rows } = await call.client.query(statement, [
    call.account.id,
    amounts.map(([currency]) => currency),
    amounts.map(([, amount]) => amount),
    source,
    call.now,
  ]);
  // The account's row is locked, so the balances read with it are the balances now; anything else is a fault to roll back.
  if (rows.length !== amounts.length) throw wire.failure('The balances changed under a locked account.');
  for (const row of rows) call.account.balances[row.currency] = row.amount;
}

/**
 * Counts a booked grant that names its reward, whatever its source, and one of the reward sources that names none; any other
 * goes uncounted.
 */
async function noteReward(call, source, named) {
  if (named === null && !REWARD_SOURCES.includes(source)) return;
  await call.client.query(
    `INSERT INTO game.rewards (account, source, reward, booked) VALUES ($1, $2, $3, 1)
     ON CONFLICT (account, source, reward) DO UPDATE SET booked = game.rewards.booked + 1`,
    [call.account.id, source, named ?? ''],
  );
}

/** The amounts by currency, read from the call's text as written: the parsed arguments would hide how a number was written. */
function amountsOf(call, key) {
  wire.object(call.args, key);
  return [...wire.memberTexts(wire.memberTexts(call.text).get(key))].map(([name, amount]) => {
    const currency = Number(name);
    if (!CURRENCIES.includes(currency) || `${currency}` !== name) throw wire.refuse(`Unknown currency "${name}".`);
    return [currency, wire.whole(amount)];
  });
}

function reply(account, status) {
  return `{"status":${status},"currency":${balancesText(account.balances)}}`;
}

module.exports = { spend, add };
