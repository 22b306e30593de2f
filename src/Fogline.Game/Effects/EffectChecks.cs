/*
 * Checks the effect data in two stages. First every catalogue is made to load, and if any fails,
 * only those faults are returned, because the second stage reads the same catalogues. Then each
 * composite step that plays something is resolved to its effect and frames, and each skill sign is
 * searched for layers without a texture.
 */
namespace Fogline.Game;

/// <summary>Every effect that can be asked for has its entry, its texture and its frames.</summary>
public sealed class EffectChecks : IContentCheck
{
    public IEnumerable<ContentException> Faults()
    {
        List<ContentException> unreadable = IContentCheck.Each<Func<object>>(
        [
            () => EffectAssets.Count, () => CompositeStep.Composites, () => BaseEffect.Catalogue, () => SkillSign.Catalogue,
            () => OldestEffect.Tables, () => Bursts.All, () => Veff_manager.Frames, () => eff_manager.Frames,
        ], load => load());
        // A Lazy rethrows the same exception to everyone who asks, so one bad file can surface
        // through several loads; Distinct reports it once.
        return unreadable.Count > 0 ? unreadable.Distinct() :
        [
            .. IContentCheck.Each(CompositeStep.Composites.Values.SelectMany(steps => steps)
                .Where(step => step.Stop is null), CheckStep),
            .. SkillSign.Catalogue.Values.Where(sign => sign.Layers.Any(layer => layer.Texture is null))
                .Select(sign => sign.Source.Fault("a layer has no texture")),
        ];
    }

    private static void CheckStep(CompositeStep step)
    {
        BaseEffect effect = BaseEffect.Catalogue.GetValueOrDefault(step.Play)
            ?? throw step.Source.Fault($"no effect \"{step.Play}\"");
        if (effect.Copies.Any(copy => copy.Frames(step.Suffix) is null))
            throw step.Source.Fault($"\"{step.Play}\" lacks frames for the suffix \"{step.Suffix}\"");
    }
}
