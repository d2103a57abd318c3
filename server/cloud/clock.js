// The server's clock and the day on which its yearly events are reckoned, both from the environment.

/** Seconds added to the clock, so that a test can meet a later season. */
const shift = Number(process.env.CLOCK_SHIFT_SECONDS || 0);
if (!Number.isFinite(shift)) throw new Error('CLOCK_SHIFT_SECONDS must be a number of seconds.');

/** The day of the year, as "MM-DD", on which the seasonal events' yearly dates are reckoned instead of today; empty for today. */
const eventsDay = process.env.EVENTS_DAY || null;

/** The server's time in unix seconds. */
function now() {
  return Math.floor((Date.now() + shift * 1000) / 1000);
}

module.exports = { now, eventsDay };
