namespace Fogline.Game;

/// <summary>The game's name on its bank of fog. The letters spring up one after another, then bob.</summary>
public static class Wordmark
{
    private const float FirstLetterDelay = 0.2f, LetterDelay = 0.1f, SpringSeconds = 0.45f;

    /// <summary>The most a letter grows past its size as it springs up.</summary>
    private const float Overshoot = 1.13f;

    private static readonly (char Letter, float X)[] Letters =
        [('f', -172), ('o', -110), ('g', -36), ('l', 22), ('i', 57), ('n', 107), ('e', 175)];

    public static SceneObject Build(SceneObject parent, float x, float y)
    {
        SceneObject mark = parent.Child("Wordmark", x, y);
        mark.Image("logo_bank").Object.Breathing(0.015f, 2);
        SceneObject word = mark.Child("Word", 0, 2);
        word.LocalScale = new(0.94f);
        List<Picture?> pictures = [];
        foreach ((int index, (char letter, float across)) in Letters.Index())
        {
            SceneObject place = word.Child("Letter", across).SpringingUp(FirstLetterDelay + index * LetterDelay);
            Sprite image = place.Image($"logo_{letter}");
            image.Object.Floating(0, 5, 1.1f);
            pictures.Add(image.Picture);
        }

        // The letters start from nothing: prepared at that size, they would show blurred while they grow.
        word.Add(new Understudies(pictures) { UnitSize = Overshoot });
        return mark;
    }

    /// <summary>Grows an object from nothing, with an overshoot, after a delay.</summary>
    public static SceneObject SpringingUp(this SceneObject target, float delay)
    {
        target.Add(new ScaleTween { To = Vector3.One, Delay = delay, Duration = SpringSeconds, Curve = Ease.Overshoot })
            .Restart();
        return target;
    }
}
