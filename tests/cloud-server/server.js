// Serves the game's cloud functions on the loopback. Settings come from the environment; "listening" is printed when ready.
const path = require('path');
const { ParseServer } = require('parse-server');

const port = Number(process.env.PORT);
const serverURL = `http://127.0.0.1:${port}/parse`;

ParseServer.startApp({
  appId: process.env.APP_ID,
  masterKey: process.env.MASTER_KEY,
  databaseURI: process.env.DATABASE_URI,
  cloud: path.join(__dirname, 'cloud', 'main.js'),
  host: '127.0.0.1',
  port,
  mountPath: '/parse',
  serverURL,
  logLevel: 'error',
  verbose: false,
  allowClientClassCreation: false,
})
  .then(() => console.log(`listening on ${serverURL}`))
  .catch(error => {
    console.error(error);
    process.exit(1);
  });
