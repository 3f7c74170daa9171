/*
 * Draws a unit's soldiers as a segmented bar and animates changes to it. Init binds the unit, sets
 * whether the bar follows it or sits in a panel, and draws at once; TakeDamage later sets a new
 * target that one routine approaches frame by frame. They share the old, current and target values
 * and the elapsed time, and Draw hands the current value to the GUIBar on the same entity.
 * RefreshType and RefreshLevel read AttachedToUnit, so they wait for the first frame.
 */
namespace Vellmarch.Gui;

/// <summary>What is left of a unit, a segment for each soldier: over the unit in battle, or in a panel.</summary>
/// <remarks>Call <see cref="Init"/> before its first frame, when the markers are chosen.</remarks>
public sealed partial class GUIHUDHealthBar : Component
{
    private const float SidewaysNudge = 8;

    public Vector3 Offset3D;
    public Vector3 Offset2D;
    public UIText? HealthText;
    public UIRect? Type;
    public Entity Melee = null!;
    public Entity Ranged = null!;
    public Entity Magic = null!;
    public Entity Flying = null!;
    public UIRect? Level;
    public Entity HighLevel = null!;
    public Entity MidLevel = null!;
    public Entity LowLevel = null!;
    public Animator? CurrentState;
    public UIImage CurrentSkill = null!;
    public Unit? AttachedToUnit;
    public float OldSoldiersValue;
    public float CurrentSoldiersValue;
    public float TargetSoldiersValue;
    public float CurrentAnimationTime;
    public bool Animating;

    /// <summary>Whether it sits in a panel.</summary>
    public bool IsGUI;
    public GUIVisibility? Visibility;
    public bool IsCmdOn;

    private GUIBar Bar => Require<GUIBar>();

    /// <summary>The soldiers left, the last as a fraction; -1 for a unit without health.</summary>
    public static float GetUnitValue(Unit unit) =>
        unit.GetNrOfSoldiers() - 1 + unit.GetLastSoldierHealth() / (float)unit.Stats.Health;

    public void Init(Unit unit, bool attachPos)
    {
        // Must be set before RefreshBarColor, which leaves the colour of a bar in a panel alone.
        IsGUI = !attachPos;
        AttachedToUnit = unit;
        if (attachPos)
            Follow(unit);
        RefreshBarColor();
        RefreshInstant();
    }

    public void RefreshInstant()
    {
        if (AttachedToUnit == null)
            return;
        // Three soldiers, the last with 5 of 10 health, give 3 - 1 + 0.5 = 2.5.
        OldSoldiersValue = CurrentSoldiersValue = TargetSoldiersValue = GetUnitValue(AttachedToUnit);
        Draw(AttachedToUnit);
    }

    /// <summary>Runs from what is shown to the unit's health now. Serves for healing too.</summary>
    public void TakeDamage()
    {
        if (AttachedToUnit == null)
            return;
        // Starting from the value on show keeps a second hit from making the bar jump.
        OldSoldiersValue = CurrentSoldiersValue;
        TargetSoldiersValue = GetUnitValue(AttachedToUnit);
        CurrentAnimationTime = 0;
        // A running routine picks up the reset time and new target by itself; a second would
        // advance the shared clock twice a frame.
        if (!Animating)
            Routines.Run(AnimateDamage(), Entity);
    }

    public void RefreshBarColor()
    {
        if (AttachedToUnit != null && GUILibrary.self != null && GameBattle.self != null && !IsGUI)
            Bar.LitColor = RestingColor(AttachedToUnit);
    }

    protected override void OnFirstFrame()
    {
        RefreshBarColor();
        RefreshType();
        RefreshLevel();
    }

    private void Follow(Unit unit)
    {
        // The follower is added to the unit's entity, and its list of soldiers is taken once,
        // here.
        var follower = unit.Entity.Add<AttachHUD>();
        follower.AttachedHUD = Require<UIRect>();
        follower.VisibilityFade = Get<Animator>();
        follower.Offset3D = Offset3D;
        follower.Offset2D = new Vector2(Offset2D.X + SidewaysNudge, Offset2D.Y);
        follower.AverageOfPositions = [.. unit.GetAllInChildren<Soldier>().Select(soldier => soldier.Entity)];
    }

    private IEnumerator<Wait> AnimateDamage()
    {
        var look = GUILibrary.self;
        Animating = true;
        // An animation time of zero skips the loop, and with it the division below, and goes
        // straight to the final state.
        while (CurrentAnimationTime < look.AnimationTime && AttachedToUnit != null)
        {
            // A triangle wave from 1 to 0 and back, FlashFrequency times a second: at 2 it is 1 at
            // 0 s, 0 at 0.25 s and 1 again at 0.5 s.
            float flash = MathF.Abs(2 * CurrentAnimationTime * look.FlashFrequency % 2 - 1);
            float progress = CurrentAnimationTime / look.AnimationTime;
            Bar.LitColor = Color.Lerp(RestingColor(AttachedToUnit), look.FlashColor, flash);
            CurrentSoldiersValue = Maths.Lerp(OldSoldiersValue, TargetSoldiersValue, progress);
            Draw(AttachedToUnit);
            CurrentAnimationTime += Clock.Delta;
            yield return Wait.Frame;
        }
        if (AttachedToUnit != null)
            Settle(AttachedToUnit);
        Animating = false;
    }

    private void Settle(Unit unit)
    {
        // The loop ends without drawing full progress, so the exact target is set here.
        CurrentSoldiersValue = TargetSoldiersValue;
        Bar.LitColor = RestingColor(unit);
        Draw(unit);
        if (Visibility != null)
            Visibility.Refresh(CurrentSoldiersValue > 0, false);
    }

    private void Draw(Unit unit)
    {
        // The text shows the unit's real health at once, while the segments still run towards it.
        if (HealthText != null)
            HealthText.Text = $"{unit.Health}/{unit.FullHealth}";
        Bar.Refresh(CurrentSoldiersValue, unit.MaxSoldiers);
    }

    private Color RestingColor(Unit unit)
    {
        var look = GUILibrary.self;
        // Outside a battle there is no fighter, so the friendly panel colour serves; this also
        // makes the later use of GameBattle.self non-null.
        var fighter = GameBattle.self != null ? unit.Get<BSUnit>() : null;
        if (fighter == null || fighter.Owner == null)
            return look.FriendlyColorGUI;

        var side = fighter.Owner;
        if (IsGUI)
            return side.Human ? look.FriendlyColorGUI : look.EnemyColorGUI;
        if (GameBattle.self!.IsHotseat())
            return side.Attacker ? look.HotseatAttColor : look.HotseatDefColor;
        return side.Human ? look.FriendlyColor : look.EnemyColor;
    }
}
