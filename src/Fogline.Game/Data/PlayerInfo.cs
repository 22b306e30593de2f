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
}
