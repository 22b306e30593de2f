namespace Fogline.Game;

/// <summary>Brings a picture of the book to life: whichever one its sprite shows gets its backdrop and its cast.</summary>
public sealed class PlateView : Component
{
    public required Sprite Picture, Backdrop;
    public required IReadOnlyList<IntroBook.Plate> Plates;

    private SceneObject? cast;
    private string dressed = "";

    /// <summary>Returns the sprite whose name chooses the plate.</summary>
    public static Sprite Build(SceneObject holder, IReadOnlyList<IntroBook.Plate> plates) =>
        holder.Add(new PlateView { Backdrop = holder.Image(""), Picture = holder.Image(""), Plates = plates }).Picture;

    protected override void OnLateFrame()
    {
        if (Picture.SpriteName != dressed) Dress();
    }

    private void Dress()
    {
        dressed = Picture.SpriteName;
        // A story's picture slot may show any picture; only a plate brings its backdrop and cast.
        IntroBook.Plate? plate = Plates.FirstOrDefault(plate => plate.Picture == dressed);
        Backdrop.SpriteName = plate?.Backdrop ?? "";
        cast?.Destroy();
        cast = Object.Child("Cast");
        foreach ((string figure, string clip, Vector2 feet, float size) in plate?.Cast ?? [])
        {
            Figure puppet = cast.Puppet(figure, feet.X, feet.Y, MathF.Abs(size), clip);
            puppet.Object.LocalScale = new(MathF.Sign(size), 1, 1);
            puppet.Clips.Advance(Dice.Ornament.NextSingle());
        }
    }
}
