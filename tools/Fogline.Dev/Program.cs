/*
 * Gathers the verbs' commands under one root command and passes it with the arguments to
 * Desktop.Program.Invoke, whose result is the process's exit code.
 */
using System.CommandLine;

namespace Fogline.Dev;

/// <summary>The workbench's command line, one verb to a file.</summary>
internal static class Program
{
    private static int Main(string[] args) => Desktop.Program.Invoke(new RootCommand("The Fogline workbench.")
    {
        Bench.BenchVerb.Command(),
        CheckVerb.Command(),
        OpenVerb.Command(),
        Play.PlayVerb.Command(),
        ShotsVerb.Command(),
        MonkeyVerb.Command(),
        SaveLoopVerb.Command(),
    }, args);
}
