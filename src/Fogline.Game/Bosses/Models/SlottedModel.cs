namespace Fogline.Game;

/// <summary>A model whose materials are bones: one is drawn while it fills a slot, as strongly as it is tinted.</summary>
public abstract class SlottedModel : OrderedModel
{
    /// <summary>The tint at which a material is fully drawn.</summary>
    protected const float FullTint = 0.5f;

    /// <summary>The bone of each material.</summary>
    public required string[] need_mat;

    /// <summary>The material in each slot.</summary>
    public int[] temp_mat = [];

    private float[] tints = [];

    /// <summary>The slots as "mat_reset" fills them.</summary>
    protected abstract ReadOnlySpan<int> StartingSlots { get; }

    public virtual void change_mat(string order)
    {
        if (order != "mat_reset") return;
        temp_mat = [.. StartingSlots];
        ShowSlots();
    }

    /// <summary>Takes an alpha in whole tens of percent, and nothing else.</summary>
    public void total_alpha(int order)
    {
        if (order is >= 0 and <= 100 && order % 10 == 0) my_ani.Alpha = order / 100f;
    }

    public abstract void alpha_tool(float data);

    public abstract void alpha_eff(float data);

    protected override void OnCreate()
    {
        base.OnCreate();
        tints = Array.ConvertAll(need_mat, _ => FullTint);
        change_mat("mat_reset");
        my_ani.Clips.On(nameof(ani_set_order), cue => ani_set_order(cue.Text));
        my_ani.Clips.On(nameof(total_alpha), cue => total_alpha(cue.Int));
        my_ani.Clips.On(nameof(alpha_tool), cue => alpha_tool(cue.Float));
        my_ani.Clips.On(nameof(alpha_eff), cue => alpha_eff(cue.Float));
    }

    protected void Tint(int material, int slot, float strength)
    {
        tints[material] = strength;
        Put(material, slot);
    }

    protected void Put(int material, int slot)
    {
        temp_mat[slot] = material;
        ShowSlots();
    }

    private void ShowSlots()
    {
        for (int material = 0; material < need_mat.Length; material++)
        {
            bool inUse = Array.IndexOf(temp_mat, material) >= 0;
            my_ani.SetRest(need_mat[material], Channel.Alpha, inUse ? Maths.Clamp01(tints[material] / FullTint) : 0);
        }
    }
}
