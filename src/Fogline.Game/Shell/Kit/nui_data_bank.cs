namespace Fogline.Game;

/// <summary>A screen's message box: a subject, an action and an argument. It has one slot, and the last writer wins.</summary>
public sealed class nui_data_bank : Component
{
    public const string None = "none";

    public string data1 = None, data2 = None, data3 = None;

    /// <summary>A message waits. The screen clears this before it acts.</summary>
    public bool work;

    /// <summary>The sender that wrote the message, or none when code wrote it.</summary>
    public nui_send_data? sender;

    public void Post(string subject, string action = None, string argument = None, nui_send_data? by = null) =>
        (data1, data2, data3, work, sender) = (subject, action, argument, true, by);
}
