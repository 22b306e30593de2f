using System.Collections.Concurrent;
using System.Diagnostics;

namespace Fogline.Tests;

/// <summary>
/// One of our programs (by its name, or by the path of a copy of its .dll), or a tool of the system's, in a process that is
/// killed when the test is done with it.
/// </summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;

    public ChildProcess(string program, string[] arguments, string? display = null, params (string, string)[] variables)
    {
        string ours = program.EndsWith(".dll", StringComparison.Ordinal) ? program : Built(program);
        ProcessStartInfo start = File.Exists(ours) ? new("dotnet", [ours, .. arguments]) : new(program, arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach ((string name, string value) in variables) start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(Output, line);
        process.ErrorDataReceived += (_, line) => Keep(Errors, line);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = [];
    public ConcurrentQueue<string> Errors { get; } = [];

    /// <summary>Where the build put one of our programs, as this test project was built beside it.</summary>
    public static string Built(string program) => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", program,
        new DirectoryInfo(AppContext.BaseDirectory).Name, $"{program}.dll"));

    /// <summary>Asks again and again, in real time, until the condition holds.</summary>
    public void Until(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(waited.Elapsed < Patience && !process.HasExited,
                $"Gave up waiting for {what}. {string.Join('\n', Errors)}");
    }

    public void WaitFor(string text) => Until(() => Output.Any(line => line.Contains(text)), $"\"{text}\"");

    public int ExitCode()
    {
        Assert.True(process.WaitForExit(Patience), "The process did not end.");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, DataReceivedEventArgs line)
    {
        if (line.Data is not null) lines.Enqueue(line.Data);
    }
}
