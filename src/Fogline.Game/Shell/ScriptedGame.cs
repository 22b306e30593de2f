namespace Fogline.Game;

/// <summary>A fresh run of the real game under a script's control, with no scene open yet.</summary>
public partial class ScriptedGame : HeadlessHost
{
    public ScriptedGame(RuntimeOptions? options = null) : base(options ?? new()) => FoglineGame.Prepare();
}
