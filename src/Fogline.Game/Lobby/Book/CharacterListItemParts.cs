/*
 * Fills a card from the character's record. The marks follow from its HOLDSTATE at the time of the
 * call, so Show must be called again after the state changes.
 */
using static Fogline.Game.GameCharacterInfo;

namespace Fogline.Game;

/// <summary>A row of the book's cards.</summary>
public sealed class CharacterListItem : Component
{
    public required CharacterListItemParts[] parts;
}

/// <summary>A character's card, marked by whether the character is unknown, within reach, owned or in the party.</summary>
public sealed class CharacterListItemParts : Component
{
    public required Sprite character, backImage, innerMark, gradeMark, lockMark, cover;
    public required Label name;
    public required SceneObject new_mark;
    public required nui_tween3_exchanger white_cover;
    public string id = "";

    public void Show(string characterId)
    {
        GameCharacterInfo info = GlobalData2.characters[characterId];
        Object.Name = character.SpriteName = id = characterId;
        // Cards are built inactive, so those that are given no character stay hidden.
        Object.Active = true;
        (backImage.SpriteName, gradeMark.SpriteName) = (lobby_character_manager.CardOf(id), $"medal_{info.grade}");
        cover.Enabled = info.state == HOLDSTATE.LOCK;
        // Depends on the cover set just above: a locked character's picture, name and medal hide
        // together.
        name.Enabled = character.Enabled = gradeMark.Enabled = !cover.Enabled;
        name.Text = cover.Enabled ? Texts.Get("book.unknown") : info.nickName;
        lockMark.Enabled = info.state == HOLDSTATE.HOLD;
        innerMark.Enabled = info.state == HOLDSTATE.LINEUP;
        // HAVE leaves out party members, so a new character in the party shows no such mark.
        new_mark.Active = info.state == HOLDSTATE.HAVE && GlobalData2.playerInfo.newCharacters.Contains(id);
    }
}
