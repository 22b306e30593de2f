/*
 * Starts the idle clip and answers two calls from the clips: "play" starts the clip named in its
 * text, and ani_end stops the faces.
 */
namespace Fogline.Game;

/// <summary>A cook whose face and apple move apart from his body.</summary>
public sealed class cook_aniplayer : Decoration
{
    private static readonly string[] Faces =
        ["face_normal", "face_happy", "face_happy2", "face_sad", "face_sad2", "face_sad3", "face_eat1", "face_eat2", "face_eat3"];

    public void ani_end() => all_face_stop();

    public void all_face_stop()
    {
        // Stops only the listed names, so idle plays on.
        foreach (string face in Faces) my_ani.Stop(face);
    }

    protected override void OnStart()
    {
        my_ani.On(nameof(ani_end), ani_end);
        my_ani.On("play", call => my_ani.Play(call.Text));
        my_ani.Play("idle");
    }
}
