/*
 * Plays the lobby's character book through clicks on named objects, and checks the sorting,
 * unlocking and fading that stand behind it. A test opens its own TestGame first, because the
 * progress in GlobalData2 and the scenes are static and belong to the running game. It then
 * clicks, steps some frames or seconds so that the book can act, and reads the result from
 * GlobalData2, the save or the scene itself.
 */
namespace Fogline.Tests;

public class BookTests
{
    [Fact]
    public void A_party_is_filled_saved_and_emptied_by_taps()
    {
        using var game = new TestGame();
        string[] party = ["Area1_Wolf_Normal", "Area1_Bunny_Normal", "Area1_Bear_Unique"];
        // Choosing the owl changes nothing: slot 1 still holds the starting character.
        LobbyShowcases.OpenBook(game).Click("Slot_1").Click("Area3_Owl_Normal").Step(2);
        Assert.Equal(GlobalData2.StartingCharacter, GlobalData2.playerInfo.currentCharacters[0]);

        // The buttons count from 1 and the party from 0, so party[0] goes in through Slot_1.
        foreach ((int slot, string id) in party.Index()) game.Click($"Slot_{slot + 1}").Click(id).Step(2);
        Assert.True(GamesService.IsUnlocked(Achievement.FANTASTIC_THREE));
        // No character is clicked after the slot, so this tap empties it, and the starting
        // character stands in its place below.
        game.Click("Slot_2").Click("CloseBook").Seconds(1);

        // Loading again replaces what the taps left in memory, so that the asserts test what was
        // saved.
        InitData.LoadNow();
        Assert.Equal([party[0], GlobalData2.StartingCharacter, party[2]], GlobalData2.playerInfo.currentCharacters);
        Assert.Equal(GameCharacterInfo.HOLDSTATE.HAVE, GlobalData2.characters[party[1]].state);
        Assert.Equal("", Stores.Save.GetText(SaveKeys.NewCharacters));
    }

    [Fact]
    public void A_character_without_a_figure_leaves_its_place_free_to_choose_again()
    {
        using var game = new TestGame();
        LobbyShowcases.OpenBook(game).Click("Slot_1").Click("Area1_Wolf_Normal").Step(2);
        lobby_character_manager book = Scenes.Find<lobby_character_manager>()!;
        // The model has to go before the post, which then fills place 0, the one behind Slot_1,
        // without a figure to show for it.
        book.resourceMgr.QOR_Origin_UI.RemoveAll(model => model.Name == "Area1_Bunny_Normal");
        book.data_bank.Post("insertSlot", "0", "Area1_Bunny_Normal");
        game.Step(2);
        Assert.Null(book.lineUpCharacters[0].characterObj);

        // On a filled slot this tap would empty it; with no figure there it must start a choice
        // instead.
        game.Click("Slot_1").Step(1);
        Assert.Equal(lobby_character_manager.SELECTSTATE.SELECTMODE, lobby_character_manager.selectState);
    }

    [Theory]
    [InlineData("Area1_Wolf_Normal", false)]
    [InlineData("Area1_Bear_Unique", true)]
    public void Only_a_unique_characters_info_gives_its_figures(string id, bool unique)
    {
        using var game = new TestGame();
        LobbyShowcases.OpenBook(game).Click(id).Seconds(1);
        lobby_character_manager book = Scenes.Find<lobby_character_manager>()!;
        SceneObject dialog = unique ? book.greatCharInfoDlg.Object : book.normalCharInfoDlg.Object;
        GameCharacterInfo character = GlobalData2.characters[id];
        string[] shown = [.. dialog.AllInChildren<Label>().Select(label => label.Text)];
        Assert.True(dialog.Active);
        // Nickname and info appear in both dialogs, the status only in the one for a unique
        // character.
        Expect.Equal((true, true, unique), (shown.Contains(character.nickName), shown.Contains(character.info), shown.Contains(character.status)));
    }

    [Fact]
    public void The_cats_twin_has_no_card_and_leaves_the_empty_places_to_the_cat()
    {
        using var game = new TestGame();
        InitData.LoadNow();
        // The grant adds to loaded progress, so it comes after LoadNow.
        CharacterUnlocks.Grant(GlobalData2.StartingTwin);
        LobbyShowcases.Arrive(game).Click("Book").Seconds(1).Click("Slot_1").Click("ClosePopup");
        game.OpenStage(0, 0).BeginPlay();
        Assert.Equal(GlobalData2.StartingCharacter, game.Board.currentCharacterName);
        Assert.Contains(GlobalData2.StartingTwin, GlobalData2.playerInfo.haveCharacters);
        Assert.All(game.Board.ingameUI_Mgr.heart_img[..PlayerInfo.PartySize], heart => Assert.Equal(GlobalData2.StartingCharacter, heart.SpriteName));
    }

    [Fact]
    public void Twins_are_within_reach_from_the_first_play_after_a_restart()
    {
        using var game = new TestGame();
        InitData.LoadNow();
        CharacterUnlocks.Grant("Area2_Duck_Normal");
        // Passing through the loading scene is what puts the duck's unique twin on HOLD after its
        // normal form was granted.
        game.Open(LoadingScene.Name).UntilScene(LobbyScene.Name).Step(2);
        Assert.Equal(GameCharacterInfo.HOLDSTATE.HOLD, GlobalData2.characters["Area2_Duck_Unique"].state);
    }

    [Fact]
    public void Grades_sort_best_first_behind_the_first_character()
    {
        using var game = new TestGame();
        // The keys are the positions in the string. Key 0 leads in spite of its grade c; then come
        // s (5, 1), a (7, 3), b (8, 4) and c (6, 2), the later key first within a grade.
        GlobalData2.characters = "cscabscab".Index()
            .ToDictionary(entry => $"{entry.Index}", entry => new GameCharacterInfo { grade = $"{entry.Item}" });
        Assert.Equal("051738462", string.Concat(lobby_character_manager.GetSortList(lobby_character_manager.FILTER.GRADE)));
    }

    /// <summary>
    /// The cases lie on either side of a midpoint between tenths: 0.15 still goes down to 0.1,
    /// while 0.16 goes up to 0.2.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.06f, 0.1f)]
    [InlineData(0.15f, 0.1f)]
    [InlineData(0.16f, 0.2f)]
    [InlineData(0.95f, 0.9f)]
    [InlineData(0.96f, 1)]
    public void A_model_follows_its_widget_in_tenths(float widgetAlpha, float modelAlpha)
    {
        using var game = new TestGame();
        (Sprite widget, ui_character_con model) = (null!, null!);
        game.Open(() =>
        {
            SceneObject canvas = Ui.Canvas();
            widget = canvas.Image("panel_cream");
            model = canvas.Add(new ui_character_con { my_mesh = canvas.Puppet("cocoa_happy", 0, 0), get_alpha = widget });
        });
        widget.Color = Color.White.Faded(widgetAlpha);
        game.Step(1);
        Assert.Equal(modelAlpha, model.my_mesh.Alpha, 0.0001f);
    }
}
