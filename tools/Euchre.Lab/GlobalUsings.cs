global using System.Numerics;
global using Euchre.Engine;
global using Euchre.Engine.Hosting;
global using Euchre.Engine.Scene;
global using Euchre.Engine.Widgets;
global using Euchre.Game.Foundation;
