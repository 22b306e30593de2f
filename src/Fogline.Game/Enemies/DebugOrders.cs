namespace Fogline.Game;

/// <summary>The debug keys with which a model is put through its orders.</summary>
public static class DebugOrders
{
    /// <summary>The order of the first key in the table that went down in this frame, if any did.</summary>
    public static string? Pressed(ReadOnlySpan<(Key Key, string Order)> table)
    {
        foreach ((Key key, string order) in table)
            if (Input.Pressed(key)) return order;
        return null;
    }
}
