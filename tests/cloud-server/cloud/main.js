// The cloud functions that a start, a save, a grant and a spend call. Every reply is a message as JSON text:
// {"took", "result", "time", "data"}.
//
// A grant or a spend sent again under a request id that was applied before is answered as it was the first time, with the
// balances of now, and changes nothing. Calls of one account are applied one at a time, in the order they arrive.

const GEMS = '10';
const COINS = '20';
const CURRENCIES = [GEMS, COINS];
const MOST = 2147483647;
const master = { useMasterKey: true };

const queues = new Map();

/** Runs the work after all earlier work of the same account, so that a balance is never read and written by two at once. */
function inLine(account, work) {
  const previous = queues.get(account) || Promise.resolve();
  const next = previous.then(work, work);
  queues.set(account, next.catch(() => {}));
  return next;
}

function now() {
  return Math.floor(Date.now() / 1000);
}

function reply(data) {
  return JSON.stringify({ took: '0ms', result: 'success', time: now(), data });
}

function refuse(message) {
  return new Parse.Error(Parse.Error.SCRIPT_FAILED, message);
}

function argumentsOf(request) {
  const content = request.params.content;
  if (typeof content !== 'string') throw refuse('"content" must be a text.');
  const parsed = JSON.parse(content);
  if (parsed === null || typeof parsed !== 'object' || Array.isArray(parsed)) throw refuse('"content" must hold an object.');
  return parsed;
}

function word(args, key) {
  const value = args[key];
  if (typeof value !== 'string' || value.length === 0) throw refuse(`"${key}" must be a text.`);
  return value;
}

function amountsOf(args, key) {
  const map = args[key];
  if (map === null || typeof map !== 'object' || Array.isArray(map)) throw refuse(`"${key}" must be an object.`);
  return Object.entries(map).map(([currency, amount]) => {
    if (!CURRENCIES.includes(currency)) throw refuse(`Unknown currency "${currency}".`);
    if (!Number.isInteger(amount)) throw refuse('A whole number was expected.');
    return [currency, amount];
  });
}

function balancesOf(account) {
  return Object.fromEntries(CURRENCIES.map(currency => [currency, account.get(`c${currency}`) || 0]));
}

async function findAccount(id) {
  const query = new Parse.Query('Account');
  const account = await query.get(id, master).catch(() => null);
  if (!account) throw refuse('No such player.');
  return account;
}

async function findLogin(platform, user) {
  const query = new Parse.Query('Login');
  query.equalTo('platform', platform);
  query.equalTo('user', user);
  return query.first(master);
}

async function addLogin(platform, user, account) {
  const login = (await findLogin(platform, user)) || new Parse.Object('Login');
  login.set({ platform, user, account: account.id });
  await login.save(null, master);
}

/** The first answer's status of a request that was applied before, or undefined for a new one. */
async function earlierAnswer(account, requestId) {
  if (!requestId) return undefined;
  const query = new Parse.Query('Applied');
  query.equalTo('account', account.id);
  query.equalTo('request', requestId);
  const applied = await query.first(master);
  return applied ? applied.get('status') : undefined;
}

async function noteAnswer(account, requestId, status) {
  if (!requestId) return;
  const applied = new Parse.Object('Applied');
  applied.set({ account: account.id, request: requestId, status });
  await applied.save(null, master);
}

/** A cloud function whose unforeseen failures are logged with their place, as the reply says only their message. */
function define(name, handler) {
  Parse.Cloud.define(name, async request => {
    try {
      return await handler(request);
    } catch (error) {
      if (!(error instanceof Parse.Error)) console.error(`${name}:`, error);
      throw error;
    }
  });
}

function requestIdOf(request) {
  return request.headers['x-parse-request-id'];
}

define('cloudLogin', async request => {
  const args = argumentsOf(request);
  const platform = word(args, 'platform');
  const user = word(args, 'user');
  const device = word(request.params, 'device_id');
  if (!['Anonymus', 'PlatformSocial', 'Facebook'].includes(platform)) throw refuse(`Unknown platform "${platform}".`);

  // A device's anonymous and platform logins share one account.
  const login = (await findLogin(platform, user)) || (platform === 'Facebook' ? null : await findLogin('Device', device));
  let account = login ? await findAccount(login.get('account')).catch(() => null) : null;
  const created = !account;
  if (created) {
    account = new Parse.Object('Account');
    account.set({ parts: '{}', registerDate: now(), [`c${GEMS}`]: 0, [`c${COINS}`]: 0 });
    await account.save(null, master);
  }

  await addLogin(platform, user, account);
  if (platform !== 'Facebook') await addLogin('Device', device, account);

  const userData = Object.assign(JSON.parse(account.get('parts')), { currency: balancesOf(account) });
  return reply({
    objId: account.id,
    login: user,
    userData: JSON.stringify(userData),
    config: JSON.stringify({ attributes: {} }),
    created,
    registerDate: account.get('registerDate'),
  });
});

define('cloudUpdate', async request => {
  const args = argumentsOf(request);
  const id = word(args, 'id');
  const uploaded = JSON.parse(word(args, 'classData'));
  const className = word(args, 'className');
  return inLine(id, async () => {
    const account = await findAccount(id);
    const parts = JSON.parse(account.get('parts'));
    const whole = { UserStorage: 'storage', UserInfo: 'info' }[className];
    const byMember = { UserProgress: 'progress', UserStatistics: 'statistics' }[className];
    if (whole) parts[whole] = uploaded;
    // Whole members, not a deep merge, or nothing could ever be deleted from a map.
    if (byMember) parts[byMember] = Object.assign(parts[byMember] || {}, uploaded);
    account.set('parts', JSON.stringify(parts));
    await account.save(null, master);
    return reply(true);
  });
});

define('mAdd', async request => {
  const args = argumentsOf(request);
  const id = word(args, 'id');
  const amounts = amountsOf(args, 'recieveData');
  word(args, 'source');
  return inLine(id, async () => {
    const account = await findAccount(id);
    const valid = amounts.every(([, amount]) => amount >= 0);
    const earlier = await earlierAnswer(account, requestIdOf(request));
    if (earlier === undefined && valid) {
      for (const [currency, amount] of amounts) {
        const key = `c${currency}`;
        account.set(key, Math.min(MOST, (account.get(key) || 0) + amount));
      }

      await account.save(null, master);
    }

    if (earlier === undefined) await noteAnswer(account, requestIdOf(request), valid);
    return reply({ status: earlier === undefined ? valid : earlier, currency: balancesOf(account) });
  });
});

// All or nothing. The received items are a record only: the game grants them itself.
define('mSpend', async request => {
  const args = argumentsOf(request);
  const id = word(args, 'id');
  const amounts = amountsOf(args, 'spendData');
  word(args, 'source');
  return inLine(id, async () => {
    const account = await findAccount(id);
    const earlier = await earlierAnswer(account, requestIdOf(request));
    if (earlier !== undefined) return reply({ status: earlier, currency: balancesOf(account) });

    const affordable = amounts.every(([currency, amount]) => amount >= 0 && amount <= (account.get(`c${currency}`) || 0));
    if (affordable) {
      for (const [currency, amount] of amounts) account.increment(`c${currency}`, -amount);
      await account.save(null, master);
    }

    await noteAnswer(account, requestIdOf(request), affordable);
    return reply({ status: affordable, currency: balancesOf(account) });
  });
});
