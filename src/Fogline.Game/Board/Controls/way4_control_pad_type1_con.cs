namespace Fogline.Game;

/// <summary>Lights the key of the pad that is steering.</summary>
public sealed class way4_control_pad_type1_con : Component
{
    /// <summary>The order of <see cref="pad_img"/>, anticlockwise.</summary>
    public static readonly string[] Ways = ["up", "left", "down", "right"];

    private static readonly Key[] DebugKeys = [Key.Z, Key.X, Key.C, Key.V, Key.B];

    public required Sprite[] pad_img;
    public required nui_tween3_exchanger[] pad_eff_ex;

    /// <summary>The plain and the lit picture of a key.</summary>
    public string[] pad_img_name = ["button_cream", "button_gold"];

    public bool testkey;

    public void select_way_order(string order)
    {
        for (int i = 0; i < Ways.Length; i++)
        {
            pad_img[i].SpriteName = pad_img_name[Ways[i] == order ? 1 : 0];
            if (Ways[i] == order) pad_eff_ex[i].exchage_01();
        }
    }

    protected override void OnFrame()
    {
        for (int i = 0; testkey && i < DebugKeys.Length; i++)
            if (Input.Pressed(DebugKeys[i])) select_way_order(Ways.ElementAtOrDefault(i) ?? "off");
    }
}
