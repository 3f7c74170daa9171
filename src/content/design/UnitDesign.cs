namespace Vellmarch.Content;

public sealed class UnitDesign
{
    public required Faction.ID Faction { get; init; }
    public bool Hero { get; init; }
    public required int Level { get; init; }
    public required int Soldiers { get; init; }
    public required SoldierStats Stats { get; init; }

    public Item.ID Weapon { get; init; }

    /// <summary>Or the second weapon of a kind that fights with two.</summary>
    public Item.ID Shield { get; init; }

    /// <summary>A mount or a quiver.</summary>
    public Item.ID Trapping { get; init; }

    public required List<Skill.ID> Skills { get; init; }

    public Resources Cost { get; init; } = new();

    /// <summary>What the victor finds on it. Without one, that is a share of its cost.</summary>
    public Resources? Drop { get; init; }
    public int Upkeep { get; init; }
    public bool NeedsQuarter { get; init; }

    /// <summary>Any one of these trains it.</summary>
    public List<Building.ID> Buildings { get; init; } = [];

    /// <summary>How its card frames the figure. Its portrait takes the matching set-up.</summary>
    public GUIUnitsRender.CameraType Frame { get; init; } = GUIUnitsRender.CameraType.CardSmall;
}
