namespace Fogline.Game.Legacy;

/// <summary>A bar of the older lobby whose buttons leave for other scenes.</summary>
public abstract class LobbyButtonBar : Component
{
    public required AlphaTween full_block;

    public IEnumerator<Wait> SceneLoad(string name) => full_block.LeaveFor(name switch
    {
        "stage" => StageSelectScene.Name,
        "recipe" => RecipeScene.Name,
        _ => SelectCharacterScene.Name,
    });
}
