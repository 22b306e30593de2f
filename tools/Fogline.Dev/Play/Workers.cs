using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Fogline.Dev.Play;

/// <summary>Shares stages out among copies of this program, since a process holds only one game at a time.</summary>
internal static class Workers
{
    /// <summary>The reports in the order of the stages, each as soon as it and those before it are in.</summary>
    public static IEnumerable<StageReport> Play(IReadOnlyList<StageId> stages, bool everySeed)
    {
        var jobs = stages.Select(stage => (Stage: stage, Report: new TaskCompletionSource<StageReport>())).ToList();
        var waiting = new ConcurrentQueue<(StageId Stage, TaskCompletionSource<StageReport> Report)>(jobs);
        for (int i = 0; i < Math.Min(Environment.ProcessorCount, stages.Count); i++) new Thread(Drive).Start();
        return jobs.Select(job => job.Report.Task.Result);

        void Drive()
        {
            string[] arguments = [typeof(Workers).Assembly.Location, "play", "--worker", "--every-seed", $"{everySeed}"];
            using Process worker =
                Process.Start(new ProcessStartInfo(Environment.ProcessPath!, IsHosted ? arguments : arguments[1..])
                {
                    RedirectStandardInput = true,
                    RedirectStandardOutput = true,
                })!;
            while (waiting.TryDequeue(out var job))
            {
                worker.StandardInput.WriteLine(job.Stage);
                string answer =
                    worker.StandardOutput.ReadLine() ?? throw new IOException($"The process playing {job.Stage} ended.");
                job.Report.SetResult(JsonSerializer.Deserialize<StageReport>(answer)!);
            }
            worker.StandardInput.Close();
        }
    }

    /// <summary>A copy's side: a stage name comes in on each line, and its report goes out.</summary>
    public static int Serve(bool everySeed)
    {
        while (Console.ReadLine() is { } name)
            Console.WriteLine(JsonSerializer.Serialize(StageReport.Play(StageId.Named(name).Single(), everySeed)));
        return 0;
    }

    private static bool IsHosted => Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
}
