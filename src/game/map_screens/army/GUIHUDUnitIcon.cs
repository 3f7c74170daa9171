/*
 * Shows a unit through a render rig and puts its state around the picture: health bar, level-up
 * mark, selection and tint. The three SetGFX methods start with ClearGFX, so an icon can be
 * refilled without leaving an old bar behind. SetGFX is the full version that army tiles use,
 * while the other two leave out the bar and the selection. The rigs belong to GUIUnitsRender and
 * are picked by index, so filling one changes whatever else shows it.
 */
namespace Vellmarch.MapScreens;

/// <summary>A unit's square portrait, drawn by one of the off-screen rigs. Icons shown together need different rigs.</summary>
public sealed class GUIHUDUnitIcon : Component
{
    private const float LockedAlpha = 0.5f;
    private const float UnaffordableAlpha = 0.75f;

    private static readonly Color NoArmyColor = Color.White.WithAlpha(0.5f);
    private static readonly Vector2 HeroBarPosition = new(0, 180);
    private static readonly Vector2 HeroBarSize = new(336, 20);

    public int PortraitIdx;
    public bool HeroSlot;

    /// <summary>The full portrait is drawn by the rigs of the battle-mode army bar.</summary>
    public bool MenuSlot;
    public bool ShowHealth = true;
    public Animator? Anim;

    /// <summary>Must show the texture of the rig that the index and the two flags choose.</summary>
    public UIImage PortraitImg = null!;
    public Entity? LevelBG;
    public Entity? LevelUp;
    public GUIHUDHealthBar? HealthBar;

    /// <summary>
    /// A hero slot ignores PortraitIdx; otherwise the index must lie within UnitPortraits.
    /// </summary>
    private GUIUnitPortrait Rig =>
        HeroSlot ? GUIUnitsRender.self.HeroPortrait : GUIUnitsRender.self.UnitPortraits[PortraitIdx];

    public void SetGFX(Unit? unit)
    {
        ClearGFX();
        if (unit == null)
        {
            SetSelected(false);
            ShowLevelUp(false);
            return;
        }

        // Off the map there is no selected unit to compare with, so the mark stays as SetSelected
        // last left it.
        if (ScreenContext.OnMap)
            SetSelected(unit == GUIManager.self.SelectedUnit);
        var rig = MenuSlot && !HeroSlot ? GUIUnitsRender.self.PortraitArmyMenu[PortraitIdx] : Rig;
        rig.SetGFX(unit, OwnerColor(unit));
        PortraitImg.Color = Color.White;
        if (ShowHealth)
            SetHealthBar(unit);
        ShowLevelUp(unit.GetAvailableSkillPoints() >= 1);
    }

    /// <summary>Only the picture, dimmed for a unit that cannot be had.</summary>
    public void SetGFXSimple(Unit? unit, bool isLocked, bool insuficientRes)
    {
        ClearGFX();
        if (unit == null)
            return;

        // Being locked wins: a unit both locked and too dear gets 0.5, not 0.75.
        PortraitImg.Color = Color.White.WithAlpha(
            isLocked ? LockedAlpha
            : insuficientRes ? UnaffordableAlpha
            : 1
        );
        Rig.SetGFX(unit, ScreenWidgets.HolderColor(unit));
        ShowLevelUp(false);
    }

    public void SetGFXLocked()
    {
        ClearGFX();
        ShowLevelUp(false);
    }

    public void ClearGFX()
    {
        Rig.ClearGFX();
        DestroyHealthBar();
    }

    public void SetHealthBar(Unit unit)
    {
        // RefreshHealthBars calls this without ClearGFX, so the old bar must go here or bars would
        // pile up.
        DestroyHealthBar();
        var template = GUILibrary.self.HealthBarMapPrefab;
        var bar = template.Copy(Entity);
        bar.LocalScale = Vector3.One;

        var rect = bar.Require<UIRect>();
        if (HeroSlot)
            rect.Size = HeroBarSize;
        rect.AnchoredPosition = HeroSlot ? HeroBarPosition : template.Position.XY();

        HealthBar = bar.Require<GUIHUDHealthBar>();
        HealthBar.Init(unit, false);
    }

    public void SetSelected(bool selected)
    {
        if (Anim != null)
            Anim.SetBool(GUIAnimation.Selected, selected);
    }

    private static Color OwnerColor(Unit unit)
    {
        // A unit without an army gets half-transparent white, one whose army has no owner gets
        // opaque white.
        if (unit.ParentArmy == null)
            return NoArmyColor;
        var owner = unit.GetOwner();
        return owner != null ? owner.GetPrimaryColor(worldGUI: false) : Color.White;
    }

    private void DestroyHealthBar()
    {
        if (HealthBar != null)
            HealthBar.Entity.DestroyNow();
        HealthBar = null;
    }

    private void ShowLevelUp(bool shown)
    {
        // Without a LevelUp mark, its background is not switched either.
        if (LevelUp == null)
            return;
        LevelUp.SetActive(shown);
        LevelBG.ShowIf(shown);
    }
}
