namespace Fogline.Game;

/// <summary>One step of the recipe dialogue, counted from 1, with the lines of its two speakers.</summary>
public sealed class MessageData
{
    public int step;
    public string[] MessageA = [], MessageB = [];
}
