// Finds and creates accounts, and links them to Facebook. Each login also notes the account that the device logged into,
// which is the one account that the device's calls may act for.
const wire = require('./wire');
const data = require('./data');
const accounts = require('./accounts');
const gifts = require('./gifts');

const FACEBOOK = 'Facebook';

/** A device's anonymous and platform logins share one account, or falling back from one to the other would lose the save. */
const DEVICE = 'Device';

/** A Facebook id that always belongs to somebody else, for reaching the choice between two accounts. */
const TAKEN_FACEBOOK_ID = 'another-player';

const LINKED = 0;
const ALREADY_MINE = 1;
const OWNED_BY_ANOTHER = 2;

/** Keeps the logins of one device, and of one platform's user, in line: two at once would make two accounts. */
const LOGIN_LOCK = 0x6c6f67;

async function lockLogins(client, keys) {
  await client.query(
    'SELECT pg_advisory_xact_lock($1, k) FROM (SELECT DISTINCT hashtext(k) AS k FROM unnest($2::text[]) AS k ORDER BY 1) AS keys',
    [LOGIN_LOCK, keys],
  );
}

async function findLogin(client, platform, user) {
  const { rows } = await client.query('SELECT account FROM game.logins WHERE platform = $1 AND "user" = $2', [platform, user]);
  return rows.length > 0 ? rows[0].account : null;
}

async function addLogin(client, platform, user, account) {
  await client.query(
    `INSERT INTO game.logins (platform, "user", account) VALUES ($1, $2, $3)
     ON CONFLICT (platform, "user") DO UPDATE SET account = EXCLUDED.account`,
    [platform, user, account],
  );
}

async function logIn(client, deviceId, args, now) {
  const platform = wire.word(args, 'platform');
  const user = wire.word(args, 'user');
  if (![FACEBOOK, 'Anonymus', 'PlatformSocial'].includes(platform)) throw wire.refuse(`Unknown platform "${platform}".`);

  await lockLogins(client, [`${DEVICE}/${deviceId}`, `${platform}/${user}`]);
  const id = (await findLogin(client, platform, user)) ?? (platform === FACEBOOK ? null : await findLogin(client, DEVICE, deviceId));
  const found = id === null ? [] : (await client.query('SELECT id, register_date, data::text AS data FROM game.accounts WHERE id = $1', [id])).rows;
  const account =
    found.length > 0
      ? { id: found[0].id, registerDate: found[0].register_date, dataText: found[0].data }
      : await accounts.create(client, deviceId, now, gifts.welcome(now));

  await addLogin(client, platform, user, account.id);
  if (platform !== FACEBOOK) await addLogin(client, DEVICE, deviceId, account.id);
  await client.query(
    'INSERT INTO game.devices (device, account) VALUES ($1, $2) ON CONFLICT (device) DO UPDATE SET account = EXCLUDED.account',
    [deviceId, account.id],
  );

  const balances = await accounts.balancesOf(client, account.id);
  const userData = wire.fromMembers([...wire.members(account.dataText), ['currency', accounts.balancesText(balances)]]);
  return JSON.stringify({
    objId: account.id,
    login: user,
    userData,
    config: data.configurationText,
    created: account.id !== id,
    registerDate: account.registerDate,
  });
}

async function link(call) {
  const { client, account } = call;
  const user = wire.word(call.args, 'fb_user_id');
  let ownerId = await findLogin(client, FACEBOOK, user);
  if (ownerId === null) {
    // A Facebook login of the same user may be making it an account right now, and one of a user that the account links now,
    // which the link replaces, may be linking it again: each holds its lock until it is done.
    await lockLogins(client, [user, ...(await facebookUsers(client, account.id))].map(name => `${FACEBOOK}/${name}`));
    ownerId = (await findLogin(client, FACEBOOK, user)) ?? (await createIfSeeded(client, user, call.now));
  }

  if (ownerId === null) {
    // The key of the logins keeps one owner: of two accounts that link one user at once, the later finds it owned.
    const { rowCount } = await client.query(
      `INSERT INTO game.logins (platform, "user", account) VALUES ($1, $2, $3) ON CONFLICT DO NOTHING`,
      [FACEBOOK, user, account.id],
    );
    if (rowCount === 1) {
      await client.query('DELETE FROM game.logins WHERE platform = $1 AND account = $2 AND "user" <> $3', [FACEBOOK, account.id, user]);
      await unbindFacebookDevices(call);
    } else {
      ownerId = await findLogin(client, FACEBOOK, user);
    }
  }

  const status = ownerId === null ? LINKED : ownerId === account.id ? ALREADY_MINE : OWNED_BY_ANOTHER;
  const ownerIs = ownerId ?? account.id;
  const balances = ownerIs === account.id ? account.balances : await accounts.balancesOf(client, ownerIs);
  const dataText =
    ownerIs === account.id
      ? account.dataText
      : (await client.query('SELECT data::text AS data FROM game.accounts WHERE id = $1', [ownerIs])).rows[0].data;
  return `{"status":${status},"info":{"currency":${accounts.balancesText(balances)},"experience":${experienceOf(dataText)}}}`;
}

/**
 * The player's experience as the owner's progress holds it, read as the client's JSON library reads a 32-bit whole number. A
 * value that it could not read back, which no play stores, tells of none.
 */
function experienceOf(dataText) {
  const parts = JSON.parse(dataText);
  const value = wire.isObject(parts.progress) ? parts.progress.playerExperience : undefined;
  let read = 0;
  if (typeof value === 'number') read = Number.isInteger(value) ? value : roundHalfEven(value);
  else if (typeof value === 'string' && /^[\t\n\v\f\r ]*[+-]?[0-9]+[\t\n\v\f\r ]*$/.test(value)) read = Number(value.trim());
  else if (typeof value === 'boolean') read = value ? 1 : 0;
  return Number.isInteger(read) && read >= -2147483648 && read <= 2147483647 ? read : 0;
}

function roundHalfEven(value) {
  const floor = Math.floor(value);
  const rest = value - floor;
  return rest > 0.5 || (rest === 0.5 && floor % 2 !== 0) ? floor + 1 : floor;
}

/**
 * The Facebook user no longer leads to the account, and neither do the devices that came through it. Waits for the Facebook
 * logins of the account's users that are under way, or one of them would link its user again, or bind its device after the
 * unbinding.
 */
async function unlink(call) {
  const { client, account } = call;
  await lockLogins(client, (await facebookUsers(client, account.id)).map(name => `${FACEBOOK}/${name}`));
  await client.query('DELETE FROM game.logins WHERE platform = $1 AND account = $2', [FACEBOOK, account.id]);
  await unbindFacebookDevices(call);
  return 'true';
}

/**
 * Once a Facebook user no longer leads to the account, the devices that came to it through that user alone act for it no more:
 * a phone that the owner sold or lost is shut out. The account's own devices, whose device login leads to it, and the one that
 * calls keep playing it. The caller holds the locks of the account's Facebook users, so that no login of them binds a device
 * meanwhile. A login of a device sent away here, by another way in, waits for the end of the call, which takes no lock after
 * this: the one wait of a login for a call of the account.
 */
async function unbindFacebookDevices(call) {
  await call.client.query(
    `DELETE FROM game.devices d WHERE d.account = $1 AND d.device <> $2
       AND NOT EXISTS (SELECT 1 FROM game.logins l WHERE l.platform = $3 AND l."user" = d.device AND l.account = $1)`,
    [call.account.id, call.device, DEVICE],
  );
}

async function facebookUsers(client, account) {
  const { rows } = await client.query('SELECT "user" FROM game.logins WHERE platform = $1 AND account = $2', [FACEBOOK, account]);
  return rows.map(row => row.user);
}

async function createIfSeeded(client, user, now) {
  return user === TAKEN_FACEBOOK_ID ? linkElsewhere(client, user, now) : null;
}

/** The account of a Facebook user, made for it as another phone makes one when there is none yet. */
async function linkElsewhere(client, user, now) {
  await lockLogins(client, [`${FACEBOOK}/${user}`]);
  const known = await findLogin(client, FACEBOOK, user);
  if (known !== null) return known;

  const other = await accounts.create(client, user, now, gifts.welcome(now));
  await addLogin(client, FACEBOOK, user, other.id);
  return other.id;
}

module.exports = { logIn, link, unlink };
