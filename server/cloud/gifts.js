// Mail and promo codes. Nothing is credited here: the client grants what it is told and reports the currency.
const crypto = require('crypto');
const wire = require('./wire');
const data = require('./data');
const { GEMS, COINS } = require('./accounts');

const WELCOME_LASTS = 30 * 24 * 3600;

/** A reward that gives nothing, written as the client's JSON library writes it. */
const NO_REWARD = '{"items":[],"currency":{},"experience":0.0,"energy":0.0}';

/** A letter as the mailbox keeps it: its id, when it stops waiting, and its text as the client reads it. */
function letter(id, sent, titleId, textId, contentText) {
  const endTime = sent + WELCOME_LASTS;
  const text =
    `{"objectId":${JSON.stringify(id)},"metaData":"","creationTime":${wire.double(sent)},"startTime":${wire.double(sent)},` +
    `"endTime":${wire.double(endTime)},"text":{"titleID":${JSON.stringify(titleId)},"textID":${JSON.stringify(textId)}},` +
    `"content":${contentText}}`;
  return { id, endTime, text };
}

function welcome(now) {
  const content = `{"items":[],"currency":{"${GEMS}":30,"${COINS}":300},"experience":0.0,"energy":0.0}`;
  return letter('welcome', now, 'ID_MAIL_WELCOME_TITLE', 'ID_MAIL_WELCOME_TEXT', content);
}

/** The letters still waiting, as the JSON text of an array. */
async function waiting(call) {
  const { rows } = await call.client.query(
    'SELECT letter FROM game.mail WHERE account = $1 AND end_time > $2 ORDER BY seq',
    [call.account.id, call.now],
  );
  return `[${rows.map(row => row.letter).join(',')}]`;
}

async function fetchMail(call) {
  return JSON.stringify(await waiting(call));
}

/**
 * The client grants on any success, so a letter that is not in the box must fail. A claim sent again after its reply was lost
 * has already taken its letter, and is answered as the first time, since the client granted nothing yet. Deleting the row is
 * the taking: of two claims at once, one deletes it and the other finds it gone.
 */
async function takeMail(call) {
  const id = wire.word(wire.object(call.args, 'msg'), 'objectId');
  const { rows } = await call.client.query(
    'DELETE FROM game.mail WHERE account = $1 AND id = $2 AND end_time > $3 RETURNING letter',
    [call.account.id, id, call.now],
  );
  if (rows.length === 0) {
    if (call.account.isReplay) return fetchMail(call);
    throw wire.refuse('No such message.');
  }

  await giveUp(call, 'Mail', JSON.parse(rows[0].letter).content?.currency);
  return fetchMail(call);
}

/** A code is good once for an account; the request that redeemed it, sent again, is answered as the first time. */
async function takePromo(call) {
  const code = wire.trim(codeOf(call.args.code)).toUpperCase();
  const { client, account } = call;
  const redeemedBefore =
    account.isReplay &&
    (await client.query('SELECT 1 FROM game.promos WHERE account = $1 AND request = $2', [account.id, call.requestId])).rows
      .length > 0;
  let reward = Object.hasOwn(data.promos, code) ? data.promos[code] : null;
  if (reward && !redeemedBefore) {
    const taken = await client.query(
      'INSERT INTO game.promos (account, code, request) VALUES ($1, $2, $3) ON CONFLICT DO NOTHING',
      [account.id, code, call.requestId ?? null],
    );
    if (taken.rowCount === 0) reward = null;
    else await giveUp(call, 'Campaign', reward.currency);
  }

  return JSON.stringify(`{"success":${reward !== null},"reward":${reward ? JSON.stringify(reward) : NO_REWARD}}`);
}

/** The code as text, as the client's JSON library reads any plain value as text; an object or a list is no code. */
function codeOf(value) {
  if (value === undefined || value === null) return '';
  if (typeof value === 'object') throw wire.refuse('A promo code must be a text.');
  return String(value);
}

/** Notes the coins and gems of a reward's currency map; the client reports them under the source given. */
async function giveUp(call, source, currency) {
  const entries = Object.entries(wire.isObject(currency) ? currency : {}).filter(
    ([id, amount]) => (id === `${COINS}` || id === `${GEMS}`) && Number.isSafeInteger(amount) && amount > 0,
  );
  if (entries.length === 0) return;
  await call.client.query(
    `INSERT INTO game.given_up (account, source, currency, amount)
     SELECT $1, $2, currency, amount FROM unnest($3::int[], $4::bigint[]) AS g(currency, amount)
     ON CONFLICT (account, source, currency) DO UPDATE SET amount = game.given_up.amount + EXCLUDED.amount`,
    [call.account.id, source, entries.map(([id]) => Number(id)), entries.map(([, amount]) => amount)],
  );
}

/** Puts a letter into an account's mailbox, as the makers send one. Its texts are text keys. */
async function deliver(client, now, params) {
  const account = wire.word(params, 'account');
  const titleId = wire.word(params, 'titleId');
  const textId = wire.word(params, 'textId');
  const content = wire.object(params, 'content');
  const daysAgo = params.sentDaysAgo ?? 0;
  if (typeof daysAgo !== 'number' || !Number.isFinite(daysAgo)) throw wire.refuse('"sentDaysAgo" must be a number.');

  const made = letter(
    crypto.randomUUID().replaceAll('-', ''),
    now - Math.trunc(daysAgo * 86400),
    titleId,
    textId,
    JSON.stringify(content),
  );
  const { rowCount } = await client.query(
    `INSERT INTO game.mail (account, id, end_time, letter) SELECT id, $2, $3, $4 FROM game.accounts WHERE id = $1`,
    [account, made.id, made.endTime, made.text],
  );
  if (rowCount === 0) throw wire.refuse('No such player.');
  return made.id;
}

module.exports = { welcome, fetchMail, takeMail, takePromo, deliver };
