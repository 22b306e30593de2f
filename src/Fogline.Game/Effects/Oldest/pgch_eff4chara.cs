namespace Fogline.Game;

/// <summary>A character's holder of the oldest effects. It serves its animator's mailbox from the table of its type.</summary>
public sealed class pgch_eff4chara : Component
{
    public pgch_aniplayer? aniplayer;
    public eff_manager? eff_manager;
    public int chara_type = 1;
    public float z_origin = -200;

    /// <summary>
    /// The parent of most effects. Its depth follows its height, so by default it is a child that carries nothing else.
    /// </summary>
    public SceneObject chara_trans
    {
        get => field ??= Object.Child("Effects");
        set;
    }

    private string Table => chara_type switch { 2 => "mon1", 3 => "tower1", 4 => "magic1", 5 => "mon2", _ => "hero" };

    public void play_eff(string data)
    {
        if (data == "shield_off" && Table == "hero") eff_manager?.off_loop_eff();
        if (data is "mon_skin1" or "mon_skin2" && Table is "mon1" or "mon2" && aniplayer is { skin_changer: true })
        {
            (aniplayer.skin2_on, aniplayer.now_skin_change) = (data == "mon_skin2", true);
            data = "mon_spawn";
        }

        IReadOnlyDictionary<(string, string), OldestEffect[]> tables = OldestEffect.Tables;
        foreach (OldestEffect effect in tables.GetValueOrDefault((Table, data))
            ?? tables.GetValueOrDefault(("everyone", data)) ?? [])
        {
            Vector3 place = effect.Place + Vector3.UnitZ * (effect.OnHolder ? chara_trans.LocalPosition.Z : 0);
            eff_manager?.call_effect(effect.OnHolder ? Object : chara_trans, place, effect.Texture, effect.Play, 0,
                effect.Follow, 1);
        }
    }

    protected override void OnStart() => eff_manager ??= Scenes.Find<eff_manager>();

    protected override void OnFrame()
    {
        if (aniplayer is not { eff_call: true }) return;
        aniplayer.eff_call = false;
        play_eff(aniplayer.eff_data);
        aniplayer.eff_data = "none";
    }

    protected override void OnFixedStep() => chara_trans.Position = chara_trans.Position with { Z = z_origin + Position.Y };
}
