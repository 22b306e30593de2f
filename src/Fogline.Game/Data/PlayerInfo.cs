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

    /// <summary>Who plays the life of an empty slot.</summary>
    public string StandIn =>
        haveCharacters.Contains(GlobalData2.StartingTwin) ? GlobalData2.StartingTwin : GlobalData2.StartingCharacter;

    /// <summary>Who plays a life, counted from 1.</summary>
    public string PlayerOf(int slot)
    {
        string id = Stores.Save.GetText(SaveKeys.PartySlot(slot), GlobalData2.StartingCharacter);
        return id == GlobalData2.StartingCharacter ? StandIn : id;
    }
}
