namespace Vellmarch.BattleGui;

/// <summary>A row of nine anchors on which figures pose, and a camera that visits them.</summary>
public abstract class UnitStage : Component
{
    public const int SlotCount = 9;
    public const int CentreSlot = 4;
    public const int WholeRow = -1;

    private const float FlyingHeight = 4;
    private const float LevelUpHeight = 2;

    public AnimatedTransform[] UnitSlots = new AnimatedTransform[SlotCount];
    public Animator CameraAnim = null!;

    /// <summary>The slot that the camera is on, or <see cref="WholeRow"/>.</summary>
    public int CurrentUnitIdx = WholeRow;
    public Unit? CurrentUnit;

    /// <summary>The unit whose figure stands in each slot.</summary>
    public Unit?[] UnitPrefabs = new Unit?[SlotCount];

    /// <summary>The camera keeps its shot when the current slot is empty.</summary>
    public virtual void RefreshCamera()
    {
        if (CurrentUnitIdx < 0)
            CameraAnim.SetInt(BattleGuiParameters.Idx, WholeRow);
        else if (UnitPrefabs[CurrentUnitIdx] != null)
            CameraAnim.SetInt(BattleGuiParameters.Idx, CurrentUnitIdx);
    }

    protected void ClearSlot(int slot)
    {
        foreach (var child in UnitSlots[slot].Entity.Children.ToArray())
            child.DestroyNow();
        UnitPrefabs[slot] = null;
    }

    protected void Pose(int slot, Unit unit, Color color)
    {
        UnitPrefabs[slot] = unit;
        var figure = unit.GFXPrefab.Copy(UnitSlots[slot].Entity);
        figure.Require<GFXUnitColor>().Init(color);
        figure.Require<GFXUnitItems>().Init(unit, color);

        var projectile = figure.Find(Soldier.ProjectileName);
        if (projectile != null)
            projectile.Destroy();
        if (unit.Stats.Flying)
            figure.LocalPosition += Vector3.UnitY * FlyingHeight;
    }

    protected void PlayOverCurrentUnit(ParticleSystem effect)
    {
        effect.Entity.Position = UnitSlots[CurrentUnitIdx].Entity.Position + Vector3.UnitY * LevelUpHeight;
        effect.Play(withChildren: true);
    }
}
