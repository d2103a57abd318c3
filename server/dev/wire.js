// Speaks the game's wire to a running server, for checks by hand: node dev/<script>.js with the servers' addresses.

/** Calls a function as the client does; answers the status and the message's data, or the refusal. */
async function call(base, name, content, device, requestId, headers = {}) {
  const response = await fetch(`${base}/functions/${name}`, {
    method: 'POST',
    headers: {
      'Content-Type': 'application/json',
      'X-Parse-Application-Id': process.env.APP_ID || 'app',
      ...(requestId ? { 'X-Parse-Request-Id': requestId } : {}),
      ...headers,
    },
    body: JSON.stringify({ device_id: device, content: JSON.stringify(content) }),
  });
  const body = await response.json();
  if (response.status !== 200) return { status: response.status, error: body.error };
  const message = JSON.parse(body.result);
  return { status: 200, time: message.time, data: message.data };
}

async function logIn(base, device, user = device, platform = 'Anonymus') {
  const reply = await call(base, 'cloudLogin', { user, platform }, device);
  if (reply.status !== 200) throw new Error(JSON.stringify(reply));
  return reply.data.objId;
}

module.exports = { call, logIn };
