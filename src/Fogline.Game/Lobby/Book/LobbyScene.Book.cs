/*
 * Builds the book's objects and wires them together. BuildBook makes the manager with its card
 * rows, figures and dialogs, then the party's places, which need the manager to exist. Cards and
 * close buttons do not call the manager: they post to bookBox, which the manager is given too.
 * Cards and dialogs start inactive.
 */
namespace Fogline.Game;

// The pages of the character book, and its dialogs.
public sealed partial class LobbyScene
{
    /// <summary>
    /// Eight sparkles 45 degrees apart on a circle of radius 50 grow and fade together. The burst
    /// destroys itself after the same 0.6 seconds, so its creator has nothing to clean up.
    /// </summary>
    private static readonly Template JoinBurst = new("JoinBurst", burst =>
    {
        const float seconds = 0.6f;
        for (int i = 0; i < 8; i++)
        {
            Vector2 spot = Maths.Direction(i * 45) * 50;
            burst.Icon("sparkle", spot.X, spot.Y, 30);
        }
        burst.Exchanger().Scale(1, 0.3f, 1.4f, seconds, curve: Ease.Out).Alpha(1, 1, 0, seconds).exchage_01();
        burst.Destroy(seconds);
    });

    /// <summary>
    /// The cards, the close buttons and the manager must be given this same box, or a tap's message
    /// would not reach the book.
    /// </summary>
    private readonly nui_data_bank bookBox = new SceneObject("nui_data_bank_char").Add(new nui_data_bank());

    private lobby_character_manager BuildBook(SceneObject pages)
    {
        SceneObject party = pages.Child("Party", 0, 248), grid = pages.Child("Cards", 0, 56);
        pages.Text(Texts.Get("book.hint"), -196, 131, 16, 300, 44).FromLeft();
        SceneObject count = pages.Image("panel_inset", 156, 131, 84, 38).Object;
        SceneObject cover = pages.Image("button_gold", 0, 131, 404, 52).Object;
        cover.Heading(Texts.Get("book.choose"), 0, 3, 22, 360).Object.Breathing();

        // The words given to BuildDialog are those that CharacterListItemPartsClick posts, so a
        // dialog's word must change in both places. A row's cards start at x -160 and follow 80
        // apart, which leaves 4 between cards 76 wide.
        lobby_character_manager book = pages.Add(new lobby_character_manager
        {
            total_manager = lobby,
            data_bank = bookBox,
            listItem = new Template("Row", row => row.Add(new CharacterListItem
            {
                parts = [.. Enumerable.Range(-2, lobby_character_manager.Columns).Select(column => BuildCard(row, column * 80))],
            })),
            resourceMgr = pages.Add(new ResourceMgr
            {
                QOR_Origin_UI =
                    [.. GlobalData2.characters.Keys.Select(id => player_type1_con.Model(id, CharacterLineUpItem.FigureSize))],
            }),
            targetGrid = grid,
            character_Total_Count = count.Text("", 0, 0, 20),
            currentCharacterCover = cover.Pops(),
            conditionDlg = BuildDialog<charConditionDlg>(pages, "conditionDlg",
                (dialog, text, footer) => (dialog.TextLabel, dialog.CountLabel) = (text, footer)),
            greatCharInfoDlg = BuildDialog<greatCharacterInfoDlg>(pages, "greatCharInfoDlg",
                (dialog, text, footer) => (dialog.characterInfoLabel, dialog.characterStatusLabel) = (text, footer)),
            normalCharInfoDlg = BuildDialog<normalCharacterInfoDlg>(pages, "normalCharInfoDlg",
                (dialog, text, _) => dialog.characterInfoLabel = text),
            lockDlg = BuildLockDialog(pages),
        });
        // Done after the manager is made, because a place keeps a reference to it. Numbers run
        // from 1, so place 1 is index 0 here.
        book.lineUpCharacters = [.. Enumerable.Range(1, PlayerInfo.PartySize).Select(number => BuildPlace(party, book, number))];
        // Finds the child by the name BuildPlace gave it, so the two names must stay the same.
        book.dogam_event = party.Add(new dogam_ui_eventer
        {
            empty_img = [.. book.lineUpCharacters.Select(place => place.Object.Find("Empty")!.Fades(shown: true))],
        });
        return book;
    }

    private static CharacterLineUpItem BuildPlace(SceneObject party, lobby_character_manager book, int number)
    {
        Button button = party.PlainButton($"Slot_{number}", "panel_inset", (number - 2) * 134, 0, 128, 172);
        button.Face!.Image("glow", 0, 8, 124, 124);
        button.Face!.Icon("icon_heart", -44, 66, 32).Object.Heading($"{number}", 0, 1, 14);
        // The cat of an empty place shares its feet height and size with the figure of a character
        // who joins, so both stand alike.
        Figure cat = button.Object.Child("Empty")
            .Puppet(GlobalData2.StartingCharacter, 0, CharacterLineUpItem.FeetY, CharacterLineUpItem.FigureSize);
        cat.Object.Add(new ui_character_con { my_mesh = cat, start_alpha = 30 });
        CharacterLineUpItem place = button.Object.Add(new CharacterLineUpItem
        {
            number = number,
            character_manager = book,
            characterName = button.Face!.Text("", 0, -66, 17, 114, 30),
            get_alpha_widget = button.Object,
            create_eff = JoinBurst,
        });
        button.Clicked += place.OnClick;
        return place;
    }

    /// <summary>Room for a long name on two lines at a size that still reads, rather than one line shrunk to specks.</summary>
    private static Label CardName(SceneObject face)
    {
        Label name = face.Text("", 0, -25, 11.5f, 72, 24);
        name.LineHeight = 1;
        return name;
    }

    private CharacterListItemParts BuildCard(SceneObject row, float x)
    {
        Button button = row.PlainButton("Card", "normal_card", x, 0, 76, 88);
        SceneObject face = button.Face!;
        // Name, picture and medal are left blank here, for Show to fill once a character is known.
        CharacterListItemParts card = button.Object.Add(new CharacterListItemParts
        {
            backImage = button.Image!,
            character = face.Icon("", 0, 19, 62),
            name = CardName(face),
            gradeMark = face.Icon("", -26, 28, 28),
            cover = face.Image("card_cover"),
            lockMark = face.Icon("icon_lock", 24, 5, 30),
            innerMark = face.Icon("icon_heart", 25, 30, 27),
            new_mark = face.Heading(Texts.Get("lobby.new"), 19, 34, 14).Outlined(Palette.Gold).Object.Breathing(0.15f, 0.5f),
            white_cover = Flash(face, 130, 130),
        });
        // The click component reads the id from the card at the time of the tap, so the card can
        // show another character without new wiring.
        button.Clicked += button.Object.Add(new CharacterListItemPartsClick { parts = card, data_bank = bookBox }).OnClick;
        button.Object.Active = false;
        return card;
    }

    /// <summary>
    /// Builds what the character dialogs have in common, then hands the body and footer labels to
    /// wire, which stores them in the fields of that dialog type. The normal dialog ignores the
    /// footer, which stays blank.
    /// </summary>
    private T BuildDialog<T>(SceneObject pages, string word, Action<T, Label, Label> wire) where T : CharacterDialog, new()
    {
        (SceneObject card, Label title) = BuildDialogFrame(pages, word);
        T dialog = card.Add(new T
        {
            characterName = title,
            characterCardImage = card.Icon("", 0, 105, 190),
            characterImage = card.Icon("", 0, 128, 160),
            medalImage = card.Icon("", 0, 34, 58),
        });
        Label footer = card.Text("", 0, -112, 20, 340, 28);
        footer.Color = Palette.Soda;
        wire(dialog, card.Text("", 0, -46, 19, 350, 100), footer);
        return dialog;
    }

    /// <summary>
    /// Holds fixed text and no CharacterDialog, so it reads the same for whichever locked character
    /// was tapped.
    /// </summary>
    private SceneObject BuildLockDialog(SceneObject pages)
    {
        (SceneObject card, Label title) = BuildDialogFrame(pages, "lockDlg");
        title.Text = Texts.Get("book.unknown");
        card.Icon("card_cover", 0, 105, 190);
        card.Text(Texts.Get("book.locked"), 0, -60, 21, 340, 110);
        return card;
    }

    private (SceneObject, Label) BuildDialogFrame(SceneObject pages, string word)
    {
        SceneObject card = pages.Child(word);
        card.Add(new Panel { Order = 3 });
        card.Dimmer();
        Label title = card.PopupFrame("", 420, 500);
        // The button posts the word it is given here, so that word must be the one that opens this
        // dialog.
        card.TextButton("CloseCard", Texts.Get("lobby.ok"), 0, -176)
            .OnClick(card.Add(new listPopupCloseBtn { order = word, data_bank = bookBox }).OnClick);
        card.Pops();
        card.Active = false;
        return (card, title);
    }
}
