namespace Fogline.Engine;

/// <summary>An orthographic view of some layers, centred on its object and filling the canvas.</summary>
public sealed class Camera : Component
{
    public Layer Layers { get; init; } = Layer.World | Layer.Floor | Layer.Line;

    /// <summary>A higher camera draws over a lower one.</summary>
    public int Order { get; init; }

    /// <summary>World units from the bottom of the canvas to its top.</summary>
    public float ViewHeight { get; set; } = Screen.Height;

    /// <summary>What the lowest camera clears the canvas to.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The camera that draws the world layer.</summary>
    public static Camera? Main => Drawing(Layer.World);

    public float PixelsPerUnit => Screen.Height / ViewHeight;

    internal Matrix3x2 ToCanvas => Matrix3x2.CreateTranslation(-Position.XY())
        * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public static Camera? Of(SceneObject sceneObject) => Drawing(sceneObject.FinalLayer);

    /// <summary>Canvas pixels from the bottom left.</summary>
    public Vector2 WorldToScreen(Vector3 world) => (world - Position).XY() * PixelsPerUnit + Screen.Size / 2;

    public Vector3 ScreenToWorld(Vector2 screen) => new((screen - Screen.Size / 2) / PixelsPerUnit + Position.XY(), 0);

    protected override void OnEnable()
    {
        List<Camera> cameras = World.Current.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => World.Current.Cameras.Remove(this);

    internal static Camera? Drawing(Layer layer)
    {
        foreach (Camera camera in World.Current.Cameras)
            if ((camera.Layers & layer) != 0) return camera;
        return null;
    }
}
