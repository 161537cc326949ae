global using System.Numerics;
global using Twinfire.Engine;
global using Twinfire.Engine.Graphics;
global using Twinfire.Engine.Input;
global using Twinfire.Engine.Ui;
global using Twinfire.Game.Frame;
global using Twinfire.Catalogs;
