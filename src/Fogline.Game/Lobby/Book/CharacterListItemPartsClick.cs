/*
 * Reads the static selectState to tell two uses of a tap apart. Normally a tap opens the dialog
 * that suits the character's state; after an empty place has asked for a card, it puts the
 * character in the party.
 */
using static Fogline.Game.GameCharacterInfo;
using static Fogline.Game.lobby_character_manager;

namespace Fogline.Game;

/// <summary>Turns a tap on a card into a message for the book.</summary>
public sealed class CharacterListItemPartsClick : Component
{
    public required CharacterListItemParts parts;
    public required nui_data_bank data_bank;

    public void OnClick()
    {
        GameCharacterInfo character = GlobalData2.characters[parts.id];
        if (selectState == SELECTSTATE.NONE)
        {
            data_bank.Post("popup", DialogFor(character.state), parts.id);
            return;
        }
        // Cleared before the check, so tapping a card that cannot join also ends the choosing.
        selectState = SELECTSTATE.NONE;
        if (character.state != HOLDSTATE.HAVE)
        {
            data_bank.Post("none", "", "");
            return;
        }
        character.state = HOLDSTATE.LINEUP;
        parts.white_cover.exchage_01();
        // currentSlotNumber counts from 1 and the message from 0: place 3 is sent as 2.
        data_bank.Post("insertSlot", $"{currentSlotNumber - 1}", parts.id);
    }

    private string DialogFor(HOLDSTATE state) => state switch
    {
        HOLDSTATE.LOCK => "lockDlg",
        HOLDSTATE.HOLD => "conditionDlg",
        _ => IsUnique(parts.id) ? "greatCharInfoDlg" : "normalCharInfoDlg",
    };
}
