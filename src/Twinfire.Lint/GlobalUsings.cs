global using Twinfire.Catalogs;
