using System.Runtime.InteropServices;

namespace Fogline.Engine;

/// <summary>Quads in the object's own space, each with its own picture, corner colours and texture coordinates.</summary>
public sealed class Mesh : Visual
{
    public List<Quad> Quads { get; } = [];

    protected internal override void Draw(Painter painter)
    {
        foreach (ref readonly Quad quad in CollectionsMarshal.AsSpan(Quads)) painter.Add(quad);
    }
}
