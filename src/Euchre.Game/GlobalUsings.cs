global using Euchre.Engine;
global using Euchre.Engine.Framework;
global using Euchre.Engine.Hosting;
global using Euchre.Engine.Storage;
global using Euchre.Game.Foundation;
