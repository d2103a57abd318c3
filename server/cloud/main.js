// The cloud functions that the game calls. Each runs in one transaction, on the account that the calling device logged into,
// and answers a message as JSON text: {"took", "result", "time", "data"}.
const Parse = require('parse/node');
const wire = require('./wire');
const clock = require('./clock');
const database = require('./database');
const accounts = require('./accounts');
const records = require('./records');
const wallet = require('./wallet');
const gifts = require('./gifts');
const league = require('./league');
const logins = require('./logins');

/** The functions of a player, each given the call and answering its data as JSON text. */
const BY_NAME = {
  cloudUpdate: records.update,
  logAction: records.logAction,
  mSpend: wallet.spend,
  mAdd: wallet.add,
  fetchMessages: gifts.fetchMail,
  takeMessage: gifts.takeMail,
  takePromo: gifts.takePromo,
  leagueRatingInfo: league.info,
  setRatingName: league.setName,
  leagueProgress: league.addPoints,
  leagueRewardTake: league.takeReward,
  linkFacebook: logins.link,
  unLinkFacebook: logins.unlink,
};

/** The calls that the client resends and that would count twice. */
const GUARDED = new Set(['mSpend', 'mAdd', 'leagueProgress', 'logAction', 'takeMessage', 'leagueRewardTake', 'takePromo']);

/** A function whose unforeseen failures are logged with their place and answered with status 500, as nothing was kept. */
function define(name, handler, options) {
  Parse.Cloud.define(
    name,
    async request => {
      try {
        return await handler(request);
      } catch (error) {
        if (error instanceof Parse.Error) throw error;
        console.error(`${name}:`, error);
        throw wire.failure('The server could not answer.');
      }
    },
    options,
  );
}

function argumentsOf(request) {
  return wire.parseObject(wire.word(request.params, 'content'));
}

define('cloudLogin', async request => {
  const now = clock.now();
  const args = argumentsOf(request);
  const device = wire.word(request.params, 'device_id');
  const data = await database.transaction(client => logins.logIn(client, device, args, now));
  return wire.message(now, data);
});

for (const [name, run] of Object.entries(BY_NAME)) {
  define(name, async request => {
    const now = clock.now();
    const text = wire.word(request.params, 'content');
    const args = wire.parseObject(text);
    const id = wire.word(args, 'id');
    const device = wire.word(request.params, 'device_id');
    const header = request.headers['x-parse-request-id'];
    const requestId = GUARDED.has(name) && typeof header === 'string' && header.length > 0 ? header : null;
    const data = await database.transaction(async client => {
      const account = await accounts.lock(client, device, id, requestId);
      const reply = await run({ client, account, args, text, now, requestId, device });
      await accounts.save(client, account);
      return reply;
    });
    return wire.message(now, data);
  });
}

/** Puts a letter into a mailbox, as the makers send one; only with the master key. Answers the letter's id. */
define('deliverLetter', request => database.transaction(client => gifts.deliver(client, clock.now(), request.params)), {
  requireMaster: true,
});
