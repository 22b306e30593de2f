/*
 * Holds the shared colours as named read-only values, built once when the class is first used, so
 * that code such as the notice card's detail line asks for Caramel by name and a changed value
 * reaches its users.
 */
namespace Fogline.Game;

/// <summary>The colours of the picture book.</summary>
public static class Palette
{
    public static readonly Color Chocolate = Color.Hex(0x5c2008);
    public static readonly Color Caramel = Color.Hex(0xa8643a);
    public static readonly Color Cream = Color.Hex(0xfff6e8);
    public static readonly Color Gold = Color.Hex(0xffd518);
    public static readonly Color Berry = Color.Hex(0xff1a35);
    public static readonly Color Soda = Color.Hex(0x2b8baf);
    public static readonly Color Leaf = Color.Hex(0x45b335);
    public static readonly Color Fog = Color.Hex(0xa19ce6);
    public static readonly Color DeepFog = Color.Hex(0x8b86d8);
    public static readonly Color Pink = Color.Hex(0xf88aa5);
    public static readonly Color Dusk = Color.Hex(0x2b1650);
}
