namespace Fogline.Game;

/// <summary>Bakes a frame list from a recipe of curves and the few values that set one use of it apart.</summary>
public static class FrameRecipe
{
    // Just under a frame, so that a line is always due on the next one and yet stands still with the clock.
    private const float LineSeconds = 0.016f;

    public static FrameList Bake(DataNode use, DataNode recipes)
    {
        use.Allowing("recipe", "size", "seconds", "x", "y", "angle", "colour", "to", "cell");
        DataNode recipe = recipes.Optional(use["recipe"].Text) ?? throw use.Fault($"no recipe \"{use["recipe"].Text}\"");
        recipe.Allowing("seconds", "scale", "sx", "sy", "x", "y", "angle", "alpha");

        float size = Value("size", 1), seconds = Value("seconds", recipe["seconds"].Float);
        Color from = use.Optional("colour")?.Color ?? Color.White, to = use.Optional("to")?.Color ?? from;
        Vector2 cell = use.Optional("cell")?.Vector ?? Vector2.One;
        float left = (cell.X - 1) / cell.Y, right = cell.X / cell.Y;
        var uv = new FrameLine.Corners(new(left, 0), new(right, 0), new(right, 1), new(left, 1));
        Func<float, float> scale = Track("scale", 1), sx = Track("sx", 1), sy = Track("sy", 1), alpha = Track("alpha", 1);
        Func<float, float> x = Track("x", 0), y = Track("y", 0), angle = Track("angle", 0);

        int count = Math.Max(2, (int)MathF.Round(seconds * Clock.FramesPerSecond));
        return new([.. Enumerable.Range(0, count).Select(frame => LineAt(frame / (count - 1f)))]);

        FrameLine LineAt(float t) => new(
            LineSeconds, uv,
            Scale: new Vector3(sx(t), sy(t), 1) * scale(t) * size,
            Position: new Vector3(x(t) + Value("x", 0), y(t) + Value("y", 0), 0) * size,
            Angles: new Vector3(0, 0, angle(t) + Value("angle", 0)),
            Color.Lerp(from, to, t).Faded(alpha(t)));

        float Value(string name, float otherwise) => use.Optional(name)?.Float ?? otherwise;
        Func<float, float> Track(string name, float rest) =>
            recipe.Optional(name) is { } keys ? Curve.Parse(keys, 1).At : _ => rest;
    }
}
