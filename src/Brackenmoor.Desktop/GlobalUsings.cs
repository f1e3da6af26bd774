global using System.Numerics;
global using Brackenmoor.Engine.Diagnostics;
global using Brackenmoor.Engine.Scenes;
global using SDL;
global using static SDL.SDL3;
