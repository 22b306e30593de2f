namespace Fogline.Game;

/// <summary>A robot with six faces.</summary>
public sealed class peterpan_bg_robot_con : Decoration
{
    private static readonly string[] Faces = ["face_1", "face_2", "face_3", "face_4", "face_5", "face_6"];

    public void change_face(int no) => my_ani.Play(Faces[no - 1]);

    protected override void OnStart() => my_ani.On(nameof(change_face), call => change_face(call.Int));
}
