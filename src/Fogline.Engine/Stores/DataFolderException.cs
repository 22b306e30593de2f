namespace Fogline.Engine;

/// <summary>The game cannot start on this data folder. The message is one line for the player.</summary>
public sealed class DataFolderException(string message) : Exception(message);
