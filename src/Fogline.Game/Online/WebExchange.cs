/*
 * Wraps a request in a task whose outcome is a Reply, with the expected network failures turned
 * into an Error text instead of an exception. A routine yields on Finished and then reads Status,
 * Text and Error.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Fogline.Game;

/// <summary>One HTTP request. It runs on another thread, and a routine polls it, so that no frame ever waits.</summary>
public sealed class WebExchange
{
    /// <summary>
    /// 1,048,576 bytes. HttpClient throws on a longer reply, which Send turns into an Error.
    /// </summary>
    private const int LongestReplyBytes = 1 << 20;

    private static readonly Lazy<HttpClient> client =
        new(() => new HttpClient { MaxResponseContentBufferSize = LongestReplyBytes });

    private readonly Task<Reply> reply;

    /// <summary>
    /// With an empty address the task is complete from the start and body is never called.
    /// </summary>
    private WebExchange(HttpMethod method, string address, Func<HttpContent?> body) => reply = address == ""
        ? Task.FromResult(new Reply(0, "", "no address is set"))
        : Task.Run(() => Send(method, address, body));

    /// <summary>How long a server may take before its request counts as failed.</summary>
    public static TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(10);

    public bool IsDone => reply.IsCompleted;
    /// <summary>
    /// Result blocks the calling thread until the task ends, so read this and the two below only
    /// once IsDone is true.
    /// </summary>
    public int Status => reply.Result.Status;
    public string Text => reply.Result.Text;
    public string? Error => reply.Result.Error;

    public static WebExchange Get(string address) => new(HttpMethod.Get, address, static () => null);

    public static WebExchange Post(string address, IEnumerable<KeyValuePair<string, string>> form)
    {
        // Encoded here on the caller's thread, so the form may be changed as soon as this returns.
        var body = new FormUrlEncodedContent(form);
        return new(HttpMethod.Post, address, () => body);
    }

    /// <summary>Composes the form on the thread that sends it, and only if there is somewhere to send it.</summary>
    public static WebExchange Post(string address, Func<IEnumerable<KeyValuePair<string, string>>> form) =>
        new(HttpMethod.Post, address, () => new FormUrlEncodedContent(form()));

    public static WebExchange Post(string address, string body, string contentType)
    {
        var content = new StringContent(body, Encoding.UTF8, MediaTypeHeaderValue.Parse(contentType));
        return new(HttpMethod.Post, address, () => content);
    }

    public Wait Finished() => Wait.Until(() => IsDone);

    private static async Task<Reply> Send(HttpMethod method, string address, Func<HttpContent?> body)
    {
        try
        {
            // One deadline covers both sending and reading the reply, so a server that answers and
            // then stalls is cut off too.
            using var deadline = new CancellationTokenSource(Patience);
            using var request = new HttpRequestMessage(method, address) { Content = body() };
            using HttpResponseMessage response = await client.Value.SendAsync(request, deadline.Token);
            string text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(deadline.Token));
            int status = (int)response.StatusCode;
            // A refusal keeps its status and text but also sets Error, for example "404 Not
            // Found". Status 0 means that there was no complete answer.
            return new(status, text, response.IsSuccessStatusCode ? null : $"{status} {response.ReasonPhrase}");
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException
            or InvalidOperationException or NotSupportedException or UriFormatException)
        {
            return new(0, "", e is OperationCanceledException ? "no answer in time" : e.Message);
        }
    }

    private sealed record Reply(int Status, string Text, string? Error);
}
