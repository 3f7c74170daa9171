/*
 * Picks a random entry of TextIdxes and looks up its localized text afresh on each call.
 */
namespace Vellmarch.FrontEnd;

/// <summary>The tips that the curtain shows.</summary>
public sealed class GameTipsLibrary : Component
{
    public static GameTipsLibrary self = null!;

    public List<int> TextIdxes = [];

    public string GetRandomTipText() => LocalizationLibrary.self.GetLocalizedString(Rng.Pick(TextIdxes));

    protected override void OnWake() => self = this;
}
