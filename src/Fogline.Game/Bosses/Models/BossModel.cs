namespace Fogline.Game;

/// <summary>What the bosses' models share: their orders, the warning look, and a death that only "alive" undoes.</summary>
public abstract class BossModel : OrderedModel
{
    protected static readonly (Key, string)[] CommonKeys =
    [
        (Key.Q, "idle"), (Key.W, "walk"), (Key.E, "run"), (Key.R, "attack"), (Key.T, "dead"), (Key.Y, "alive"),
        (Key.A, "action_01"), (Key.S, "action_02"), (Key.D, "wall"),
    ];

    /// <summary>The figure's tints and looks that can be chosen by number. Look 3 is the warning.</summary>
    public Color[] my_mat = [Color.White];
    public string[] my_tex = [Figure.NormalLook, Figure.NormalLook, Figure.NormalLook, "warning"];

    public int now_mat;
    public bool dead;

    public override void ingame_character_ani_order(string order)
    {
        switch (order)
        {
            case "idle" or "idle_hurt" or "walk" or "run" when !dead:
                PlayLoop(order, SetOf(order));
                break;
            case "action_01" or "action_02" or "attack" or "hurt" or "wall" or "dead" when !dead:
                dead = order == "dead";
                PlayOnce(order, SetOf(order));
                break;
            case "alive" when dead:
                not_idle = dead = false;
                PlayLoop("idle", "idle");
                ResetLook();
                break;
        }
    }

    public void change_mat(int order) => my_ani.Tint = my_mat[now_mat = order];

    public void change_col(int order)
    {
        if (now_mat == 0) my_ani.Look = my_tex[order];
    }

    /// <summary>Takes 20, 40, 60, 80 or 100 percent. Anything else hides the model.</summary>
    public void change_alpha(int order) => my_ani.Alpha = order is 20 or 40 or 60 or 80 or 100 ? order / 100f : 0;

    /// <summary>The set of layers that goes with an order.</summary>
    protected virtual string SetOf(string order) => order;

    protected override void OnStart()
    {
        ResetLook();
        ani_set_order("idle");
    }

    private void ResetLook()
    {
        change_alpha(100);
        change_mat(0);
        change_col(0);
    }
}
