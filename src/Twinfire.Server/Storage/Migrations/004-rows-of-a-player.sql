-- Tickets and social tokens keep a few of a player's newest rows, and retire the oldest: each finds them in one of
-- these, without reading the rows. The change log, written far more often, is pruned seldom, through its primary key.

CREATE INDEX IF NOT EXISTS tickets_of_player ON tickets (player_id, expires_at);

CREATE INDEX IF NOT EXISTS social_tokens_of_account ON social_tokens (social_id, expires_at);
