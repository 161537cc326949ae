global using System.Numerics;
global using Twinfire.Driver;
global using Twinfire.Engine;
global using Twinfire.Engine.Graphics;
global using Twinfire.Engine.Input;
global using Twinfire.Game.Account;
global using Twinfire.Game.Frame;
global using Twinfire.Protocol.Backend;
