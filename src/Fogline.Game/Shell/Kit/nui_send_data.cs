namespace Fogline.Game;

/// <summary>The message that a button or a tween's end posts to a screen's box.</summary>
public sealed class nui_send_data : Component
{
    public nui_data_bank? data_bank;
    public string data1 = nui_data_bank.None, data2 = nui_data_bank.None, data3 = nui_data_bank.None;

    public void send_data() => data_bank?.Post(data1, data2, data3, this);

    protected override void OnStart() => data_bank ??= Scenes.Find("nui_data_bank")?.Get<nui_data_bank>();
}
