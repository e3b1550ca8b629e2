global using Euchre.Engine.Hosting;
global using Euchre.Lab;
