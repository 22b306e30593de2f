namespace Fogline.Game;

/// <summary>Gives its object's label the text of the player's language.</summary>
public sealed class LocalizingLabel : Component
{
    public string kr = "", en = "", jp = "", cs = "", ct = "";

    protected override void OnStart() => Object.Require<Label>().Text = Translations.Choose(kr, en, jp, cs, ct);
}
