/*
 * Pairs a unit with the portrait that draws it: Set stores and draws it in blue, Init forgets it
 * and empties the stage.
 */
namespace Vellmarch.Presentation;

/// <summary>A unit and the rig that draws it.</summary>
public sealed class GUIUnitIcon : Component
{
    private static readonly Color Blue = new(0, 0, 1);

    public Unit? UnitOnSlot;
    public GUIUnitPortrait Portrait = null!;

    public void Init()
    {
        UnitOnSlot = null;
        Portrait.ClearGFX();
    }

    public void Set(Unit unit)
    {
        UnitOnSlot = unit;
        Portrait.SetGFX(unit, Blue);
    }
}
