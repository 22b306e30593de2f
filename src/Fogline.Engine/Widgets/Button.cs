namespace Fogline.Engine;

/// <summary>Reports clicks on its object's hit box, and squashes its face while pressed.</summary>
public sealed class Button : PointerHandler
{
    private const float Stiffness = 700, Damping = 22;

    private static readonly Vector3 Squashed = new(1.06f, 0.88f, 1);

    private float squash, squashSpeed;

    public event Action? Clicked;

    /// <summary>Switch this off to make the button deaf.</summary>
    public required HitBox Box { get; init; }

    /// <summary>The child that squashes; the button's own object stays free for tweens.</summary>
    public SceneObject? Face { get; init; }

    public Sprite? Image { get; init; }
    public Label? Caption { get; set; }

    protected internal override void OnClick() => Clicked?.Invoke();

    protected override void OnFrame()
    {
        float target = Box.IsPressed ? 1 : 0;
        if (Face is null || (MathF.Abs(squash - target) < 0.001f && MathF.Abs(squashSpeed) < 0.01f)) return;
        squashSpeed += ((target - squash) * Stiffness - squashSpeed * Damping) * Clock.FrameSeconds;
        squash += squashSpeed * Clock.FrameSeconds;
        Face.LocalScale = Vector3.Lerp(Vector3.One, Squashed, squash);
    }
}
