// One player as a call meets it: the account row, locked for the call's transaction, with its balances.
const crypto = require('crypto');
const wire = require('./wire');

const GEMS = 10;
const COINS = 20;
const CURRENCIES = [GEMS, COINS];

/**
 * Locks the account that the call names, if the device logged into it, with its balance rows; the later statements of the
 * transaction then see all that earlier calls of the account committed. A guarded call's request id is noted in the same
 * statement: a resend that comes while the first is still running waits here, and then finds the id taken. The lock leaves the
 * rows that refer to the account free to be written, so that a login of the account never waits for its calls. The device's row
 * is held too, after the account's: a call that waited for an unlink of the account which sent the device away finds the row
 * gone, rather than act on the row that it read before it waited.
 */
const LOCK = `
  WITH mine AS (
    SELECT a.id, a.register_date, CASE WHEN b.currency = ${GEMS} THEN a.data::text END AS data, a.league_name, a.league_season,
      a.league_points, a.league_reward_taken, b.currency, b.amount
    FROM game.devices d JOIN game.accounts a ON a.id = d.account JOIN game.balances b ON b.account = a.id
    WHERE d.device = $1 AND a.id = $2
    FOR NO KEY UPDATE OF a, b FOR KEY SHARE OF d),
  fresh AS (
    INSERT INTO game.requests (account, id) SELECT DISTINCT id, $3::text FROM mine WHERE $3::text IS NOT NULL
    ON CONFLICT DO NOTHING RETURNING 1)
  SELECT mine.*, EXISTS (SELECT 1 FROM fresh) AS fresh FROM mine`;

/** The account for a call of the device, locked; a call for another account than the device's own is refused. */
async function lock(client, device, id, requestId) {
  const { rows } = await client.query(LOCK, [device, id, requestId ?? null]);
  if (rows.length === 0) {
    const owner = await client.query('SELECT account FROM game.devices WHERE device = $1', [device]);
    if (owner.rows.length === 0) throw wire.refuse('This device has not logged in.');
    if (owner.rows[0].account !== id) throw wire.refuse(`This device did not log into the player "${id}", and cannot act for it.`);
    throw wire.refuse('No such player.');
  }

  const first = rows.find(row => row.data !== null) ?? rows[0];
  const balances = Object.fromEntries(CURRENCIES.map(currency => [currency, 0]));
  for (const row of rows) balances[row.currency] = row.amount;
  return {
    id: first.id,
    registerDate: first.register_date,
    dataText: first.data,
    league: {
      name: first.league_name,
      season: first.league_season,
      points: first.league_points,
      rewardTaken: first.league_reward_taken,
    },
    balances,
    isReplay: requestId != null && !first.fresh,
    dirty: false,
  };
}

/** Writes what the call changed of the account row. */
async function save(client, account) {
  if (!account.dirty) return;
  const { league } = account;
  await client.query(
    `UPDATE game.accounts SET data = $2, league_name = $3, league_season = $4, league_points = $5, league_reward_taken = $6
     WHERE id = $1`,
    [account.id, account.dataText, league.name, league.season, league.points, league.rewardTaken],
  );
}

/** The balances as the replies carry them, gems first. */
function balancesText(balances) {
  return `{"${GEMS}":${balances[GEMS] ?? 0},"${COINS}":${balances[COINS] ?? 0}}`;
}

async function balancesOf(client, id) {
  const { rows } = await client.query('SELECT currency, amount FROM game.balances WHERE account = $1', [id]);
  const balances = {};
  for (const row of rows) balances[row.currency] = row.amount;
  return balances;
}

/**
 * A new account, with its empty balances and its welcome letter. Its id is as long as the local server's; a random part keeps
 * ids of accounts made at once apart, and an id that is taken all the same is drawn again.
 */
async function create(client, origin, now, welcome) {
  for (;;) {
    const hash = crypto.createHash('sha256').update(`${origin}/${now}/${crypto.randomUUID()}`).digest('hex');
    const id = hash.slice(0, 10);
    const { rowCount } = await client.query(
      `WITH made AS (
         INSERT INTO game.accounts (id, register_date) VALUES ($1, $2) ON CONFLICT DO NOTHING RETURNING id),
       balances AS (
         INSERT INTO game.balances (account, currency, amount) SELECT id, unnest($3::int[]), 0 FROM made),
       letter AS (
         INSERT INTO game.mail (account, id, end_time, letter) SELECT id, $4, $5, $6 FROM made)
       SELECT id FROM made`,
      [id, now, CURRENCIES, welcome.id, welcome.endTime, welcome.text],
    );
    if (rowCount === 1) return { id, registerDate: now, dataText: '{}' };
  }
}

module.exports = { GEMS, COINS, CURRENCIES, lock, save, balancesText, balancesOf, create };
