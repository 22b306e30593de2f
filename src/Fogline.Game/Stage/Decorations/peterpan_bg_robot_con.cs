namespace Fogline.Game;

/// <summary>A robot with six faces.</summary>
public sealed class peterpan_bg_robot_con : Decoration
{
    /// <summary>The face clips are named by their number, so a number without a face is reported as a missing clip.</summary>
    public void change_face(int no) => my_ani.Play("face_" + no);

    protected override void OnStart() => my_ani.On(nameof(change_face), call => change_face(call.Int));
}
