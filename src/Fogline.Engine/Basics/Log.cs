namespace Fogline.Engine;

/// <summary>The debug log, silent unless asked for, and the error log, which always speaks.</summary>
public static class Log
{
    private static readonly HashSet<string> reportedFaults = [];

    /// <summary>Where debug lines go; none when the log is off.</summary>
    public static Action<string>? DebugSink { get; set; }

    public static Action<string> ErrorSink { get; set; } = Console.Error.WriteLine;

    /// <summary>Test this before building a line in steady play.</summary>
    public static bool IsOn => DebugSink is not null;

    public static void Write(string line) => DebugSink?.Invoke(line);

    public static void Error(string line) => ErrorSink(line);

    /// <summary>Reports a component's exception once, however many frames repeat it.</summary>
    internal static void Fault(Component component, Exception exception)
    {
        string line = $"{component.GetType().Name} on \"{component.Object.Name}\" failed: {exception.Message}";
        if (!reportedFaults.Add(line)) return;
        Error(line);
        Write(exception.ToString());
    }

    internal static void Reset(Action<string>? debug, Action<string>? error)
    {
        (DebugSink, ErrorSink) = (debug, error ?? Console.Error.WriteLine);
        reportedFaults.Clear();
    }
}
