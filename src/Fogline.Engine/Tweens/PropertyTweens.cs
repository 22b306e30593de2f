namespace Fogline.Engine;

/// <summary>Tweens the local position.</summary>
public sealed class PositionTween : Tween<Vector3>
{
    protected override void Apply(float share) => Object.LocalPosition = Vector3.Lerp(From, To, share);
}

/// <summary>Tweens the local angles, in degrees.</summary>
public sealed class RotationTween : Tween<Vector3>
{
    protected override void Apply(float share) => Object.LocalAngles = Vector3.Lerp(From, To, share);
}

/// <summary>Tweens the local scale.</summary>
public sealed class ScaleTween : Tween<Vector3>
{
    protected override void Apply(float share) => Object.LocalScale = Vector3.Lerp(From, To, share);
}

/// <summary>Fades the object and everything below it.</summary>
public sealed class AlphaTween : Tween<float>
{
    protected override void Apply(float share) => Object.Alpha = Maths.Lerp(From, To, share);
}

/// <summary>Tweens the colour of the object's widget.</summary>
public sealed class ColorTween : Tween<Color>
{
    protected override void Apply(float share) => Object.Get<Widget>()?.Color = Color.Lerp(From, To, share);
}
