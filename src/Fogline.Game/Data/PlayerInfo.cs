namespace Fogline.Game;

/// <summary>The party and the collection, as character ids.</summary>
public sealed class PlayerInfo
{
    public const int PartySize = 3;

    /// <summary>One character for each life.</summary>
    public List<string> currentCharacters = [];
    public List<string> haveCharacters = [];

    /// <summary>Obtained, and not yet seen in the book.</summary>
    public List<string> newCharacters = [];

    /// <summary>Who plays a life, counted from 1: the saved slot of the same number, the cat when it is empty.</summary>
    public string PlayerOf(int slot) => Stores.Save.GetText(SaveKeys.PartySlot(slot), GlobalData2.StartingCharacter);
}
