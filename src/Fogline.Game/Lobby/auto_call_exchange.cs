namespace Fogline.Game;

/// <summary>Follows an exchanger's first preset with its second, as a flash needs.</summary>
public sealed class auto_call_exchange : Component
{
    public bool call_1_to_2;
    public required nui_tween3_exchanger my_ex;

    public void call_next()
    {
        if (call_1_to_2 && my_ex.last_play_ex == 1) my_ex.exchage_02();
    }
}
