/*
 * Asks the device plugin about its locale and turns the answer into the code that the game's texts
 * use. OnStart logs several answers, then has ChooseLanguage map one through CodeOf into
 * GlobalData2.language and pass a language on to Texts. GetInstance creates the component on its
 * own scene object when none exists yet.
 */
namespace Fogline.Game;

/// <summary>Asks the device for its language at start-up.</summary>
public sealed class AndroidManager : Component
{
    private static readonly string[] LoggedQuestions =
    [
        "javaGetLanguage", "javaGetISO3Language", "javaGetCountry", "javaGetISO3Country",
        "javaGetDisplayCountry", "javaGetDisplayName",
    ];

    /// <summary>A later row overrides an earlier one.</summary>
    private static readonly (string Code, string[] Marks)[] Codes =
    [
        (GlobalData2.ko, ["kr", "ko"]), (GlobalData2.jp, ["jp", "ja"]),
        (GlobalData2.cn, ["hans", "hk"]), (GlobalData2.tw, ["tw"]),
    ];

    private static AndroidManager? _instance;

    public LocalePlugin? jc = new(Device.Locale);
    private bool hasStarted;

    public static AndroidManager GetInstance() =>
        _instance.Exists() ? _instance : _instance = new SceneObject(nameof(AndroidManager)).Add(new AndroidManager());

    /// <summary>
    /// "zh-Hans-TW" matches both the cn and the tw row, and the later one gives "tw"; "fr_FR"
    /// matches none, so the default tuple's null Code becomes "en".
    /// </summary>
    public static string CodeOf(string localeText) => Codes
        .LastOrDefault(row => row.Marks.Any(mark => localeText.Contains(mark, StringComparison.OrdinalIgnoreCase))).Code ?? "en";

    public string? CallJavaFunc(string strFuncName)
    {
        if (jc is null) return null;
        string? answer = jc.Call(strFuncName);
        Log.Write($"Get Language ISO639-2 : {answer}");
        return answer;
    }

    public string? GetPushDeviceToken() => hasStarted ? PushService.Token : null;

    /// <summary>Sets the game's language from the device's.</summary>
    public void ChooseLanguage()
    {
        // A null answer, as when jc is null, leaves the language as it was.
        if (CallJavaFunc("javaGetString") is { } answer) GlobalData2.language = CodeOf(answer);
        Texts.Language = Translations.Language;
    }

    protected override void OnStart()
    {
        foreach (string question in LoggedQuestions) CallJavaFunc(question);
        ChooseLanguage();
        CallJavaFunc("javaGetDisplayLanguage");
        hasStarted = true;
    }
}
