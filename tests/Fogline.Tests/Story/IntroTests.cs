/*
 * Plays the opening story in its two forms, the page-turning book and the slide show, and checks
 * how clicks, skipping and the quit dialog move it along. The tests enter by scene name, click on
 * blank screen or named buttons, and then read the current scene, the page number or the IntroSeen
 * flag in the save. After the book has been shown once, Start at the title no longer leads to it.
 */
namespace Fogline.Tests;

public class IntroTests
{
    private static qor_story_total_con Book => Scenes.Find<qor_story_total_con>()!;

    [Theory]
    [InlineData("ko_KR", "ko")]
    [InlineData("de_DE", "en")]
    public void Clicks_turn_every_page_over_exactly_one_picture_and_then_leave(string locale, string language)
    {
        using var game = new TestGame(new() { Locale = locale });
        game.Open(IntroScene.Name).Seconds(1.5f);
        qor_story_total_con book = Book;
        foreach (IntroBook.Plate plate in IntroBook.Load())
        {
            foreach (string page in plate.Pages)
            {
                // Exactly one picture and one text may be visible, so the wait after each click
                // has to outlast the page's change.
                Assert.Equal(plate.Picture, Assert.Single(book.story_img, slot => slot.Object.Parent!.Alpha > 0).SpriteName);
                Label text = Assert.Single(book.story_txt, panel => panel.Object.Alpha > 0).my_txt[0];
                Assert.Equal(Texts.Get(page, language).Replace("ENTER", "\n"), text.Text);
                Assert.False(Stores.Save.GetBool(SaveKeys.IntroSeen));
                game.Click(StoryShowcases.Blank).Seconds(0.6f);
            }
        }
        game.UntilScene(LoadingScene.Name);
        Assert.True(Stores.Save.GetBool(SaveKeys.IntroSeen));
    }

    [Fact]
    public void Only_the_first_start_shows_the_book_even_if_it_was_skipped()
    {
        using var game = new TestGame();
        game.Open(TitleScene.Name).Click("Start").UntilScene(IntroScene.Name).Click("SkipStory");
        Assert.Equal(1, Book.now_no);
        // The second Start must lead to loading, though the book was left on page 1.
        game.UntilScene(LobbyScene.Name).Open(TitleScene.Name).Click("Start").Until(() => Scenes.Current != TitleScene.Name);
        Assert.Equal(LoadingScene.Name, Scenes.Current);
    }

    [Fact]
    public void Neither_an_eager_click_nor_the_quit_dialog_loses_a_page()
    {
        using var game = new TestGame();
        // Three steps after opening is too early for a click to turn the page.
        game.Open(IntroScene.Name).Step(3).Click(StoryShowcases.Blank).Seconds(2);
        Expect.Equal((IntroScene.Name, 1), (Scenes.Current, Book.now_no));

        game.Tap(Key.Back).Seconds(0.5f).Tap(Key.Back).Seconds(0.5f);
        Assert.Single(Scenes.FindAll<QuitPopup>());
        // The click on the blank screen comes while the dialog is open and must not turn a page.
        game.Click(StoryShowcases.Blank).Click("Cancel").Seconds(0.5f);
        Assert.Equal(1, Book.now_no);
        game.Click(StoryShowcases.Blank);
        Assert.Equal(2, Book.now_no);
    }

    [Fact]
    public void The_slide_show_ignores_clicks_during_a_change_and_records_nothing()
    {
        using var game = new TestGame();
        // The second click lands during the change started by the first, so slide 1 is shown and
        // not slide 2.
        game.Open(IntroScene.SlideShowName).Seconds(1).Click(StoryShowcases.Blank).Click(StoryShowcases.Blank).Seconds(1);
        qor_new_intro_ui show = Scenes.Find<qor_new_intro_ui>()!;
        Expect.Equal((show.story_img_list[1], show.story_label_list[1]), (show.story_img.SpriteName, show.story_label.Text));

        for (int slide = 1; slide < show.story_img_list.Length; slide++) game.Seconds(1).Click(StoryShowcases.Blank);
        game.Until(() => Scenes.Current == LoadingScene.Name, 1);
        Assert.False(Stores.Save.GetBool(SaveKeys.IntroSeen));
    }
}
