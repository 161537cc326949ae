-- Runs unchanged on SQLite and PostgreSQL. Times are milliseconds since 1970, UTC. A hash is SHA-256 in hexadecimal.

CREATE TABLE social_accounts (
    id            TEXT PRIMARY KEY,
    name          TEXT NOT NULL,
    folded_name   TEXT NOT NULL UNIQUE,
    password_hash TEXT NOT NULL
);

CREATE TABLE social_tokens (
    hash       TEXT PRIMARY KEY,
    social_id  TEXT NOT NULL REFERENCES social_accounts,
    expires_at BIGINT NOT NULL
);

CREATE TABLE sign_in_attempts (
    subject    TEXT PRIMARY KEY,
    attempts   INTEGER NOT NULL,
    expires_at BIGINT NOT NULL
);

CREATE TABLE players (
    id            TEXT PRIMARY KEY,
    device_hash   TEXT UNIQUE,
    social_id     TEXT UNIQUE REFERENCES social_accounts,
    display_name  TEXT UNIQUE,
    gems          INTEGER NOT NULL CHECK (gems >= 0),
    gold          INTEGER NOT NULL CHECK (gold >= 0),
    offer_balance INTEGER NOT NULL DEFAULT 0 CHECK (offer_balance >= 0),
    created_at    BIGINT NOT NULL
);

CREATE TABLE tickets (
    hash       TEXT PRIMARY KEY,
    player_id  TEXT NOT NULL REFERENCES players,
    expires_at BIGINT NOT NULL
);

CREATE TABLE applied_changes (
    player_id    TEXT NOT NULL REFERENCES players,
    change_key   TEXT NOT NULL,
    request_hash TEXT NOT NULL,
    answer       TEXT NOT NULL,
    expires_at   BIGINT NOT NULL,
    PRIMARY KEY (player_id, change_key)
);

CREATE TABLE records (
    player_id TEXT NOT NULL REFERENCES players,
    shelf     TEXT NOT NULL,
    name      TEXT NOT NULL,
    value     TEXT NOT NULL,
    PRIMARY KEY (player_id, shelf, name)
);

CREATE TABLE statistics (
    player_id TEXT NOT NULL REFERENCES players,
    name      TEXT NOT NULL,
    value     INTEGER NOT NULL,
    PRIMARY KEY (player_id, name)
);

CREATE INDEX leaderboards ON statistics (name, value DESC, player_id);

CREATE TABLE friends (
    player_id TEXT NOT NULL REFERENCES players,
    friend_id TEXT NOT NULL REFERENCES players,
    added_at  BIGINT NOT NULL,
    PRIMARY KEY (player_id, friend_id)
);

CREATE TABLE signing_keys (
    purpose TEXT PRIMARY KEY,
    secret  TEXT NOT NULL
);

CREATE TABLE orders (
    id           TEXT PRIMARY KEY,
    player_id    TEXT NOT NULL REFERENCES players,
    product_id   TEXT NOT NULL,
    receipt      TEXT NOT NULL,
    ordered_at   BIGINT NOT NULL,
    validated_at BIGINT,
    finished_at  BIGINT
);

CREATE INDEX orders_of_player ON orders (player_id);

CREATE TABLE purchased_items (
    id           TEXT PRIMARY KEY,
    player_id    TEXT NOT NULL REFERENCES players,
    item_id      TEXT NOT NULL,
    purchased_at BIGINT NOT NULL
);

CREATE TABLE completed_offers (
    player_id TEXT NOT NULL REFERENCES players,
    offer_id  TEXT NOT NULL,
    day       INTEGER NOT NULL,
    PRIMARY KEY (player_id, offer_id)
);
