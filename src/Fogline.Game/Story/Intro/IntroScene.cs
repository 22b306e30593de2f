/*
 * Assembles the two tellings of the intro from the plates that IntroBook loads, and hands the
 * parts to the component that plays them. Build makes the full book for qor_story_total_con, with
 * paired picture and text slots, a skip button and pages in five languages. BuildSlideShow makes a
 * single slide and caption for qor_new_intro_ui. Both share the helpers for sky, plate, paper and
 * cover, so a change to one of these alters both scenes.
 */
namespace Fogline.Game;

/// <summary>Builds the picture-book, and the slide show that tells the same tale in brief.</summary>
public static class IntroScene
{
    public const string Name = "Intro", SlideShowName = "SlideShow", CanvasName = "UI Root";

    private const float PlateY = 78, PlateScale = 0.96f, TextY = -306;
    /// <summary>
    /// The old text fades for 0.2 s and the new one follows for 0.2 s, so a text change takes 0.4
    /// s, just less than the 0.45 s of a plate's fade.
    /// </summary>
    private const float CoverSeconds = 0.5f, TurnSeconds = 0.45f, TextSeconds = 0.2f;

    public static void Build()
    {
        IReadOnlyList<IntroBook.Plate> plates = IntroBook.Load();
        SceneObject canvas = Ui.Canvas(CanvasName);
        lobby_sky_color sky = BuildSky(canvas);
        // Both holders stand in the same place, so one plate can fade over the other.
        SceneObject[] slots = [PlateHolder(canvas), PlateHolder(canvas)];
        BuildPaper(canvas);
        Button skip = canvas.TextButton("SkipStory", Texts.Get("lobby.skip"), 170, 391, 124, 52, "button_cream");
        // The button's box starts switched off; the book receives the box and the slide below, and
        // with them control over both.
        skip.Box.Enabled = false;

        qor_story_total_con book = canvas.Add(new qor_story_total_con
        {
            testkey = Input.DebugKeys,
            story_img = [.. slots.Select(slot => PlateView.Build(slot, plates))],
            story_img_ex = [.. slots.Select(slot => slot.Fades(seconds: TurnSeconds))],
            story_txt = [BuildTextPanel(canvas), BuildTextPanel(canvas)],
            lobby_sky_color = sky,
            full_block = BuildCover(canvas),
            story_skip_ex = skip.Object.Slides(120, 0),
            story_skip_box = skip.Box,
            story_data_kr = plates.Pages(GlobalData2.ko),
            story_data_en = plates.Pages("en"),
            story_data_jp = plates.Pages(GlobalData2.jp),
            story_data_cs = plates.Pages(GlobalData2.cn),
            story_data_ct = plates.Pages(GlobalData2.tw),
        });
        // The cover is set to play from the start, and its end is what calls block_event. The
        // handler is attached here because the cover is made before the book exists.
        book.full_block.Finished += book.block_event;
        skip.OnClick(book.exit_story);
    }

    public static void BuildSlideShow()
    {
        IReadOnlyList<IntroBook.Plate> plates = IntroBook.Load();
        // Only a plate's first page is used, so plates without pages cannot be shown here. The
        // marker ENTER in a text becomes a line break.
        string[] captions = [.. plates.Select(plate => Texts.Get(plate.Pages[0]).Replace("ENTER", "\n"))];
        SceneObject canvas = Ui.Canvas(CanvasName);
        BuildSky(canvas);
        Sprite slide = PlateView.Build(PlateHolder(canvas), plates);
        // The slide starts on plate 0, as the caption does; the picture and caption lists below
        // run in the same plate order and must stay equally long.
        slide.SpriteName = plates[0].Picture;
        BuildPaper(canvas);
        canvas.Add(new qor_new_intro_ui
        {
            story_img = slide,
            story_label = PageText(canvas.Child("Caption", 0, TextY), captions[0]),
            block_alpha = BuildCover(canvas),
            story_img_list = [.. plates.Select(plate => plate.Picture)],
            story_label_list = captions,
        });
    }

    private static lobby_sky_color BuildSky(SceneObject canvas)
    {
        lobby_sky_color sky = lobby_sky_color.Build(canvas);
        canvas.Image("cloud_2", -140, 384).Object.Floating(40, 0, 7).Alpha = 0.7f;
        canvas.Image("cloud_3", 40, 398).Object.Floating(-24, 0, 6).Alpha = 0.7f;
        return sky;
    }

    /// <summary>
    /// The position and scale sit on the holder, so whatever PlateView builds inside it is moved
    /// and shrunk as one.
    /// </summary>
    private static SceneObject PlateHolder(SceneObject canvas)
    {
        SceneObject holder = canvas.Child("Plate", 0, PlateY);
        holder.LocalScale = new(PlateScale);
        return holder;
    }

    /// <summary>
    /// The paper is centred on TextY, as are the text panels and the caption, so moving that
    /// constant keeps the words on it.
    /// </summary>
    private static void BuildPaper(SceneObject canvas)
    {
        canvas.Image("panel_cream", 0, TextY, 456, 196);
        canvas.Icon("icon_right", 196, TextY - 68, 30).Object.Floating(6, 0, 0.5f);
    }

    private static qor_story_txt_con BuildTextPanel(SceneObject canvas)
    {
        SceneObject panel = canvas.Child("Page", 0, TextY);
        // The new text waits until the old has gone, as both stand on the same paper.
        nui_tween3_exchanger fade = panel.Fades(seconds: TextSeconds).Alpha(1, 0, 1, TextSeconds, delay: TextSeconds);
        return panel.Add(new qor_story_txt_con { my_txt = [PageText(panel, "")], my_ex = fade });
    }

    private static Label PageText(SceneObject panel, string text) => panel.Text(text, 0, 8, 23, 404, 124);

    /// <summary>
    /// Starts opaque over the whole screen and clears in half a second, beginning at once without a
    /// call from the caller.
    /// </summary>
    private static AlphaTween BuildCover(SceneObject canvas)
    {
        SceneObject cover = canvas.Child("Cover");
        cover.Add(new Wash { Size = Screen.Size, Color = Palette.Dusk });
        return cover.Add(new AlphaTween { From = 1, To = 0, Duration = CoverSeconds, IsPlaying = true });
    }
}
