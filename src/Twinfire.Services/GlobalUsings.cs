global using Twinfire.Engine;
global using Twinfire.Protocol.Rooms;
