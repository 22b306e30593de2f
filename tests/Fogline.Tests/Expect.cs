using System.Runtime.CompilerServices;
using Xunit.Sdk;

namespace Fogline.Tests;

/// <summary>
/// Compares a tuple of readings with what they should be, and names each reading that is wrong by the code that read it,
/// where a plain comparison of tuples would print two walls of values.
/// </summary>
public static class Expect
{
    public static void Equal<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string readings = "")
        where T : ITuple
    {
        IReadOnlyList<string> names = Parts(readings, actual.Length);
        List<string> wrong = [];
        for (int i = 0; i < actual.Length; i++)
        {
            try
            {
                Assert.Equal(expected[i], actual[i]);
            }
            catch (XunitException)
            {
                wrong.Add($"{names[i]}: expected {Show(expected[i])}, got {Show(actual[i])}");
            }
        }

        if (wrong.Count > 0) throw new XunitException(string.Join(Environment.NewLine, wrong));
    }

    private static string Show(object? value) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        System.Collections.IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(Show))}]",
        _ => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "?",
    };

    // The readings' code split at its top-level commas; when it is not a tuple written out, the readings are numbered.
    private static IReadOnlyList<string> Parts(string code, int count)
    {
        code = code.Trim();
        List<string> parts = [];
        if (code.StartsWith('(') && code.EndsWith(')'))
        {
            int depth = 0, start = 1;
            bool quoted = false;
            for (int i = 1; i < code.Length - 1; i++)
            {
                char c = code[i];
                if (c == '"' && code[i - 1] != '\\') quoted = !quoted;
                if (quoted) continue;
                if (c is '(' or '[' or '{') depth++;
                else if (c is ')' or ']' or '}') depth--;
                else if (c == ',' && depth == 0)
                {
                    parts.Add(code[start..i].Trim());
                    start = i + 1;
                }
            }

            parts.Add(code[start..^1].Trim());
        }

        return parts.Count == count ? parts : [.. Enumerable.Range(1, count).Select(i => $"reading {i} of {code}")];
    }
}
