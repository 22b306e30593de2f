namespace Fogline.Game;

/// <summary>Gives its object's sprite the picture of the player's language, at that picture's own size.</summary>
public sealed class LocalizingImage : Component
{
    private const float SecondLookSeconds = 0.01f;

    public string kr = "", en = "", jp = "", cs = "", ct = "";

    /// <summary>Applies the picture again shortly after the start.</summary>
    public bool lateUpdate;

    protected override void OnStart()
    {
        Apply();
        if (lateUpdate) After(SecondLookSeconds, Apply);
    }

    private void Apply()
    {
        Sprite sprite = Object.Require<Sprite>();
        sprite.SpriteName = Translations.Choose(kr, en, jp, cs, ct);
        sprite.UseNaturalSize();
    }
}
