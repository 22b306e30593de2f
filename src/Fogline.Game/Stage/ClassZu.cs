namespace Fogline.Game;

/// <summary>Marks a stage's enemy counts as having one boss.</summary>
public sealed class ClassZu : Component
{
    public required StageDate tt;

    public void TT() => tt.bossNum = 1;
}
