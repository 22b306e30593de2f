namespace Fogline.Engine;

/// <summary>
/// A cut-out figure standing on its object's origin. Its clips run, and raise their events, even while it is hidden.
/// </summary>
public sealed class Figure : Visual
{
    public const string NormalLook = "normal";

    private readonly float[] rest, pose, alphas;
    private readonly Matrix3x2[] matrices;

    public Figure(string name) : this(Rig.Find(name)
        ?? throw new ContentException($"{Rig.Folder}/{name}.svg", 0, "no such figure"))
    { }

    public Figure(Rig rig)
    {
        (Rig, Clips) = (rig, new ClipPlayer(rig.Clips));
        rest = [.. rig.Bones.SelectMany(bone => (float[])[0, 0, 0, 0, 1, 1, 1, bone.RestAlpha])];
        (pose, alphas, matrices) = (new float[rest.Length], new float[rig.Bones.Count], new Matrix3x2[rig.Bones.Count]);
    }

    public Rig Rig { get; }
    public ClipPlayer Clips { get; }

    /// <summary>Object units to a unit of the drawing.</summary>
    public float UnitSize { get; set; } = 1;

    /// <summary>Hides the figure without stopping it, as disabling would.</summary>
    public bool Visible { get; set; } = true;

    public Color Tint { get; set; } = Color.White;
    public float Alpha { get; set; } = 1;

    /// <summary>Light added over the figure, as for the flash of a hit; its alpha is the strength.</summary>
    public Color Glow { get; set; } = Color.Clear;

    /// <summary>Chooses among the bones that are drawn only in some looks.</summary>
    public string Look { get; set; } = NormalLook;

    /// <summary>Keeps moving while the time scale is 0, as a figure in a popup should.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Sets a channel of a bone, for as long as no clip keys it.</summary>
    public void SetRest(string bone, Channel channel, float value)
    {
        for (int i = 0; i < Rig.Bones.Count; i++)
            if (Rig.Bones[i].Name == bone) rest[ClipSet.Slot(i, channel)] = value;
    }

    protected override void OnLateFrame() => Clips.Advance(Unscaled ? Clock.FrameSeconds : Clock.Delta);

    protected internal override void Draw(Painter painter)
    {
        Rect view = Rig.ViewBox, area = view with { Y = -view.Max.Y };
        // Clips carry a figure beyond its resting box, so the test for being on screen is generous.
        if ((!Visible || Alpha <= 0) && !painter.IsSurveying) return;
        if (!painter.Shows(Rect.Around(area.Centre * UnitSize, area.Size * UnitSize * 4))) return;
        Pose();
        DrawCutOuts(painter, area, Tint, Blend.Alpha);
        if (Glow.A > 0) DrawCutOuts(painter, area, Glow, Blend.Additive);
    }

    private void DrawCutOuts(Painter painter, Rect area, Color color, Blend blend)
    {
        for (int i = 0; i < Rig.CutOuts.Count; i++)
        {
            (int bone, Drawing picture, _) = Rig.CutOuts[i];
            if (alphas[bone] > 0 || painter.IsSurveying)
                painter.Add(new Quad(picture, area, Rect.Unit, color.Faded(alphas[bone]), blend), UnitSize, matrices[bone]);
        }
    }

    private void Pose()
    {
        rest.CopyTo(pose, 0);
        Clips.Apply(pose);
        for (int i = 0; i < matrices.Length; i++)
        {
            Rig.Bone bone = Rig.Bones[i];
            Matrix3x2 local =
                Matrix3x2.CreateScale(new Vector2(Read(i, Channel.Sx), Read(i, Channel.Sy)) * Read(i, Channel.Scale), bone.Pivot)
                    * Matrix3x2.CreateRotation(Read(i, Channel.Angle) * Maths.DegreesToRadians, bone.Pivot);
            local.Translation += new Vector2(Read(i, Channel.X), Read(i, Channel.Y));
            matrices[i] = local * (bone.Parent < 0 ? Matrix3x2.CreateScale(UnitSize) : matrices[bone.Parent]);
            alphas[i] = bone.ShowsIn(Look) ? Read(i, Channel.Alpha) * (bone.Parent < 0 ? Alpha : alphas[bone.Parent]) : 0;
        }
    }

    private float Read(int bone, Channel channel) => pose[ClipSet.Slot(bone, channel)];
}
