global using System.Numerics;
global using Euchre.Engine.Hosting;
global using SDL;
global using static SDL.SDL3;
