/*
 * Sends form posts to the game service and keeps, for each kind of send (its "act"), how the
 * latest one went. An act goes from READY to RCV_WAIT when Send or SendComposed starts it, then to
 * SUCCESS or FAIL when Await, a routine that polls the request, sees it finished. While an act
 * waits, a further send of it through those two is dropped, not queued. Callers reach the shared
 * component through Instance.
 */
using System.Text.Json.Nodes;

namespace Fogline.Game;

/// <summary>Posts play logs and the push token to the game service. Nothing in the game depends on how that turns out.</summary>
public sealed class HttpWebHelper : Component
{
    public enum HttpResult { RCV_WAIT, SUCCESS, FAIL, READY, INVALID }

    public const string GameCode = "QX";

    /// <summary>The only system the service knows.</summary>
    public const string Platform = "Android";

    private const string LogPath = "/skerro/api/mongo/saveCommonLog", TokenPath = "/skerro/api/api_push/regToken";
    private const string Test = "send_test", PlayLog = "send_log", Login = "send_login";
    private const string Register = "send_register", PushToken = "send_pushtoken";
    private const string IdKey = PrefKeys.DeviceId;
    private const int ShortestReply = 6;

    private static readonly DateTime IdEpoch = new(1970, 1, 1, 8, 0, 0, DateTimeKind.Utc);
    private static HttpWebHelper? instance;

    private readonly Dictionary<string, HttpResult> results =
        new[] { Test, PlayLog, Login, Register, PushToken }.ToDictionary(act => act, _ => HttpResult.READY);

    public static HttpWebHelper Instance
    {
        get
        {
            if (instance.Exists()) return instance;
            SceneObject holder = Scenes.Find(nameof(HttpWebHelper)) ?? new SceneObject(nameof(HttpWebHelper));
            holder.KeepAlive();
            return instance = holder.Get<HttpWebHelper>() ?? holder.Add(new HttpWebHelper());
        }
    }

    public HttpResult Result_Send_Test => results[Test];
    public HttpResult Result_Send_Log => results[PlayLog];
    public HttpResult Result_Send_Login => results[Login];
    public HttpResult Result_Send_Register => results[Register];
    public HttpResult Result_Send_PushToken => results[PushToken];

    /// <summary>
    /// The id is made once and read back from the prefs from then on, so the language in it is the
    /// one at the first call, even if that changes later.
    /// </summary>
    public static string GetUniqueID()
    {
        if (Stores.Prefs.GetText(IdKey) == "")
        {
            // Counted from 08:00 UTC, so 28,800 less than Unix time. In hex, a count of 86400 is
            // written 15180.
            long seconds = (long)Math.Round((DateTime.UtcNow - IdEpoch).TotalSeconds);
            long microseconds = (long)Math.Round(Clock.Now * 1e6);
            int chance = Random.Shared.Next(1_000_000_000);
            Stores.Prefs.Set(IdKey, $"{LocalePlugin.SystemLanguage}-{Platform}-{seconds:X}-{microseconds:X}-{chance:X}");
            Stores.FlushPrefs();
        }
        string id = Stores.Prefs.GetText(IdKey);
        Log.Write($"Generated Unique ID: {id}");
        return id;
    }

    /// <summary>The entries that every log begins with.</summary>
    public static OrderedDictionary<string, string> DeviceRecord() => DeviceRecord(GetUniqueID(), LocalePlugin.SystemLanguage);

    private static OrderedDictionary<string, string> DeviceRecord(string id, string language) =>
        new() { ["nid"] = id, ["os"] = Platform, ["lang"] = language, ["v"] = "1.0" };

    public static string WriterJson(IEnumerable<KeyValuePair<string, string>> record) => $"[{LogJson.Write(record)}]";

    /// <summary>The object between a text's outermost braces; none if there is no such object.</summary>
    public static JsonObject? StripJson(string text)
    {
        // Text around the object is cut off: in ok{"a":1}! the outermost braces are at 2 and 8, so
        // {"a":1} is parsed. Two objects side by side are cut as one span, which does not parse
        // and gives null.
        int first = text.IndexOf('{'), last = text.LastIndexOf('}');
        return first >= 0 && last > first ? LogJson.ReadObject(text[first..(last + 1)]) : null;
    }

    /// <summary>Reports the end of the current stage to the collection "gameclear" or "gameover".</summary>
    public void SendStageLog(string collection)
    {
        (string id, string language) = (GetUniqueID(), LocalePlugin.SystemLanguage);
        (int area, int stage) = (GlobalData2.currentAreaNumber, GlobalData2.currentStageNumber);

        // The frame that ends a stage has enough to do: the log is written on the thread that sends it.
        SendComposed(PlayLog, LogPath, () =>
        {
            // This runs later and on another thread, so it uses only values read before the send.
            // They describe the stage that ended, even if the globals have moved on by now. Area
            // 3, stage 12 gives "3-12".
            OrderedDictionary<string, string> record = DeviceRecord(id, language);
            record["rsn"] = $"{area}-{stage}";
            return LogForm(GameCode, collection, WriterJson(record));
        });
    }

    public void Http_Send_Test(string gameCd, string collection, string log) => SendLog(Test, gameCd, collection, log);
    public void Http_Send_Log(string gameCd, string collection, string log) => SendLog(PlayLog, gameCd, collection, log);
    public void Http_Send_Login(string gameCd, string collection, string log) => SendLog(Login, gameCd, collection, log);
    public void Http_Send_Register(string gameCd, string collection, string log) => SendLog(Register, gameCd, collection, log);
    public void Http_Rcv_Send_Test(string text) => StripJson(text);

    public void Http_Send_PushToken(string gameCd, string nid, string os, string token, string appStoreCd) =>
        Send(PushToken, TokenPath,
            new() { ["gameCd"] = gameCd, ["nid"] = nid, ["os"] = os, ["token"] = token, ["appStoreCd"] = appStoreCd });

    /// <summary>
    /// An act that has no entry in results gets no Await, so its caller must poll the returned
    /// request. RCV_WAIT is neither checked nor set here; Send does both before it calls.
    /// </summary>
    public WebExchange POST(string address, string act, IEnumerable<KeyValuePair<string, string>> form)
    {
        Log.Write($"HttpWebHelper POST act : {act}");
        WebExchange request = WebExchange.Post(address, form);
        if (results.ContainsKey(act)) Run(Await(request, act));
        return request;
    }

    private static OrderedDictionary<string, string> LogForm(string gameCd, string collection, string log) =>
        new() { ["gameCd"] = gameCd, ["collection"] = collection, ["log"] = log };

    private void SendLog(string act, string gameCd, string collection, string log) =>
        Send(act, LogPath, LogForm(gameCd, collection, log));

    private void Send(string act, string path, OrderedDictionary<string, string> form)
    {
        // SendStageLog and Http_Send_Log share one act, so either is dropped while the other
        // waits. A login or token send does not hold them up.
        if (results[act] == HttpResult.RCV_WAIT) return;
        results[act] = HttpResult.RCV_WAIT;
        POST(AddressOf(path), act, form);
    }

    private void SendComposed(string act, string path, Func<IEnumerable<KeyValuePair<string, string>>> form)
    {
        if (results[act] == HttpResult.RCV_WAIT) return;
        results[act] = HttpResult.RCV_WAIT;
        Log.Write($"HttpWebHelper POST act : {act}");
        Run(Await(WebExchange.Post(AddressOf(path), form), act));
    }

    private static string AddressOf(string path)
    {
        string service = ServiceSettings.Current.ServiceAddress;
        // WebExchange takes an empty address as nowhere to send and completes at once with an
        // error, so the act ends as FAIL without using the network. The path alone would not count
        // as empty.
        return service == "" ? "" : service + path;
    }

    private IEnumerator<Wait> Await(WebExchange request, string act)
    {
        yield return request.Finished();
        // A reply can pass this check and still fail: an HTML page without braces and with status
        // 200 is logged as Ok!, but holds no JSON object and sets FAIL. A bare "OK" is under the
        // six-character minimum and fails here.
        bool answered = request.Error is null && request.Text.Length >= ShortestReply;
        string subject = act != Test ? $"WairforRequest_{act}" : answered ? act : "send_testt";
        Log.Write(answered ? $"WWW {subject} Ok!: {request.Text}" : $"WWW {subject} Error: {request.Error}");
        results[act] = answered && StripJson(request.Text) is not null ? HttpResult.SUCCESS : HttpResult.FAIL;
    }
}
