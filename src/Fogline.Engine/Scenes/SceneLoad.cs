namespace Fogline.Engine;

/// <summary>
/// A scene on its way. It takes a fixed number of frames, so that a run does not depend on the machine's speed.
/// </summary>
public sealed class SceneLoad
{
    private const int Frames = 45;

    private int waited;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }
    public float Progress => IsDone ? 1 : waited / (float)Frames;
    public bool IsDone { get; private set; }

    internal bool Advance() => ++waited >= Frames;

    internal void Finish() => IsDone = true;
}
