-- Which table of look-alikes the stored skeletons were made with. A server with a newer table makes them again as it
-- starts, keeping every name. Every named player also keeps the look of its name, held or not, so that when the one
-- holding a look lets it go, the oldest of the look-alikes kept beside it takes it over.

CREATE TABLE name_look_table (version INTEGER NOT NULL);

INSERT INTO name_look_table (version) VALUES (1);

ALTER TABLE players ADD COLUMN name_look TEXT;

CREATE INDEX players_by_name_look ON players (name_look);
