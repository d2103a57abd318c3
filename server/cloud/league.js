// A league against simulated rivals. Seasons follow each other from the day on which the player registered; the rivals and
// places follow from the account and the clock alone, so that any process answers alike.
const wire = require('./wire');
const data = require('./data');
const records = require('./records');
const { COINS, GEMS } = require('./accounts');

const DAY = 24 * 3600;
const RATING_LASTS = 3 * DAY;
const SEASON_LASTS = RATING_LASTS + DAY;

/** What the best rival has when the rating ends. */
const BEST_SCORE = 12000;

/** Each further rival's share of the score of the one before. */
const FALLOFF = 0.82;

/** The shortest and the longest name that the league keeps, as the game's name field allows. */
const SHORTEST_NAME = 2;
const LONGEST_NAME = 16;

const MOST = 2147483647;

/** The account's league as of now: a season that has begun since starts with no points. */
function season(call) {
  const { account, now } = call;
  const { league } = account;
  // A register date in the future, as a clock set back meets, counts as now: the season in hand neither ends nor moves, and
  // its times stay dates of now.
  const registered = Math.min(account.registerDate, now);
  const current = Math.trunc((now - registered) / SEASON_LASTS);
  if (current > league.season) {
    Object.assign(league, { season: current, points: 0, rewardTaken: false });
    account.dirty = true;
  }

  const start = registered + league.season * SEASON_LASTS;
  const place = () => 1 + rivals(call, start).filter(rival => rival.points > league.points).length;
  const reward = () => data.league.rewards[`${place()}`] ?? null;
  return { start, isOver: now >= start + RATING_LASTS, place, reward };
}

/** Best first. Scores rise until the rating ends and never tie, as the client gives ties no fixed order. */
function rivals(call, start) {
  const names = data.league.rivals;
  const { league } = call.account;
  const elapsed = Math.min(Math.max((call.now - start) / RATING_LASTS, 0), 1);
  return names.map((_, rank) => {
    const points = Math.trunc(BEST_SCORE * Math.pow(FALLOFF, rank) * elapsed) + 2 * (names.length - rank);
    return {
      name: names[(rank + league.season * 7) % names.length],
      points: points === league.points ? points - 1 : points,
    };
  });
}

function state(current, finished) {
  const reward = finished ? current.reward() : null;
  return { finished, rewarded: reward ?? { items: [], currency: {} }, place: current.place() };
}

async function info(call) {
  const current = season(call);
  const { league } = call.account;
  return JSON.stringify({
    user: { name: league.name, points: league.points },
    timings: {
      ratingStart: current.start,
      ratingEnd: current.start + RATING_LASTS,
      cooldownEnd: current.start + SEASON_LASTS,
    },
    state: state(current, league.rewardTaken),
    enemies: rivals(call, current.start),
    rewards: data.league.rewards,
  });
}

/** Control characters, and the marks that turn the direction of what follows them. */
function isHidden(character) {
  const code = character.charCodeAt(0);
  return (
    code <= 0x1f ||
    (code >= 0x7f && code <= 0x9f) ||
    code === 0x200e ||
    code === 0x200f ||
    (code >= 0x202a && code <= 0x202e) ||
    (code >= 0x2066 && code <= 0x2069)
  );
}

/**
 * Also kept in the info part, which the client does not upload afterwards. Quotes, markup and the like are kept as they are; a
 * name that no row could show as typed is refused.
 */
async function setName(call) {
  const name = wire.word(call.args, 'name');
  const length = wire.trim(name).length;
  if (length < SHORTEST_NAME || length > LONGEST_NAME || name.split('').some(isHidden)) {
    throw wire.refuse(
      `A league name has ${SHORTEST_NAME} to ${LONGEST_NAME} characters, none of them a control character.`,
    );
  }

  const info = records.part(call.account, 'info');
  wire.setMember(info, 'RatingName', JSON.stringify(name));
  records.setPart(call.account, 'info', wire.fromMembers(info));
  call.account.league.name = name;
  return 'true';
}

async function addPoints(call) {
  const points = Math.min(Math.max(wire.whole(wire.memberTexts(call.text).get('points')), 0), MOST);
  const { league } = call.account;
  if (!season(call).isOver && !call.account.isReplay) {
    league.points = Math.min(MOST, league.points + points);
    call.account.dirty = true;
  }

  return `${league.points}`;
}

/** Answers "finished" once only, since the client pays out on it, and again only to a resend of that claim. */
async function takeReward(call) {
  if (call.account.isReplay) {
    const taken = await call.client.query('SELECT answer FROM game.league_chests WHERE account = $1 AND request = $2', [
      call.account.id,
      call.requestId,
    ]);
    if (taken.rows.length > 0) return taken.rows[0].answer;
  }

  const current = season(call);
  const { league } = call.account;
  const due = current.isOver && !league.rewardTaken && current.reward() !== null;
  if (due) {
    league.rewardTaken = true;
    call.account.dirty = true;
    await giveUpReward(call, current.reward());
  }

  // A claim sent again after its reply was lost took the chest, and the client has not paid it out yet.
  const finished = due || (call.account.isReplay && league.rewardTaken && current.isOver);

  // A claim that took nothing leaves no trace, or its resend, once another claim has taken the chest, would pass for that one.
  if (!finished && call.requestId) {
    await call.client.query('DELETE FROM game.requests WHERE account = $1 AND id = $2', [call.account.id, call.requestId]);
  }

  const answer = JSON.stringify(state(current, finished));
  if (due && call.requestId) {
    await call.client.query('INSERT INTO game.league_chests (account, request, answer) VALUES ($1, $2, $3)', [
      call.account.id,
      call.requestId,
      answer,
    ]);
  }

  return answer;
}

/** The chest's coins and gems are items of the drops 0 and 1, which the client reports as campaign money. */
async function giveUpReward(call, reward) {
  const amounts = new Map();
  for (const item of reward.items ?? []) {
    const currency = { 0: COINS, 1: GEMS }[item.id];
    if (currency && item.rar === 0) amounts.set(currency, (amounts.get(currency) ?? 0) + Math.max(1, item.cnt ?? 1));
  }

  if (amounts.size === 0) return;
  await call.client.query(
    `INSERT INTO game.given_up (account, source, currency, amount)
     SELECT $1, 'Campaign', currency, amount FROM unnest($2::int[], $3::bigint[]) AS g(currency, amount)
     ON CONFLICT (account, source, currency) DO UPDATE SET amount = game.given_up.amount + EXCLUDED.amount`,
    [call.account.id, [...amounts.keys()], [...amounts.values()]],
  );
}

module.exports = { info, setName, addPoints, takeReward };
