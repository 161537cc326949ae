-- Only a named player has a look: a guest, the most common new player, adds nothing to the index of looks.

DROP INDEX players_by_name_look;

CREATE INDEX players_by_name_look ON players (name_look) WHERE name_look IS NOT NULL;
