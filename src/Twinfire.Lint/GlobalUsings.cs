global using Twinfire.Engine;
global using Twinfire.Engine.Ui;
global using Twinfire.Game.Account;
global using Twinfire.Game.Frame;
global using Twinfire.Game.GameData;
global using Twinfire.Game.LiveOps;
