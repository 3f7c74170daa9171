namespace Vellmarch.Content;

/// <summary>A kind of unit. Its entry is the one place that declares it: see the top of units.yaml.</summary>
public sealed class UnitDesign
{
    /// <summary>The number that saves keep for the kind. The build makes <see cref="Unit.ID"/> of these.</summary>
    public required int Id { get; init; }

    /// <summary>Its number among the templates, which saves keep too.</summary>
    public required int Template { get; init; }

    /// <summary>Where its band of squad names begins among the text keys; 0 for a kind that is never named.</summary>
    public int NameKeys { get; init; }

    public DataPlace Place { get; init; }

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
