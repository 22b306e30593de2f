namespace Fogline.Game;

/// <summary>What the book's dialogs about a character share: its card, name and medal.</summary>
public abstract class CharacterDialog : Component
{
    public Sprite characterImage = null!, medalImage = null!, characterCardImage = null!;
    public Label characterName = null!;

    public GameCharacterInfo Introduce(string id)
    {
        GameCharacterInfo character = GlobalData2.characters[id];
        (characterImage.SpriteName, characterName.Text) = (id, character.nickName);
        (medalImage.SpriteName, characterCardImage.SpriteName) = ($"medal_{character.grade}", lobby_character_manager.CardOf(id));
        return character;
    }
}

/// <summary>Says how a character is earned, and how far the player has come.</summary>
public sealed class charConditionDlg : CharacterDialog
{
    public Label TextLabel = null!, CountLabel = null!;
}

/// <summary>Tells of an owned Normal character.</summary>
public class normalCharacterInfoDlg : CharacterDialog
{
    public Label characterInfoLabel = null!;

    public virtual GameCharacterInfo Describe(string id)
    {
        GameCharacterInfo character = Introduce(id);
        characterInfoLabel.Text = character.info;
        return character;
    }
}

/// <summary>Tells of an owned Unique character, and what it can do in figures.</summary>
public sealed class greatCharacterInfoDlg : normalCharacterInfoDlg
{
    public Label characterStatusLabel = null!;

    public override GameCharacterInfo Describe(string id)
    {
        GameCharacterInfo character = base.Describe(id);
        characterStatusLabel.Text = character.status;
        return character;
    }
}

/// <summary>Shuts a dialog of the book, by the word that opened it.</summary>
public sealed class listPopupCloseBtn : Component
{
    public required string order;
    public required nui_data_bank data_bank;

    public void OnClick() => data_bank.Post("popup", order, data_bank.data3);
}
