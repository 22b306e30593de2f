/*
 * Gives stage code named access to its goal and ending messages, each fetched from Texts by a key
 * made of "message." and the property's own name. The keys are plain strings, so renaming a
 * property does not rename its key, and a changed key must match the text data.
 */
namespace Fogline.Game;

/// <summary>What a stage tells the player about its goal and its end.</summary>
public static class GlobalTextData
{
    /// <summary>
    /// A getter rather than a stored value, so each read asks Texts again and the text is not
    /// frozen at the type's first use.
    /// </summary>
    public static string startMessagePercent => Texts.Get("message.startMessagePercent");
    public static string startMessagePercent2 => Texts.Get("message.startMessagePercent2");
    public static string startMessageCandle => Texts.Get("message.startMessageCandle");
    public static string startMessageBomber => Texts.Get("message.startMessageBomber");
    public static string resultMessageFailedScore => Texts.Get("message.resultMessageFailedScore");
    public static string resultMessageFailedCandle => Texts.Get("message.resultMessageFailedCandle");
    public static string resultMessageFailedBomber => Texts.Get("message.resultMessageFailedBomber");
    public static string resultMessageFailedHeart => Texts.Get("message.resultMessageFailedHeart");
    public static string resultMessageClearParts => Texts.Get("message.resultMessageClearParts");
    public static string OverMessageFailedMCD => Texts.Get("message.OverMessageFailedMCD");
    public static string OverMessageFailedMBM => Texts.Get("message.OverMessageFailedMBM");
    public static string OverMessageFailedLC => Texts.Get("message.OverMessageFailedLC");
    public static string OverMessageFailedMPCT => Texts.Get("message.OverMessageFailedMPCT");
    public static string OverMessageFailedDEAD => Texts.Get("message.OverMessageFailedDEAD");
}
