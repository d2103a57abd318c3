// One process of the game's server: the cloud functions under /parse, and the data files under /resources/AppData/prod/, on
// the loopback. Settings come from the environment; "listening on" is printed when ready. Any number of processes may serve
// one database.
const path = require('path');

// The log goes to the process's outputs; Parse writes its files only into a folder that the operator names.
process.env.PARSE_SERVER_LOGS_FOLDER ||= 'null';
const { ParseServer } = require('parse-server');
const database = require('./cloud/database');
const data = require('./cloud/data');
const clock = require('./cloud/clock');
const ConsoleLogger = require('./cloud/logger');

const FILES_PATH = '/resources/AppData/prod/';

function setting(name) {
  const value = process.env[name];
  if (!value) throw new Error(`The setting ${name} is missing.`);
  return value;
}

/** Serves a data file, dated by the server's clock; hands every other request on. */
function dataFiles(request, response, next) {
  if (!request.path.startsWith(FILES_PATH)) return next();
  const file = request.method === 'GET' ? data.serve(request.path.slice(FILES_PATH.length), clock.now(), clock.eventsDay) : undefined;
  if (!file) return response.status(404).json({ error: 'Not found.' });
  response.type('application/octet-stream').send(file);
}

async function start() {
  const port = Number(setting('PORT'));
  const databaseURI = setting('DATABASE_URI');
  const serverURL = `http://127.0.0.1:${port}/parse`;
  database.open(databaseURI);

  // Parse creates its own tables at its start as the game's are created: one process at a time.
  await database.underStartLock(() =>
    ParseServer.startApp({
      appId: setting('APP_ID'),
      masterKey: setting('MASTER_KEY'),
      databaseURI,
      cloud: path.join(__dirname, 'cloud', 'main.js'),
      host: '127.0.0.1',
      port,
      mountPath: '/parse',
      serverURL,
      middleware: dataFiles,
      loggerAdapter: new ConsoleLogger(),
      logLevels: { cloudFunctionError: 'info' },
      verbose: false,
      allowClientClassCreation: false,
      // A client reaches the game's functions and nothing else of Parse's: no sign-ups, sessions, classes, installations or
      // batches, which would let anyone with the application's id write the database. The master key still reaches every route.
      routeAllowList: ['functions/[^/]+', 'health'],
    }),
  );
  console.log(`listening on ${serverURL}`);
}

start().catch(error => {
  console.error(error);
  process.exit(1);
});
