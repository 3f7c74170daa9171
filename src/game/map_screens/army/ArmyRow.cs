namespace Vellmarch.MapScreens;

/// <summary>The authored parts of one row of the army page, gathered so that all five are treated alike.</summary>
internal sealed record ArmyRow(
    GUIUnitDropArea.Type Type,
    AnimatedTransform Background,
    GUIVisibility Visibility,
    List<GUIUnitDrag> Tiles,
    UIButton RecruitBtn,
    GUIVisibility RecruitBtnVisibility,
    GUIUnitDropArea DropArea,
    UIText Power,
    UIText? Upkeep
)
{
    private const int HiddenFortPositions = 2;

    public Animator? RecruitHighlight { get; init; }

    /// <summary>Only the two rows that take turns on the left have one.</summary>
    public Entity? ChangeBtn { get; init; }

    public bool TakesTurns => Type is GUIUnitDropArea.Type.Hero or GUIUnitDropArea.Type.LeftArmy;

    /// <summary>How many of the army's first positions have no tile.</summary>
    public int Skip => Type == GUIUnitDropArea.Type.Border ? HiddenFortPositions : 0;

    /// <summary>The army position of the drop zone's first marker: nobody can take the hero's place.</summary>
    public int FirstZoneSlot => Type == GUIUnitDropArea.Type.Hero ? 1 : Skip;

    /// <summary>The drop zone lies within the row, and so moves with it.</summary>
    public void ShowAt(Vector3 place)
    {
        Background.SetLocal(place, 0, 2);
        Visibility.Refresh(true, false);
    }
}
