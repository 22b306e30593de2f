namespace Fogline.Game;

/// <summary>One of the picture-book's two text panels, which take turns.</summary>
public sealed class qor_story_txt_con : Component
{
    public required Label[] my_txt;
    public required nui_tween3_exchanger my_ex;

    public void input_txt(string text)
    {
        foreach (Label label in my_txt) label.Text = text;
        my_ex.exchage_01();
    }

    public void input_exit() => my_ex.exchage_02();
}
