namespace Vellmarch.Content;

/// <summary>How a figure strikes, shoots or casts: it picks the attack clip.</summary>
public enum Stance
{
    /// <summary>A one-handed blade or axe, swung from the shoulder.</summary>
    Slash,

    /// <summary>A great weapon in both hands, brought down from overhead.</summary>
    Cleave,

    /// <summary>A staff or spear, jabbed forward.</summary>
    Thrust,

    /// <summary>A weapon in each hand, one strike after the other.</summary>
    Dual,

    /// <summary>Drawn and loosed; the bow is in the left hand.</summary>
    Bow,

    /// <summary>Levelled, shot and lowered.</summary>
    Crossbow,

    /// <summary>Hurled overarm.</summary>
    Throw,

    /// <summary>Claws or branches, raked across.</summary>
    Claw,

    /// <summary>A war machine's arm, let fly.</summary>
    Launch,
}
