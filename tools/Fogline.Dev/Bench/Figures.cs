namespace Fogline.Dev.Bench;

/// <summary>What the benchmark has measured, run by run, and the most each figure may be.</summary>
internal sealed class Figures
{
    public const double Megabyte = 1 << 20;

    private static readonly (string Name, double Limit)[] Limits =
    [
        ("update_p99_ms", 1),
        ("close_max_ms", 4),
        ("alloc_bytes_per_frame", 64),
        ("alloc_worst_frame_bytes", 16384),
        ("save_frame_ms", 4),
        ("gen2_collections", 0),
        ("draw_calls", 30),
        ("frame_vs_floor", 2),
        ("stage_load_ms", 150),
        ("start_ms", 1000),
        ("first_start_ms", 4000),
        ("peak_mb", 300),
        ("first_peak_mb", 300),
        ("growth_mb", 2),
    ];

    private readonly List<(string Name, double Value)> measured = [];

    /// <summary>The value that this share of the values do not exceed; 0 if there are none.</summary>
    public static double Percentile(IEnumerable<double> values, double share) =>
        values.Order().ToArray() is { Length: > 0 } sorted ? sorted[(int)Math.Ceiling((sorted.Length - 1) * share)] : 0;

    public static double Median(IEnumerable<double> values) => Percentile(values, 0.5);

    public void Add(string name, double value) => measured.Add((name, value));

    /// <summary>Takes one run's "scene name value" lines, and keeps each figure's worst scene.</summary>
    public void AddWorstOf(IEnumerable<string> lines)
    {
        ILookup<string, string> values = lines.Select(line => line.Split(' ')).ToLookup(words => words[1], words => words[2]);
        foreach ((string name, _) in Limits)
            if (values.Contains(name)) Add(name, values[name].Max(double.Parse));
    }

    /// <summary>Takes the peak of a run on empty caches.</summary>
    public void AddFirstSittingOf(IEnumerable<string> lines) => Add("first_peak_mb",
        lines.Select(line => line.Split(' ')).Where(words => words[1] == "peak_mb").Max(words => double.Parse(words[2])));

    /// <returns>Whether every figure was measured and is within its limit.</returns>
    public bool Report()
    {
        List<string> misses = [];
        foreach ((string name, double limit) in Limits)
        {
            IEnumerable<double> runs = measured.Where(figure => figure.Name == name).Select(figure => figure.Value);
            double value = Median(runs.DefaultIfEmpty(double.NaN));
            Console.WriteLine($"{name} {value:0.##}");
            if (!(value <= limit)) misses.Add($"{name} falls short: at most {limit}");
        }
        misses.ForEach(Console.Error.WriteLine);
        return misses.Count == 0;
    }
}
