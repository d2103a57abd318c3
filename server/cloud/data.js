// What the server hands out, read from the JSON files of the data folder, which the game's own local server reads too.
const fs = require('fs');
const path = require('path');
const zlib = require('zlib');

const folder = path.join(__dirname, '..', 'data');

const FILE_CODES = {
  stats: 'st',
  drop: 'dd',
  items: 'it',
  locales: 'lo',
  menuConfig: 'mc',
  battleConfig: 'bc',
  offers: 'oc',
  skills: 'sd',
};

/** The files whose dates follow the clock, which carry seasons and events. */
const DATED_FILES = new Set(['menuConfig']);

/**
 * The members of a file that the configuration lists by name alone. The menu configuration brings the seasonal events, yet
 * leaves the game its own battle pass and wheel.
 */
const LISTED_MEMBERS = { menuConfig: ['xmj', 'hwj'] };

/** Days are counted from midnight UTC, as the game counts them. */
const SECONDS_PER_DAY = 86400;

function read(name) {
  return JSON.parse(fs.readFileSync(path.join(folder, `${name}.json`), 'utf8'));
}

function fileName(name, version) {
  return `${FILE_CODES[name]}_atv${version}.af`;
}

/** As the client unpacks a data file: gzip over UTF-16 text. */
function pack(json) {
  return zlib.gzipSync(Buffer.from(json, 'utf16le'));
}

const configuration = read('configuration');
const promos = read('promos');
const league = read('league');

/** The bytes of each plain file, and the text of each dated one, by the name under which it is served. */
const files = new Map();
const dated = new Map();

for (const [name, version] of Object.entries(configuration.configs)) {
  let file = read(name);
  const listed = LISTED_MEMBERS[name];
  if (listed) file = Object.fromEntries(Object.entries(file).filter(([member]) => listed.includes(member)));
  const json = JSON.stringify(file);
  if (DATED_FILES.has(name)) dated.set(fileName(name, version), json);
  else files.set(fileName(name, version), pack(json));
}

/** What each login reply carries as its configuration. */
const configurationText = JSON.stringify({ attributes: configuration });

/** The bytes of a served file, dated for a fetch at that time; undefined for a file that is not served. */
function serve(file, now, eventsDay) {
  if (dated.has(file)) return pack(datedText(dated.get(file), now, eventsDay));
  return files.get(file);
}

/**
 * The file's text with its days from now and its texts in place. A text such as "+3d" or "-1d" stands for midnight UTC so many
 * days from the day of the fetch; one such as "12-15@01-15" for midnight UTC of 15 December in the yearly round that ends on the
 * next 15 January after that day; and {"$text": value} for the value written as JSON text.
 */
function datedText(json, now, eventsDay) {
  const today = Math.floor(now / SECONDS_PER_DAY) * SECONDS_PER_DAY;
  const yearlyToday = today - eventsShift(today, eventsDay);
  const resolve = token => {
    if (Array.isArray(token)) return token.map(resolve);
    if (token !== null && typeof token === 'object') {
      const keys = Object.keys(token);
      if (keys.length === 1 && keys[0] === '$text') return JSON.stringify(resolve(token.$text));
      return Object.fromEntries(keys.map(key => [key, resolve(token[key])]));
    }

    if (typeof token === 'string') {
      const days = daysFrom(token);
      if (days !== null) return today + days * SECONDS_PER_DAY;
      const date = yearlyDate(token, yearlyToday);
      if (date !== null) return date + today - yearlyToday;
    }

    return token;
  };
  return JSON.stringify(resolve(JSON.parse(json)));
}

/**
 * Seconds from the last events day at or before today to today: how far the yearly dates are moved so that today plays as that
 * day would. 0 without a day, or with one that is no day of the year.
 */
function eventsShift(today, eventsDay) {
  const monthDay = parseMonthDay(eventsDay);
  const year = new Date(today * 1000).getUTCFullYear();
  const thisYear = monthDay && at(year, monthDay[0], monthDay[1]);
  if (thisYear === null || thisYear === undefined) return 0;
  const last = thisYear <= today ? thisYear : (at(year - 1, monthDay[0], monthDay[1]) ?? thisYear);
  return today - last;
}

/** A count of days as "+3d" or "-1d". */
function daysFrom(text) {
  if (text.length <= 2 || !'+-'.includes(text[0]) || text[text.length - 1] !== 'd') return null;
  const number = text.slice(0, -1);
  if (!/^[+-][0-9]+[\t\n\v\f\r ]*$/.test(number)) return null;
  const days = Number(number.trim());
  return Number.isSafeInteger(days) ? days : null;
}

/** "MM-DD@MM-DD": the first day in the yearly round whose end, the second, is the first such day after today. */
function yearlyDate(text, today) {
  const parts = text.split('@');
  if (parts.length !== 2) return null;
  const start = parseMonthDay(parts[0]);
  const finish = parseMonthDay(parts[1]);
  if (!start || !finish) return null;

  const year = new Date(today * 1000).getUTCFullYear();
  const thisYear = at(year, finish[0], finish[1]);
  const end = thisYear !== null && thisYear > today ? thisYear : at(year + 1, finish[0], finish[1]);
  if (end === null) return null;
  const endYear = new Date(end * 1000).getUTCFullYear();
  let date = at(endYear, start[0], start[1]);
  if (date !== null && date > end) date = at(endYear - 1, start[0], start[1]);
  return date;
}

/** A day of the year as "MM-DD", leap days aside; null for anything else. */
function parseMonthDay(text) {
  if (typeof text !== 'string' || text.length !== 5 || text[2] !== '-') return null;
  const number = piece => (/^[\t\n\v\f\r ]*[+-]?[0-9]+[\t\n\v\f\r ]*$/.test(piece) ? Number(piece.trim()) : null);
  const month = number(text.slice(0, 2));
  const day = number(text.slice(3));
  if (month === null || day === null || month < 1 || month > 12 || day < 1 || day > daysInMonth(2001, month)) return null;
  return [month, day];
}

function daysInMonth(year, month) {
  return new Date(Date.UTC(year, month, 0)).getUTCDate();
}

/** Midnight UTC of that day in unix seconds, or null in a year that has no such day. */
function at(year, month, day) {
  return day <= daysInMonth(year, month) ? Date.UTC(year, month - 1, day) / 1000 : null;
}

module.exports = { configurationText, promos, league, serve, datedText };
