namespace Fogline.Game;

/// <summary>The time left on an object's fuse, and the label to show it on. It counts nothing down by itself.</summary>
public sealed class TimerBombBase : Component
{
    public float time;
    public Label? text;
}
