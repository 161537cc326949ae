global using System.Numerics;
global using Twinfire.Engine;
global using Twinfire.Engine.Graphics;
global using Twinfire.Engine.Input;
global using Raylib = Raylib_cs.Raylib;
global using Rlgl = Raylib_cs.Rlgl;
