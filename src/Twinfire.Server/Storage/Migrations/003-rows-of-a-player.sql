-- Tickets and social tokens keep a few of a player's newest rows, and retire the oldest: each looks up one player's
-- rows. The change log finds a player's rows by its primary key.

CREATE INDEX tickets_of_player ON tickets (player_id, expires_at);

CREATE INDEX social_tokens_of_account ON social_tokens (social_id, expires_at);
