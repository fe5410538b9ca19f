/*
 * Gathers the verbs under one root command and hands the chosen verb's exit code back to the
 * shell.
 */
using System.CommandLine;
using Tervalon.Playtest;

var playtest = new RootCommand("Plays, photographs and measures the game.")
{
    ShotsCommand.Create(),
    TrialCommand.Create(),
    CrowdCommand.Create(),
    PlayCommand.Create(),
    BenchCommand.Create(),
    WanderCommand.Create(),
};
return playtest.Parse(args).Invoke();
