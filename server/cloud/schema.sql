-- The game's state, in a schema of its own beside Parse's tables. Every statement may run again: each process runs this file at
-- start, one at a time under an advisory lock, so that any number of processes may start at once over one empty database.

CREATE SCHEMA IF NOT EXISTS game;

-- One player. "data" holds the client's four parts ("storage", "progress", "statistics", "info") as the client wrote them.
CREATE TABLE IF NOT EXISTS game.accounts (
    id text PRIMARY KEY,
    register_date bigint NOT NULL,
    data json NOT NULL DEFAULT '{}',
    league_name text NOT NULL DEFAULT '',
    league_season bigint NOT NULL DEFAULT 0,
    league_points integer NOT NULL DEFAULT 0,
    league_reward_taken boolean NOT NULL DEFAULT false
);

-- How a platform's user finds an account; the platform "Device" holds the device of an anonymous or platform login.
CREATE TABLE IF NOT EXISTS game.logins (
    platform text NOT NULL,
    "user" text NOT NULL,
    account text NOT NULL REFERENCES game.accounts (id),
    PRIMARY KEY (platform, "user")
);
CREATE INDEX IF NOT EXISTS logins_of_account ON game.logins (account, platform);

-- The account that each device last logged into: a call acts for that account only.
CREATE TABLE IF NOT EXISTS game.devices (
    device text PRIMARY KEY,
    account text NOT NULL REFERENCES game.accounts (id)
);

-- Every applied change of a balance, one row each.
CREATE TABLE IF NOT EXISTS game.ledger (
    account text NOT NULL REFERENCES game.accounts (id),
    currency integer NOT NULL,
    amount bigint NOT NULL,
    source text NOT NULL,
    time bigint NOT NULL
);
CREATE INDEX IF NOT EXISTS ledger_of_account ON game.ledger (account, currency);

-- The stored balance, changed in the same statement that books its ledger row, so it is always the sum of the ledger.
CREATE TABLE IF NOT EXISTS game.balances (
    account text NOT NULL REFERENCES game.accounts (id),
    currency integer NOT NULL,
    amount bigint NOT NULL CHECK (amount >= 0),
    PRIMARY KEY (account, currency)
);

-- The request ids of the calls that count twice if applied twice: a resend finds its id here and is answered as a replay.
CREATE TABLE IF NOT EXISTS game.requests (
    account text NOT NULL,
    id text NOT NULL,
    PRIMARY KEY (account, id)
);

-- What a spend under a request id came to, so that its replay can say so.
CREATE TABLE IF NOT EXISTS game.spends (
    account text NOT NULL,
    id text NOT NULL,
    paid boolean NOT NULL,
    PRIMARY KEY (account, id)
);

-- The letters waiting in each mailbox, in the order they came. A letter is taken by deleting its row.
CREATE TABLE IF NOT EXISTS game.mail (
    account text NOT NULL REFERENCES game.accounts (id),
    id text NOT NULL,
    seq bigserial,
    end_time bigint NOT NULL,
    letter text NOT NULL,
    PRIMARY KEY (account, id)
);
CREATE INDEX IF NOT EXISTS mail_in_order ON game.mail (account, seq);

-- The promo codes that each account redeemed, and the request that redeemed each.
CREATE TABLE IF NOT EXISTS game.promos (
    account text NOT NULL REFERENCES game.accounts (id),
    code text NOT NULL,
    request text,
    PRIMARY KEY (account, code)
);
CREATE INDEX IF NOT EXISTS promos_by_request ON game.promos (account, request);

-- The answers of the claims that took a league chest, by request: one sent again after its reply was lost is answered as the
-- first time, in a later season too.
CREATE TABLE IF NOT EXISTS game.league_chests (
    account text NOT NULL REFERENCES game.accounts (id),
    request text NOT NULL,
    answer text NOT NULL,
    PRIMARY KEY (account, request)
);

-- What the account's claims gave up of each currency, by the source under which the client is to report it: what the ledger
-- may credit from that source at most.
CREATE TABLE IF NOT EXISTS game.given_up (
    account text NOT NULL REFERENCES game.accounts (id),
    source text NOT NULL,
    currency integer NOT NULL,
    amount bigint NOT NULL,
    PRIMARY KEY (account, source, currency)
);

-- How often the grant of each of the client's own rewards was booked; a grant that named none counts under a reward of ''.
CREATE TABLE IF NOT EXISTS game.rewards (
    account text NOT NULL REFERENCES game.accounts (id),
    source text NOT NULL,
    reward text NOT NULL,
    booked integer NOT NULL,
    PRIMARY KEY (account, source, reward)
);

-- The client's reports of what the player did; only the latest are kept.
CREATE TABLE IF NOT EXISTS game.actions (
    seq bigserial PRIMARY KEY,
    account text NOT NULL,
    time bigint NOT NULL,
    data text NOT NULL
);
