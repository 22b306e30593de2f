namespace Fogline.Engine;

/// <summary>A box of plain colour, or of one colour fading into another downwards: a cover, a dimmer, a sky.</summary>
public sealed class Wash : Widget
{
    public Color? BottomColor { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var quad = new Quad(null, Box, Color);
        if (BottomColor is { } bottom)
            quad = quad with { A = quad.A with { Color = bottom }, B = quad.B with { Color = bottom } };
        painter.Add(quad);
    }
}
