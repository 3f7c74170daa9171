namespace Vellmarch.Content;

/// <summary>One grade of an <see cref="ItemChain"/>.</summary>
public sealed record ItemDesign(
    Item.ID Id,
    int Grade,
    Item.ID Upgrade,
    int Worth,
    bool Lootable,
    ItemChain.Ring Sound,
    EffectList<ItemLibrary> Effects
);
