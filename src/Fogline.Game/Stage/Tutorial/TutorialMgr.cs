using static Fogline.Game.TutorialFlowType;

namespace Fogline.Game;

/// <summary>Shows instruction pages before some stages, and after a mishap on the first few.</summary>
public sealed class TutorialMgr : Component
{
    private const string None = "none";

    /// <summary>The pages that lead to another; all others are last pages.</summary>
    private static readonly Dictionary<TutorialFlowType, TutorialFlowType> tutorialFlow =
        new() { [STAMINA01] = STAMINA02, [MONSTER01] = MONSTER02 };

    /// <summary>By area and stage, both counted from 0.</summary>
    private static readonly Dictionary<string, TutorialFlowType> tutorialShowInfo = new()
    {
        ["0_0"] = HOWTO01,
        ["0_1"] = CLEARCONDITION,
        ["0_2"] = STAMINA01,
        ["0_3"] = MONSTER01,
        ["0_4"] = HOWTO02,
        ["0_20"] = ITEM,
        ["0_30"] = ICE,
        ["0_34"] = ITEMBOMB,
        ["0_36"] = DYNAMITE,
        ["1_0"] = CANDLE,
        ["1_10"] = SLOWZONE,
        ["1_13"] = STAMINAZONE,
        ["1_16"] = DUELZONE,
    };

    /// <summary>The pages, by their type's value.</summary>
    public required SceneObject[] index;
    public required Label button_label;
    public required Panel panel;
    public required new_ingame_ui ui;
    public TutorialFlowType currentType;
    public bool isStartTutorial = true;

    public bool IsOpen => panel.Alpha > 0;

    /// <summary>Lays the hidden pages over a HUD's canvas, which is <paramref name="canvasWidth"/> units wide.</summary>
    public static TutorialMgr Build(SceneObject canvas, new_ingame_ui ui, float canvasWidth = Screen.Width)
    {
        var book = new TutorialBook(canvas, canvasWidth / Screen.Width);
        TutorialMgr manager = book.Panel.Object.Add(new TutorialMgr
        {
            index = book.Pages,
            button_label = book.Button.Caption!,
            panel = book.Panel,
            ui = ui,
        });
        book.Button.OnClick(() => SoundMgr.FindOrCreate().PlaySound("3_Button")).OnClick(manager.EnterBtn);
        return manager;
    }

    public TutorialFlowType getType(string stage) => tutorialShowInfo.GetValueOrDefault(stage, END);

    public void show(TutorialFlowType type, bool isStart)
    {
        (isStartTutorial, currentType, panel.Alpha) = (isStart, type, 1);
        if (!isStart) ui.ui_order("now_bar_off", None, None, None);
        button_label.Text = Texts.Get(PageAfter(type) == END ? "tutorial.ok" : "tutorial.next");
        for (int i = 0; i < index.Length; i++) index[i].Active = i == (int)type;
        index.ElementAtOrDefault((int)type)?.Require<ScaleTween>().Restart();
    }

    public void EnterBtn()
    {
        if (PageAfter(currentType) is not END and var next)
        {
            show(next, isStartTutorial);
            return;
        }
        panel.Alpha = 0;
        if (isStartTutorial) OpenStartPopup();
        else ResumePlay();
    }

    /// <summary>What follows the pages before a stage, or stands in their place.</summary>
    public void OpenStartPopup()
    {
        ui.ui_order("start_popup", "load_stage", $"{GlobalData2.currentAreaNumber}", $"{GlobalData2.currentStageNumber}");
        ui.ui_order("start_popup", "on", None, None);
        Freeze.IsOn = true;
    }

    private static TutorialFlowType PageAfter(TutorialFlowType page) => tutorialFlow.GetValueOrDefault(page, END);

    private void ResumePlay()
    {
        Freeze.IsOn = false;

        // The bar comes back first: a lost life hides it again, but a hurt that is dodged would leave it hidden for good.
        ui.ui_order("now_bar_on", None, None, None);
        ui.gameSystemMgr.playerBase.ImHurt(1, true);
    }
}
