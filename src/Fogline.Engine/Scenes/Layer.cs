namespace Fogline.Engine;

/// <summary>Decides which camera draws an object.</summary>
[Flags]
public enum Layer
{
    /// <summary>The parent's layer; <see cref="World"/> for an object without a parent.</summary>
    Inherit = 0,
    World = 1,
    Floor = 2,
    Line = 4,
    Backdrop = 8,
    Ui = 16,
    Overlay = 32,
    Controls = 64,

    /// <summary>Above whatever a scene shows: notices, and the screens of services.</summary>
    System = 128,

    /// <summary>Widgets between the backdrop and the world, which the world may cover.</summary>
    Underlay = 256,
}
