using static Fogline.Game.GameCharacterInfo;

namespace Fogline.Game;

/// <summary>One of the party's three places. A tap empties it or, when it is empty, asks for a card.</summary>
public sealed class CharacterLineUpItem : Component
{
    public const string Delete = "delete", Empty = "empty";

    private const float FigureSize = 0.82f, FeetY = -42, FadeSeconds = 0.15f;

    /// <summary>Counted from 1.</summary>
    public required int number;
    public required Label characterName;
    public required lobby_character_manager character_manager;
    public required Widget get_alpha_widget;
    public required Template create_eff;
    public SceneObject? characterObj;
    public string currentId = Empty;

    public void OnClick()
    {
        character_manager.total_manager.soundMgr.PlaySound("3_Button");
        if (characterObj is not null) character_manager.EmptySlot(number - 1);
        else if (GlobalData2.characters.Values.Any(character => character.state == HOLDSTATE.HAVE)) AskForCard();
        else character_manager.SayNobodyCanJoin();
    }

    public void SetCharacter(string id)
    {
        if (id == currentId) return;
        if (id == Delete)
        {
            characterObj?.Fades(shown: true, FadeSeconds).exchage_02();
            characterObj?.Destroy(FadeSeconds);
            (characterObj, characterName.Text, currentId) = (null, Texts.Get("book.empty"), Empty);
        }
        else
        {
            characterObj?.Destroy();
            Figure figure = Object.Puppet(id, 0, FeetY, FigureSize);
            figure.Object.Add(new ui_character_con { my_mesh = figure, get_alpha = get_alpha_widget });
            create_eff.Create(Object).LocalPosition = default;
            (characterObj, characterName.Text, currentId) = (figure.Object, GlobalData2.characters[id].nickName, id);
        }
        character_manager.UpdateList();
    }

    private void AskForCard()
    {
        lobby_character_manager.selectState = lobby_character_manager.SELECTSTATE.SELECTMODE;
        lobby_character_manager.currentSlotNumber = number;
        character_manager.currentCharacterCover.exchage_01();
    }
}

/// <summary>The picture that each of the party's places shows while it is empty.</summary>
public sealed class dogam_ui_eventer : Component
{
    public required nui_tween3_exchanger[] empty_img;
}
