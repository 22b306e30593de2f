namespace Fogline.Engine;

/// <summary>The small arithmetic that games need and the base library lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The point at fraction <paramref name="t"/>, which is held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : default;

    public static Vector2 Normalized(this Vector2 vector) => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : default;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The unit vector at an angle in degrees, anticlockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees) =>
        new(MathF.Cos(degrees * DegreesToRadians), MathF.Sin(degrees * DegreesToRadians));

    /// <summary>How much the matrix lengthens each axis.</summary>
    public static Vector2 Stretch(this in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
}
