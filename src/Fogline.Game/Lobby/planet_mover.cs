/*
 * Keeps one planet in a slot from -2 to 2, with 0 at the centre. set_planet_pos places it at once,
 * while planet_move changes mypos and plays the clip for the new slot. Such a clip can raise
 * "change_dark_planet", which OnStart ties to the method that recolours the mesh.
 */
namespace Fogline.Game;

/// <summary>A planet on the carousel: it stands in one of five slots and steps between them by clips.</summary>
public sealed class planet_mover : Component
{
    private const int LastSlot = 2;
    private const float LockedAlpha = 0.5f, LockedBrightness = 0.4f;

    /// <summary>A planet beside the centre is a faint silhouette.</summary>
    private const float SideAlpha = 0.25f;

    /// <summary>By distance from the centre slot.</summary>
    private static readonly float[] Scales = [1, 0.7f, 0.5f];

    public bool testkey, lock_area = true;
    public required Motion my_ani;
    public required Mesh planet_mesh;
    public int mypos;
    public int my_backlimit = LastSlot, my_frontlimit = -LastSlot, mypos_backlimit = LastSlot, mypos_frontlimit = -LastSlot;

    /// <summary>
    /// A slot beyond 2 either way is ignored and mypos stays. Slot 1, for instance, gives position
    /// (-7, 2, -6), scale 0.7 and alpha 0.25.
    /// </summary>
    public void set_planet_pos(int slot)
    {
        int distance = Math.Abs(slot);
        if (distance > LastSlot) return;
        Object.LocalPosition = new(-7 * slot, 2 * distance, -6);
        Object.LocalScale = new(Scales[distance]);
        Object.Alpha = slot == 0 ? 1 : SideAlpha;
        change_dark_planet(slot == 0 ? 1 : 0);
        mypos = slot;
    }

    public void planet_move(string type)
    {
        bool back = type == "back";
        // The my_ limits refuse a step outright, and the mypos_ limits then clamp its result. From
        // slot 0, "back" plays "back_1" and any other word plays "front_-1".
        if (back ? mypos >= my_backlimit : mypos <= my_frontlimit) return;
        mypos = back ? Math.Min(mypos + 1, mypos_backlimit) : Math.Max(mypos - 1, mypos_frontlimit);
        my_ani.Clips.Play(FormattableString.Invariant($"{(back ? "back" : "front")}_{mypos}"));
    }

    /// <summary>
    /// A locked planet at brightness 1 gets light 0.4 and a lower edge faded to 0.5. The lock is
    /// read only here, so a change of lock_area shows at the next call.
    /// </summary>
    public void change_dark_planet(float brightness)
    {
        float light = lock_area ? brightness * LockedBrightness : brightness;
        Color top = new(light, light, light), bottom = top.Faded(lock_area ? brightness * LockedAlpha : brightness);
        Quad quad = planet_mesh.Quads[0];
        planet_mesh.Quads[0] = quad with
        {
            A = quad.A with { Color = bottom },
            B = quad.B with { Color = bottom },
            C = quad.C with { Color = top },
            D = quad.D with { Color = top },
        };
    }

    protected override void OnStart()
    {
        my_ani.Clips.On("change_dark_planet", raised => change_dark_planet(raised.Float));
        set_planet_pos(mypos);
    }

    protected override void OnFrame()
    {
        if (testkey && Input.Pressed(Key.Q)) planet_move("back");
        if (testkey && Input.Pressed(Key.W)) planet_move("front");
    }
}
