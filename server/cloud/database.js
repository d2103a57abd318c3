// The game's state in PostgreSQL, in the schema "game". A process keeps nothing of it in memory: each call runs in one
// transaction on a connection of this process's pool, so that any number of processes may serve the same players.
const fs = require('fs');
const path = require('path');
const pg = require('pg');

/** Whole numbers of 64 bits come back as numbers: the server's times and balances stay far below 2^53. */
const types = {
  getTypeParser: (oid, format) => (oid === 20 ? Number : pg.types.getTypeParser(oid, format)),
};

/** Taken by each process while it creates the tables and starts, so that processes started at once take turns. */
const START_LOCK = 0x62726e64;

/** Deadlocks and serialization failures: the transaction is sound to run again. */
const RETRIED_CODES = new Set(['40P01', '40001']);
const ATTEMPTS = 5;

let pool = null;

function open(connectionString) {
  pool = new pg.Pool({
    connectionString,
    max: Number(process.env.POOL_SIZE) || 10,
    types,
  });
  // A connection that the database closed while idle is dropped by the pool; nothing is lost.
  pool.on('error', error => console.error('database:', error.message));
  return pool;
}

/**
 * Runs the work with the start lock of the database held, after creating the game's tables: one process at a time, so that
 * processes started at once over an empty database all come up.
 */
async function underStartLock(work) {
  const client = await pool.connect();
  try {
    await client.query('SELECT pg_advisory_lock($1)', [START_LOCK]);
    try {
      await client.query(fs.readFileSync(path.join(__dirname, 'schema.sql'), 'utf8'));
      return await work();
    } finally {
      await client.query('SELECT pg_advisory_unlock($1)', [START_LOCK]);
    }
  } finally {
    client.release();
  }
}

/** Runs the work in one transaction: its effects are kept whole, or none of them if it throws. */
async function transaction(work) {
  for (let attempt = 1; ; attempt++) {
    const client = await pool.connect();
    let broken = false;
    try {
      await client.query('BEGIN');
      const result = await work(client);
      await client.query('COMMIT');
      return result;
    } catch (error) {
      // A connection that cannot even roll back is closed rather than handed to the next call.
      await client.query('ROLLBACK').catch(() => {
        broken = true;
      });
      if (attempt >= ATTEMPTS || !RETRIED_CODES.has(error.code)) throw error;
    } finally {
      client.release(broken);
    }
  }
}

module.exports = { open, underStartLock, transaction };
