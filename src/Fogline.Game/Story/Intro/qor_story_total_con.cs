using System.Globalization;

namespace Fogline.Game;

/// <summary>The picture-book of the first start: each click turns a page, and its end leads on to the game.</summary>
public sealed class qor_story_total_con : Component
{
    public const string PicturePrefix = "intro_story_img_";
    private const float LeavingDelay = 0.3f;

    /// <summary>The sky of pictures 1 to 4. The others keep the sky they find.</summary>
    private static readonly string[] Skies = ["stage_color", "area_01_color", "area_02_color", "area_03_color"];

    public bool testkey;

    /// <summary>The page to show next.</summary>
    public int now_no;

    public bool img1, txt1;
    public int before_img_no = -1, now_img_no;
    public required Sprite[] story_img;
    public required nui_tween3_exchanger[] story_img_ex;
    public required qor_story_txt_con[] story_txt;
    public required lobby_sky_color lobby_sky_color;
    public required AlphaTween full_block;
    public required nui_tween3_exchanger story_skip_ex;
    public required HitBox story_skip_box;
    public string[] now_story_data = [];

    /// <summary>A page is "picture number|text", with ENTER for a line break.</summary>
    public required string[] story_data_kr, story_data_en, story_data_jp, story_data_cs, story_data_ct;

    public bool end_story;

    private static bool IsAskingToQuit => Scenes.Find(QuitPopup.ObjectName) is not null;

    /// <summary>The cover has opened or closed. An eager click may have shown the first page before it opened.</summary>
    public void block_event()
    {
        if (end_story)
        {
            Stores.Save.Set(SaveKeys.IntroSeen, true);
            Scenes.Load(LoadingScene.Name);
        }
        else if (now_no == 0) next_story();
    }

    public void next_story()
    {
        if (end_story) return;
        if (now_no == story_data_kr.Length)
        {
            exit_story();
            return;
        }
        now_story_data = Translations.Choose(story_data_kr, story_data_en, story_data_jp, story_data_cs, story_data_ct);
        string[] page = now_story_data[now_no].Split('|', 2);
        now_img_no = int.Parse(page[0], CultureInfo.InvariantCulture);
        (img1, txt1) = (!img1, !txt1);
        if (now_img_no != before_img_no) ChangePicture(PicturePrefix + page[0]);
        story_txt[Slot(txt1)].input_txt(page[1].Replace("ENTER", "\n"));
        if (now_no > 0) story_txt[Slot(!txt1)].input_exit();
        now_no++;
    }

    public void exit_story()
    {
        if (end_story) return;
        (story_skip_box.Enabled, end_story) = (false, true);
        story_skip_ex.exchage_02();
        (img1, txt1) = (!img1, !txt1);
        if (now_no > 0)
        {
            // Halfway through a picture's run of pages the flag points at the empty slot, so go by what is showing.
            foreach (nui_tween3_exchanger slot in story_img_ex.Where(slot => slot.last_play_ex == 1)) slot.exchage_02();
            story_txt[Slot(!txt1)].input_exit();
        }
        full_block.Delay = LeavingDelay;
        full_block.PlayReverse();
    }

    protected override void OnFrame()
    {
        // A click on the skip button or on the quit dialog is meant for them, and turns no page behind them.
        bool clickedPage = Input.PointerPressed && Input.PressedBox != story_skip_box;
        if ((clickedPage || (testkey && Input.Pressed(Key.Q))) && !IsAskingToQuit) next_story();
        if (Input.Pressed(Key.Back) && !IsAskingToQuit) QuitPopup.Open(Scenes.Find(IntroScene.CanvasName)!);
    }

    private static int Slot(bool flag) => flag ? 1 : 0;

    private void ChangePicture(string picture)
    {
        story_img[Slot(img1)].SpriteName = picture;
        story_img_ex[Slot(img1)].exchage_01();
        if (Skies.ElementAtOrDefault(now_img_no - 1) is { } sky) lobby_sky_color.sky_color_order(sky);
        if (now_no > 0) story_img_ex[Slot(!img1)].exchage_02();
        else
        {
            story_skip_ex.exchage_01();
            story_skip_box.Enabled = true;
        }
        before_img_no = now_img_no;
    }
}
