/*
 * Describes how each skill sign looks and turns, read once from effects/signs.yaml on the first
 * use of Catalogue. An entry resolves its defaults and loads its layers when it is built, so a
 * lookup afterwards only reads properties. Vnew_eff4chara takes an entry by name and sends one
 * pool request per layer.
 */
namespace Fogline.Game;

/// <summary>An entry of the sign catalogue.</summary>
public sealed class SkillSign(DataNode node)
{
    private static readonly Lazy<Dictionary<string, SkillSign>> catalogue = new(() =>
        DataNode.Load("effects/signs.yaml").Fields.ToDictionary(entry => entry.Key, entry => new SkillSign(entry.Value)));

    /// <summary>
    /// Aimed and Snapped both turn the holder, and Snapped also shifts the place by a slash offset;
    /// Fixed ignores the caller's direction and angle.
    /// </summary>
    public enum FacingRule { Aimed, Snapped, Fixed }

    public static IReadOnlyDictionary<string, SkillSign> Catalogue => catalogue.Value;

    public DataNode Source => node;
    public FacingRule Facing { get; } = node.Optional("facing")?.As<FacingRule>() ?? FacingRule.Aimed;
    public int Material { get; } = node.Optional("mat")?.Int ?? 1;
    public string Play { get; } = node.Optional("play")?.Text ?? "normal";
    public string Follow { get; } = node.Optional("follow")?.Text ?? "in_follow";

    /// <summary>Given as a list of what sets each apart, or as a number of identical ones.</summary>
    public Sheet[] Layers { get; } = node.Optional("layers") is { IsText: false } list
        ? [.. list.Items.Select(layer => Read(layer, node))]
        : [.. Enumerable.Repeat(Read(node, node), node.Optional("layers")?.Int ?? 1)];

    /// <summary>
    /// The folder comes from the sign, the rest from the layer alone: a listed layer without an
    /// angle gets 0, not the sign's. For a plain count both arguments are the sign itself.
    /// </summary>
    private static Sheet Read(DataNode layer, DataNode sign) => new(
        Veff_manager.get_img(sign["folder"].Text, layer.Optional("texture")?.Text ?? "eff_texture"),
        Veff_manager.get_text(sign["folder"].Text, layer.Optional("text")?.Text ?? "eff_txt"),
        layer.Optional("angle")?.Float ?? 0, layer.Optional("wait")?.Float ?? 0);

    /// <summary>One layer of a sign.</summary>
    public sealed record Sheet(EffectTexture? Texture, FrameList? Frames, float Angle, float Wait);
}
