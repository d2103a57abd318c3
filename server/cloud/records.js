// Stores what the client uploads, without looking into it.
const wire = require('./wire');

const ACTIONS_KEPT = 2000;

/**
 * How deep a part may be nested: the client reads its parts back inside the login's record, one level further down, with a
 * reader that goes 64 deep.
 */
const DEEPEST_PART = 63;

/** The parts that an upload replaces whole, and those whose members it replaces one by one. */
const WHOLE = { UserStorage: 'storage', UserInfo: 'info' };
const BY_MEMBER = { UserProgress: 'progress', UserStatistics: 'statistics' };

/** The account's parts as a list of members, each part as the text of its value. */
function parts(account) {
  return (account.parts ??= wire.members(account.dataText));
}

/** A part's members, read from the text that the account holds. */
function part(account, name) {
  const found = parts(account).find(([key]) => key === name);
  return found && found[1].startsWith('{') ? wire.members(found[1]) : [];
}

function setPart(account, name, text) {
  wire.setMember(parts(account), name, text);
  account.dataText = wire.fromMembers(parts(account));
  account.dirty = true;
}

/** The text of a part, for a reply that carries the parts. */
function partsText(account) {
  return account.dataText;
}

async function update(call) {
  const classData = wire.word(call.args, 'classData');
  const uploaded = wire.members(classData);
  if (wire.depth(classData) > DEEPEST_PART) throw wire.refuse(`A part is nested ${DEEPEST_PART} deep at most.`);
  const className = wire.word(call.args, 'className');
  if (Object.hasOwn(WHOLE, className)) {
    setPart(call.account, WHOLE[className], wire.fromMembers(uploaded));
  } else if (Object.hasOwn(BY_MEMBER, className)) {
    // Whole members, not a deep merge: else nothing could ever be deleted from a map.
    const members = part(call.account, BY_MEMBER[className]);
    for (const [name, value] of uploaded) wire.setMember(members, name, value);
    setPart(call.account, BY_MEMBER[className], wire.fromMembers(members));
  }

  return 'true';
}

/**
 * Keeps the latest reports of all players; a report sent again is kept once. Old reports that another call is deleting are left
 * to it, so that players' reports never wait for each other.
 */
async function logAction(call) {
  if (!call.account.isReplay) {
    await call.client.query(
      `WITH kept AS (INSERT INTO game.actions (account, time, data) VALUES ($1, $2, $3) RETURNING seq)
       DELETE FROM game.actions WHERE seq IN (
         SELECT seq FROM game.actions WHERE seq <= (SELECT seq FROM kept) - ${ACTIONS_KEPT} FOR UPDATE SKIP LOCKED)`,
      [call.account.id, call.now, JSON.stringify(call.args)],
    );
  }

  return 'true';
}

module.exports = { update, logAction, part, setPart, partsText };
