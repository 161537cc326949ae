global using System.Numerics;
global using Twinfire.Content;
global using Twinfire.Driver;
global using Twinfire.Engine;
global using Twinfire.Engine.Animation;
global using Twinfire.Engine.Graphics;
global using Twinfire.Engine.Ui;
global using Twinfire.Catalogs;
