namespace Fogline.Game;

/// <summary>One of the party's three places. A tap empties it or, when it is empty, asks for a card.</summary>
public sealed class CharacterLineUpItem : Component
{
    public const string Delete = "delete", Empty = "empty";

    public const float FigureSize = 0.82f, FeetY = -42;

    /// <summary>Counted from 1.</summary>
    public required int number;
    public required Label characterName;
    public required lobby_character_manager character_manager;
    public required SceneObject get_alpha_widget;
    public required Template create_eff;
    public SceneObject? characterObj;
    public player_type1_con? ui_characters;
    public string currentId = Empty;

    public void OnClick()
    {
        character_manager.total_manager.soundMgr.PlaySound("3_Button");
        if (characterObj is not null) character_manager.EmptySlot(number - 1);
        else if (lobby_character_manager.AnyoneCanJoin()) AskForCard();
        else character_manager.SayNobodyCanJoin();
    }

    public void SetCharacter(string id)
    {
        if (id == currentId) return;
        if (id == Delete)
        {
            ui_characters?.ui_chara(0);
            (ui_characters, characterObj, characterName.Text, currentId) = (null, null, Texts.Get("book.empty"), Empty);
        }
        else
        {
            characterObj?.Destroy();
            // Without a figure to show the place stands empty, so a tap asks for a card again.
            (characterObj, ui_characters) = (null, null);
            if (character_manager.resourceMgr.Find(nameof(ResourceMgr.QOR_Origin_UI), id) is not { } model) return;
            characterObj = model.Create(Object);
            characterObj.LocalPosition = new(0, FeetY, 0);
            ui_characters = characterObj.Require<player_type1_con>();
            (ui_characters.get_alpha, ui_characters.get_alpha_bool) = (get_alpha_widget, true);
            create_eff.Create(Object).LocalPosition = default;
            (characterName.Text, currentId) = (GlobalData2.characters[id].nickName, id);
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
