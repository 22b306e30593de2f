/*
 * Logs the player in by nickname over the web, as coroutines that wait for each exchange to
 * finish. UserLogin posts a record, reads the JSON reply and either shows a failure popup or
 * stores the user and leaves the title. test01 only writes what the address answers to the log.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Fogline.Game;

// The login by nickname, and the test of the log address.
public sealed partial class ClientLog
{
    public qor_new_start_ui? ui;

    public IEnumerator<Wait> UserLogin(string nick)
    {
        yield return Wait.NextFrame;
        WebExchange login = Post(new() { ["name"] = nick, ["login_time"] = GameLogMgr.Now });
        yield return login.Finished();
        if (login.Error is not null) Log.Write(login.Error);
        // Without the title's UI there is nobody to tell and no field to read, so the login ends
        // here.
        if (ui is null) yield break;
        // Only the JSON literal true counts as success. A missing field, the text "true" or a
        // reply that gives no object leads to the popup.
        if (login.Error is not null || LogJson.ReadObject(login.Text)?["isSuccess"]?.GetValueKind() != JsonValueKind.True)
        {
            ui.popup_on(Texts.Get("title.loginFailed"));
            yield break;
        }
        Log.Write("isSuccess : True");
        GlobalData2.userLogin = true;
        GameLogMgr.name = ui.id_input.Value;
        Stores.Prefs.Set(qor_new_start_ui.UserIdKey, ui.id_input.Value);
        ui.Leave();
    }

    public IEnumerator<Wait> test01()
    {
        WebExchange look = WebExchange.Get(url);
        yield return look.Finished();
        Report(look);

        WebExchange login = Post(new() { ["nickname"] = "tester", ["type"] = "login" });
        yield return login.Finished();
        Report(login);
        if (login.Error is not null) yield break;
        JsonObject? reply = LogJson.ReadObject(login.Text);
        Log.Write($"{reply?["isSuccess"]}");
        Log.Write($"{reply?["msg"]}");
    }

    protected override void OnStart()
    {
        // A ui that is already assigned is kept, and outside the title scene none is looked for.
        if (Scenes.Current == TitleScene.Name) ui ??= Scenes.Find("UI Root")?.Get<qor_new_start_ui>();
    }

    private static void Report(WebExchange exchange)
    {
        Log.Write(exchange.Error ?? $"{exchange.Status}");
        if (exchange.Error is null) Log.Write(exchange.Text);
    }

    // The record is escaped like any form value: a nickname holding "&" or "=" would otherwise add fields of its own.
    private WebExchange Post(OrderedDictionary<string, string> record) => WebExchange.Post(
        url,
        $"gameCd=QOR&collection=test_collection&log={Uri.EscapeDataString(LogJson.Write(record))}",
        "application/x-www-form-urlencoded; charset=UTF-8");
}
