-- A new player writes no more indexes than he needs. Only a named player has a look, so a guest adds nothing to the
-- index of looks. A player's live tickets are listed on his own row, newest last, where a new ticket finds the oldest
-- to retire: an index of every ticket by its player cost each sign-in a page of its own.

DROP INDEX players_by_name_look;

CREATE INDEX players_by_name_look ON players (name_look) WHERE name_look IS NOT NULL;

ALTER TABLE players ADD COLUMN live_tickets TEXT NOT NULL DEFAULT '';

DROP INDEX tickets_of_player;
