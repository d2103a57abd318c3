// Reads the arguments of a call and writes its reply, as the game's client speaks them.
const Parse = require('parse/node');

/** A request that the server turns down: status 400, with the message. */
function refuse(message) {
  return new Parse.Error(Parse.Error.SCRIPT_FAILED, message);
}

/** The server could not do what it should have: status 500, so that the client tries again later. */
function failure(message) {
  return new Parse.Error(Parse.Error.INTERNAL_SERVER_ERROR, message);
}

function isObject(value) {
  return value !== null && typeof value === 'object' && !Array.isArray(value);
}

/** How deep a reader of the game goes into nested objects and lists. */
const DEEPEST = 64;

/** How deep the objects and lists of a JSON text are nested. */
function depth(text) {
  let deepest = 0;
  let open = 0;
  for (let i = 0; i < text.length; i++) {
    const c = text[i];
    if (c === '"') {
      for (i++; i < text.length && text[i] !== '"'; i++) if (text[i] === '\\') i++;
    } else if (c === '{' || c === '[') {
      deepest = Math.max(deepest, ++open);
    } else if (c === '}' || c === ']') {
      open--;
    }
  }

  return deepest;
}

/** An object written as JSON text, nested no deeper than the game reads; anything else is refused. */
function parseObject(text) {
  if (depth(text) > DEEPEST) throw refuse(`The text is nested deeper than ${DEEPEST}.`);
  let parsed;
  try {
    parsed = JSON.parse(text);
  } catch (error) {
    throw refuse(error.message);
  }

  if (!isObject(parsed)) throw refuse('An object was expected.');
  return parsed;
}

/** A text that names something: not empty, and without the null character, which the database keeps in no text. */
function word(args, key) {
  const value = isObject(args) ? args[key] : undefined;
  if (typeof value !== 'string' || value.length === 0) throw refuse(`"${key}" must be a text.`);
  return withoutNull(value, key);
}

function withoutNull(text, key) {
  if (text.includes('\0')) throw refuse(`"${key}" holds a null character.`);
  return text;
}

function object(args, key) {
  const value = args[key];
  if (!isObject(value)) throw refuse(`"${key}" must be an object.`);
  return value;
}

const LONGEST = 2n ** 63n - 1n;

/**
 * A whole number as the client's JSON library reads one from its text: digits alone, so that 5.0 or 1e2 is none, within 64 bits.
 * One beyond what a double holds exactly stands at the edge of that range, past any balance, grant or count that is kept.
 */
function whole(text) {
  if (typeof text !== 'string' || !/^-?[0-9]+$/.test(text)) throw refuse('A whole number was expected.');
  const value = BigInt(text);
  if (value > LONGEST || value < -LONGEST - 1n) throw refuse('A whole number was expected.');
  const edge = BigInt(Number.MAX_SAFE_INTEGER);
  return Number(value > edge ? edge : value < -edge ? -edge : value);
}

/** The text of each member of the object written at `text`, in the order written; of two alike the later holds. */
function memberTexts(text) {
  return typeof text === 'string' && text.startsWith('{') ? new Map(members(text)) : new Map();
}

/** The white space at either end of a text, as the client's runtime trims it: a byte order mark, say, is no space to it. */
const SPACE = '[\\t\\n\\v\\f\\r \\u0085\\u00a0\\u1680\\u2000-\\u200a\\u2028\\u2029\\u202f\\u205f\\u3000]';
const ENDS = new RegExp(`^${SPACE}+|${SPACE}+$`, 'g');

function trim(text) {
  return text.replace(ENDS, '');
}

/** Every reply is a message as JSON text, whose data is given here as JSON text already. */
function message(now, dataText) {
  return `{"took":"0ms","result":"success","time":${now},"data":${dataText}}`;
}

/** A double as the client's JSON library writes one: a whole value keeps its ".0". */
function double(value) {
  return Number.isInteger(value) ? `${value}.0` : JSON.stringify(value);
}

/**
 * The members of an object's JSON text, each as [name, the text of its value], in the order written. The text is checked by the
 * parser first, so that the scan below only ever meets valid JSON. Values are kept as written, so that numbers and the order of
 * members come back as the client wrote them.
 */
function members(text) {
  parseObject(text);
  const result = [];
  let at = skipSpace(text, text.indexOf('{') + 1);
  while (text[at] !== '}') {
    const nameEnd = stringEnd(text, at);
    const name = JSON.parse(text.slice(at, nameEnd));
    const valueStart = skipSpace(text, text.indexOf(':', nameEnd) + 1);
    const valueEnd = valueEndAt(text, valueStart);
    result.push([name, compact(text.slice(valueStart, valueEnd))]);
    at = skipSpace(text, valueEnd);
    if (text[at] === ',') at = skipSpace(text, at + 1);
  }

  return result;
}

/** The object's JSON text from members as {@link members} gives them. */
function fromMembers(list) {
  return `{${list.map(([name, value]) => `${JSON.stringify(name)}:${value}`).join(',')}}`;
}

/** Sets a member in place, or adds it at the end, as the client's JSON library does. */
function setMember(list, name, valueText) {
  const found = list.find(([key]) => key === name);
  if (found) found[1] = valueText;
  else list.push([name, valueText]);
}

function skipSpace(text, at) {
  while (at < text.length && ' \t\n\r'.includes(text[at])) at++;
  return at;
}

/** The index after the string that opens at the quote at `at`. */
function stringEnd(text, at) {
  for (let i = at + 1; ; i++) {
    if (text[i] === '\\') i++;
    else if (text[i] === '"') return i + 1;
  }
}

function valueEndAt(text, at) {
  if (text[at] === '"') return stringEnd(text, at);
  if (text[at] !== '{' && text[at] !== '[') {
    let end = at;
    while (end < text.length && !',}] \t\n\r'.includes(text[end])) end++;
    return end;
  }

  let depth = 0;
  for (let i = at; ; i++) {
    const c = text[i];
    if (c === '"') i = stringEnd(text, i) - 1;
    else if (c === '{' || c === '[') depth++;
    else if ((c === '}' || c === ']') && --depth === 0) return i + 1;
  }
}

/** The value's text without the spaces between its tokens, as the client's JSON library writes it. */
function compact(text) {
  let out = '';
  for (let i = 0; i < text.length; i++) {
    const c = text[i];
    if (c === '"') {
      const end = stringEnd(text, i);
      out += text.slice(i, end);
      i = end - 1;
    } else if (!' \t\n\r'.includes(c)) {
      out += c;
    }
  }

  return out;
}

module.exports = { refuse, failure, isObject, parseObject, depth, word, withoutNull, object, whole, memberTexts, trim, message, double, members, fromMembers, setMember };
