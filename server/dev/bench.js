// Calls per second of players that each grant, spend and save in a loop, spread over the processes given.
//   node dev/bench.js <seconds> <players> <process> [<process> ...]
const http = require('http');
const { logIn } = require('./wire');

const [seconds, players, ...bases] = process.argv.slice(2);
/**
 * Connections are kept open and reused, so the times mostly leave out connecting. Beyond 1024
 * calls in flight to one process, further calls queue for a socket, and that wait counts in their
 * times.
 */
const agent = new http.Agent({ keepAlive: true, maxSockets: 1024 });

function post(base, name, content, device, requestId) {
  const body = JSON.stringify({ device_id: device, content: JSON.stringify(content) });
  const url = new URL(`${base}/functions/${name}`);
  return new Promise((resolve, reject) => {
    const request = http.request(
      url,
      {
        method: 'POST',
        agent,
        headers: {
          'Content-Type': 'application/json',
          'Content-Length': Buffer.byteLength(body),
          'X-Parse-Application-Id': process.env.APP_ID || 'app',
          ...(requestId ? { 'X-Parse-Request-Id': requestId } : {}),
        },
      },
      response => {
        // The body is thrown away unread, but it has to be drained: otherwise "end" would not come
        // and the socket would not return to the agent.
        response.resume();
        response.on('end', () => resolve(response.statusCode));
      },
    );
    request.on('error', reject);
    request.end(body);
  });
}

(async () => {
  const started = Date.now();
  const ids = await Promise.all(
    Array.from({ length: Number(players) }, (_, i) => logIn(bases[i % bases.length], `bench-${started}-${i}`)),
  );
  const end = Date.now() + Number(seconds) * 1000;
  let calls = 0;
  let failures = 0;
  const times = [];
  await Promise.all(
    ids.map(async (id, i) => {
      const base = bases[i % bases.length];
      const device = `bench-${started}-${i}`;
      // The deadline is checked before a call, so one begun just in time still counts although it
      // ends later.
      for (let n = 0; Date.now() < end; n++) {
        // From an empty balance the coins go 10, refused at 10, 20, 5, 15, 0, and then round
        // again. A refused spend still has status 200 and is no failure here.
        const [name, content] = [
          ['mAdd', { id, recieveData: { 20: 10 }, source: 'Battle' }],
          ['mSpend', { id, spendData: { 20: 15 }, source: 'Store' }],
          ['cloudUpdate', { id, className: 'UserProgress', classData: `{"n":${n}}` }],
        ][n % 3];
        const at = Date.now();
        // The id differs from call to call, so that none is answered as a resend.
        const status = await post(base, name, content, device, `${i}-${n}`);
        times.push(Date.now() - at);
        calls++;
        if (status !== 200) failures++;
      }
    }),
  );
  // Without the comparison the numbers would sort as text, 100 before 20.
  times.sort((a, b) => a - b);
  console.log(
    JSON.stringify({
      processes: bases.length,
      players: Number(players),
      calls,
      calls_per_s: Math.round(calls / Number(seconds)),
      p50_ms: times[Math.floor(times.length * 0.5)],
      p99_ms: times[Math.floor(times.length * 0.99)],
      failures,
    }),
  );
  process.exit(0);
})();
