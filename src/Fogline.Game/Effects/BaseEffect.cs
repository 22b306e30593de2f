namespace Fogline.Game;

/// <summary>An entry of the effect catalogue: where a base effect sits, which way it faces, and the copies it plays.</summary>
public sealed class BaseEffect(DataNode node)
{
    private const string Root = "varl_effect_ver3/img_data/advanced/";

    private static readonly Lazy<Dictionary<string, BaseEffect>> catalogue = new(Load);

    public enum Anchor { Centre, Side, Above, World, WorldSide, WorldRaised }

    public enum FacingRule { Given, Fixed, Right, Random, Aimed, Level }

    public static IReadOnlyDictionary<string, BaseEffect> Catalogue => catalogue.Value;

    public Anchor Place { get; } = node.Optional("place")?.As<Anchor>() ?? Anchor.Centre;
    public FacingRule Facing { get; } = node.Optional("facing")?.As<FacingRule>() ?? FacingRule.Given;
    public string Follow { get; } = node.Optional("follow")?.Text ?? "in_follow";

    /// <summary>Starts at once, whatever delay is asked for.</summary>
    public bool IsPrompt { get; } = node.Optional("prompt")?.Bool ?? false;

    public Copy[] Copies { get; } = [.. (node.Optional("copies")?.Items ?? [node]).Select(copy => new Copy(copy, node))];

    private static Dictionary<string, BaseEffect> Load()
    {
        Dictionary<string, BaseEffect> found =
            DataNode.Load("effects/catalogue.yaml").Fields.ToDictionary(entry => entry.Key, entry => new BaseEffect(entry.Value));
        // The composites name every variant that an effect is played in. Finding those frames with the catalogue, which
        // is read ahead of play, spares the first showing of each variant the work, and play its garbage.
        foreach (CompositeStep step in CompositeStep.Composites.Values.SelectMany(steps => steps))
            foreach (Copy copy in found.GetValueOrDefault(step.Play)?.Copies ?? [])
                copy.Frames(step.Suffix);
        return found;
    }

    /// <summary>One quad of an effect. What it does not say it takes from its entry.</summary>
    public sealed class Copy
    {
        private readonly string folder, text;
        private readonly Dictionary<string, FrameList?> framesBySuffix = [];

        internal Copy(DataNode own, DataNode entry)
        {
            (folder, text) = (Root + entry["folder"].Text, Field("text")?.Text ?? "eff_txt*");
            string texture = Field("texture")?.Text ?? "eff_texture";
            if (texture != "none") Texture = V3eff_manager.get_img(folder, texture)
                ?? throw own.Fault($"no texture \"{texture}\"");
            (Material, Play, Direction) = (Field("mat")?.Int ?? 0, Field("play")?.Text ?? "normal", Field("direction")?.Int);
            (Angle, Wait) = (Field("angle")?.Float ?? 0, Field("wait")?.Float ?? 0);
            (Depth, Size) = (Field("z")?.Float ?? 0, Field("size")?.Float ?? 1);

            DataNode? Field(string name) => own.Optional(name) ?? entry.Optional(name);
        }

        public EffectTexture? Texture { get; }
        public int Material { get; }
        public string Play { get; }
        public int? Direction { get; }
        public float Angle { get; }
        public float Wait { get; }
        public float Depth { get; }
        public float Size { get; }

        /// <summary>Remembered, because some effects are asked for at every step the player takes.</summary>
        public FrameList? Frames(string suffix) => framesBySuffix.TryGetValue(suffix, out FrameList? known)
            ? known
            : framesBySuffix[suffix] = V3eff_manager.get_text(folder, text.Replace("*", suffix));
    }
}
