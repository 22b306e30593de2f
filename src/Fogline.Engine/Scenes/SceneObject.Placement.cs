namespace Fogline.Engine;

// Space is flat: x and y go through the parents' matrices, while z only adds up.
public sealed partial class SceneObject
{
    private Vector3 localPosition, localAngles, localScale = Vector3.One;
    private Matrix3x2 matrix;
    private float worldZ;
    private bool stale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Moved(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Moved(); }
    }

    /// <summary>Degrees about x, y and z. A turn about x or y foreshortens, and a half turn mirrors.</summary>
    public Vector3 LocalAngles
    {
        get => localAngles;
        set { localAngles = value; Moved(); }
    }

    /// <summary>The local turn in the plane, in degrees anticlockwise.</summary>
    public float Angle
    {
        get => localAngles.Z;
        set => LocalAngles = localAngles with { Z = value };
    }

    public Vector3 Position
    {
        get => new(Matrix.Translation, worldZ);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>From this object's space to the world.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (stale) Recompute();
            return matrix;
        }
    }

    /// <summary>The product of this object's and its ancestors' scales.</summary>
    public Vector2 WorldScale => localScale.XY() * (Parent?.WorldScale ?? Vector2.One);

    private float WorldAngle => Angle + (Parent?.WorldAngle ?? 0);

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY(), Matrix), worldZ + local.Z);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        if (!Matrix3x2.Invert(Matrix with { Translation = default }, out Matrix3x2 inverse)) return default;
        return new(Vector2.Transform(world.XY() - matrix.Translation, inverse), world.Z - worldZ);
    }

    private void Place(Vector3 position, Vector2 scale, float angle)
    {
        Vector2 inherited = Parent?.WorldScale ?? Vector2.One;
        if (inherited.X != 0 && inherited.Y != 0) LocalScale = new(scale / inherited, localScale.Z);
        Angle = angle - (Parent?.WorldAngle ?? 0);
        Position = position;
    }

    private void Moved()
    {
        if (stale) return;
        stale = true;
        foreach (SceneObject child in children) child.Moved();
    }

    private void Recompute()
    {
        matrix = Matrix3x2.CreateScale(localScale.X, localScale.Y);
        if (localAngles != default)
        {
            Vector3 radians = localAngles * Maths.DegreesToRadians;
            matrix *= Matrix3x2.CreateRotation(radians.Z) * Matrix3x2.CreateScale(MathF.Cos(radians.Y), MathF.Cos(radians.X));
        }
        matrix.Translation = localPosition.XY();
        if (Parent is not null) matrix *= Parent.Matrix;
        worldZ = localPosition.Z + (Parent?.worldZ ?? 0);
        stale = false;
    }
}
