using Microsoft.Xna.Framework.Graphics;
using Blend = Fogline.Engine.Blend;
using Xna = Microsoft.Xna.Framework;

namespace Fogline.Desktop;

/// <summary>Draws a draw list into a viewport, in one batch for each run of quads on the same atlas page.</summary>
public sealed class Renderer(GraphicsDevice device) : IDisposable
{
    private const int BatchVertices = 16_000;

    /// <summary>In canvas pixels. What is hidden, often blown up for a transition, is prepared no larger.</summary>
    private const float LargestSurveyed = 400;

    private static readonly Color Letterbox = Palette.Dusk;

    private readonly PictureStore pictures = new(device);
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[BatchVertices];
    private readonly short[] indices = new short[3 * BatchVertices];
    private readonly DrawList survey = new();
    private readonly BasicEffect effect = new(device)
    {
        TextureEnabled = true,
        VertexColorEnabled = true,
        Projection = Xna.Matrix.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1),
    };

    private Texture2D? page;
    private int vertexCount, indexCount;

    /// <summary>In the latest frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many atlas pages the pictures fill.</summary>
    public int AtlasPages => pictures.PageCount;

    /// <summary>What this scene has drawn that its survey did not list, and so kept the first frame to show it waiting.</summary>
    public IReadOnlyList<Picture> LatePictures => pictures.Unforeseen;

    /// <summary>Makes everything the open scene holds before its first frame, so that no frame of play waits for any.</summary>
    public void PrepareScene(Runtime runtime, DrawList shown, float pixelScale)
    {
        // Pictures scattered among the last scene's pages would break this one's batches.
        if (pictures.PageCount > 1 || !pictures.Suits(pixelScale)) pictures.Clear(pixelScale);
        pictures.Unforeseen.Clear();
        // The last scene and the building of this one are garbage now, and between scenes a full collection is not seen.
        Collect();
        // What is shown first has the first page to itself as far as it goes, so its batches are not split.
        Complete(shown, pixelScale);
        runtime.Survey(survey);
        Ask(survey, pixelScale, LargestSurveyed);
        survey.Clear(default);
        pictures.Finish();
        pictures.DropSpares();
        // And so is the making of its pictures, on both heaps.
        Collect();
        NativeHeap.Trim();
    }

    /// <summary>Waits until every picture of the list is there at its right size.</summary>
    public void Complete(DrawList list, float pixelScale)
    {
        if (pictures.IsCrowded) pictures.Clear(pixelScale);
        Ask(list, pixelScale);
        pictures.Finish();
    }

    public void Draw(DrawList list, Viewport viewport)
    {
        float pixelScale = viewport.Height / (float)Screen.Height;
        pictures.BeginFrame();
        if (pictures.IsCrowded)
        {
            Complete(list, pixelScale);
            pictures.DropSpares();
        }
        else
        {
            MakeNew(list, pixelScale);
        }

        device.Clear(Premultiplied(Letterbox, Blend.Alpha));
        (device.Viewport, device.BlendState, device.RasterizerState) =
            (viewport, BlendState.AlphaBlend, RasterizerState.CullNone);
        (device.DepthStencilState, device.SamplerStates[0]) = (DepthStencilState.None, SamplerState.LinearClamp);
        (DrawCalls, page) = (0, pictures.AnyPage);
        if (list.Background != Letterbox) Add(new DrawItem(new Quad(null, Screen.Bounds, list.Background), Screen.Bounds, 0), 0);
        foreach (ref readonly DrawItem item in list.Items) Add(item, pixelScale);
        Flush();
    }

    public void Dispose()
    {
        pictures.Dispose();
        effect.Dispose();
    }

    // With premultiplied colours, an alpha of 0 covers nothing and so adds its light: both blends share one state.
    private static Xna.Color Premultiplied(Color color, Blend blend)
    {
        float alpha = Maths.Clamp01(color.A);
        Vector3 light = Vector3.Min(new(color.R, color.G, color.B), Vector3.One) * alpha;
        return new Xna.Color(light.X, light.Y, light.Z, blend == Blend.Additive ? 0 : alpha);
    }

    private static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private void Ask(DrawList list, float pixelScale, float largest = float.PositiveInfinity)
    {
        foreach (ref readonly DrawItem item in list.Items)
        {
            if (item.Quad.Picture is not { } picture) continue;
            float density = MathF.Min(item.Density, largest / MathF.Max(picture.Size.X, picture.Size.Y));
            pictures.Find(picture, density * pixelScale, urgent: true);
        }
    }

    // A picture that the scene's survey did not list, such as the board a switch takes on its first flip, has no size yet
    // to stand in for it. Drawn without it, the frame would show what lies under it in its place, so the frame waits.
    private void MakeNew(DrawList list, float pixelScale)
    {
        bool asked = false;
        foreach (ref readonly DrawItem item in list.Items)
        {
            if (item.Quad.Picture is not { } picture || !pictures.IsNew(picture)) continue;
            pictures.Find(picture, item.Density * pixelScale);
            asked = true;
        }
        if (asked) pictures.AwaitFirstSights();
    }

    private void Add(in DrawItem item, float pixelScale)
    {
        Quad quad = item.Quad;
        Span<Corner> corners = stackalloc Corner[Polygon.MaxCorners];
        (corners[0], corners[1], corners[2], corners[3]) = (quad.A, quad.B, quad.C, quad.D);

        AtlasSpot? spot = null;
        if (quad.Picture is { } picture)
        {
            if ((spot = pictures.Find(picture, item.Density * pixelScale)) is null) return;
            if (picture.IsSparse) Polygon.Trim(corners, spot.Covers);
        }
        if ((spot is not null && spot.Page != page) || vertexCount > BatchVertices - Polygon.MaxCorners) Flush();
        page = spot?.Page ?? page;

        int count = Polygon.Clip(corners, item.Clip);
        for (int i = 2; i < count; i++)
        {
            indices[indexCount++] = (short)vertexCount;
            indices[indexCount++] = (short)(vertexCount + i - 1);
            indices[indexCount++] = (short)(vertexCount + i);
        }
        foreach (ref readonly Corner corner in corners[..count])
        {
            Vector2 uv = spot?.Map(Vector2.Clamp(corner.Uv, Vector2.Zero, Vector2.One)) ?? pictures.WhiteUv;
            vertices[vertexCount++] =
                new(new(corner.Position.X, corner.Position.Y, 0), Premultiplied(corner.Color, quad.Blend), new(uv.X, uv.Y));
        }
    }

    private void Flush()
    {
        if (indexCount > 0)
        {
            effect.Texture = page;
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, vertexCount, indices, 0, indexCount / 3);
            DrawCalls++;
        }
        vertexCount = indexCount = 0;
    }
}
