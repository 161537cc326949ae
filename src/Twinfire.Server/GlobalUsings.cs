global using Twinfire.Protocol.Backend;
global using Twinfire.Server.Accounts;
global using Twinfire.Server.Api;
global using Twinfire.Server.Players;
global using Twinfire.Server.Storage;
global using Twinfire.Server.Store;
global using Twinfire.Server.Title;
