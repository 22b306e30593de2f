using System.Runtime.CompilerServices;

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

    /// <summary>A line with values in it is put together only while the log is on, so a silent log makes no garbage.</summary>
    public static void Write(ref Line line)
    {
        if (line.IsOn) DebugSink?.Invoke(line.Take());
    }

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

    /// <summary>A debug line written with holes for values, which are formatted only when someone listens.</summary>
    [InterpolatedStringHandler]
    public ref struct Line
    {
        private DefaultInterpolatedStringHandler text;

        public Line(int literalLength, int formattedCount, out bool isOn)
        {
            isOn = IsOn = Log.IsOn;
            text = isOn ? new(literalLength, formattedCount) : default;
        }

        internal bool IsOn { get; }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

        public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

        public void AppendFormatted<T>(T value, int alignment, string? format = null) =>
            text.AppendFormatted(value, alignment, format);

        internal string Take() => text.ToStringAndClear();
    }
}
