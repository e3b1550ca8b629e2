global using Euchre.Engine.Hosting;
