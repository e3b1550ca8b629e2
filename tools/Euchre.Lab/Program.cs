/*
 * Parses the arguments, runs the command they name and returns its result as the exit code.
 */
using System.CommandLine;
using Euchre.Lab.Bench;
using Euchre.Lab.Cost;
using Euchre.Lab.Play;
using Euchre.Lab.Shots;

return new RootCommand("Drives the game for screenshots, long runs and measurements.")
{
    new ShotsCommand(),
    new PlayCommand(),
    new BenchCommand(),
    new CostCommand(),
}.Parse(args).Invoke();
