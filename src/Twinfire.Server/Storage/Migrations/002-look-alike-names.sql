-- What each name looks like, so that no two names drawn alike can both be taken. The server fills the column for the
-- names that were taken before it; where two of those look alike, both are kept and
-- the older one holds the look.

ALTER TABLE players ADD COLUMN name_skeleton TEXT;

CREATE UNIQUE INDEX players_by_name_skeleton ON players (name_skeleton);

ALTER TABLE social_accounts ADD COLUMN name_skeleton TEXT;

CREATE UNIQUE INDEX social_accounts_by_name_skeleton ON social_accounts (name_skeleton);
