// Parse's log, written to the process's error output: the server's own faults and warnings only. A refusal answers a player's
// bad request and is no fault of the server's, and under load it would be written for every other call.
const Parse = require('parse/node');

class ConsoleLogger {
  log(level, message, ...details) {
    if (level !== 'error' && level !== 'warn') return;
    if (details.some(detail => detail instanceof Parse.Error && detail.code !== Parse.Error.INTERNAL_SERVER_ERROR)) return;
    // The package's notices of options whose defaults change in later versions, at each start.
    if (typeof message === 'string' && message.startsWith('DeprecationWarning')) return;
    console.error(`${level}:`, message, ...details);
  }
}

module.exports = ConsoleLogger;
