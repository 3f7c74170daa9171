namespace Vellmarch.BattlePlay;

/// <summary>Gives the computer's units their orders, and suggests one for the unit that the human has selected.</summary>
public partial class BattleAI : Component
{
    public const string SuggestionKey = "Suggestion";
    public const int SuggestionsOn = 3;
    public const string OnParameter = "On";

    public static BattleAI self = null!;

    /// <summary>Melee units for each ranged unit of the side that is giving orders.</summary>
    public float MeleeRangedRatio;
    public bool NewTurn;

    /// <summary>The animators of the suggestion markers and of their switch.</summary>
    public List<Animator> AllAnimations = [];
    public bool IsOn = true;

    public void RefreshAnimationOnOff(bool on)
    {
        IsOn = on;
        foreach (var animator in AllAnimations)
            animator.SetBool(OnParameter, on);
    }

    /// <summary>Casters choose first, then shooters, then the rest. The orders appear one by one, for the human to see.</summary>
    public IEnumerator<Wait> GiveOrders()
    {
        NewTurn = true;
        var units = GameBattle.self.BSUnits.FindAll(unit => unit.Owner.IsCurrentAIPlayer());
        MeleeRangedRatio = MeleePerRanged(units);

        Func<Unit, bool>[] passes = [IsCaster, IsShooter, _ => true];
        foreach (var takesPart in passes)
        {
            foreach (var unit in units)
            {
                if (unit.PreparedOrder == null && takesPart(unit.m_oUnit))
                    yield return Wait.For(GiveOrder(unit, simulate: false));
            }
        }
    }

    public void SuggestOrder()
    {
        if (NewTurn)
        {
            NewTurn = false;
            MeleeRangedRatio = MeleePerRanged(
                GameBattle.self.BSUnits.FindAll(unit => unit.Owner.IsCurrentHumanPlayer())
            );
        }

        var selected = BSInput.self.SelectedUnit;
        if (selected != null && selected.Owner.IsCurrentHumanPlayer() && selected.PreparedOrder == null)
            Routines.Run(GiveOrder(selected, simulate: true));
    }

    /// <summary>Chooses an order for the unit and gives it or, when simulating, shows it as the suggestion.</summary>
    public IEnumerator<Wait> GiveOrder(BSUnit unit, bool simulate)
    {
        var choice = ChooseOrder(unit, simulate);
        if (choice.Order == null)
            yield break;

        var coords = unit.m_Tile.Coords;
        Log.Info($"order: {choice.Order.m_SkillID} for unit {unit.m_oUnit.Name} at {coords.X}, {coords.Y}");
        if (simulate)
        {
            BattleHUD.self.SetTutorialSuggestion(choice.Target, choice.Order);
        }
        else if (choice.Target != null)
        {
            unit.SetTargetAI(choice.Target, choice.Order);
            yield return Wait.Seconds(2 * BattleTimer.self.GetOrderDelay());
        }
    }

    protected override void OnWake() => self = this;

    protected override void OnFirstFrame()
    {
        if (Prefs.HasKey(SuggestionKey))
        {
            RefreshAnimationOnOff(Prefs.GetInt(SuggestionKey) is 1 or SuggestionsOn);
            return;
        }

        Prefs.SetInt(SuggestionKey, SuggestionsOn);
        Prefs.Save();
        RefreshAnimationOnOff(true);
    }

    private static bool IsCaster(Unit unit) =>
        unit.m_MagicAttackOrder.m_Active || unit.m_AntimagicAttackOrder.m_Active || unit.m_EngageMagicOrder.m_Active;

    private static bool IsShooter(Unit unit) =>
        unit.m_RangedAttackOrder.m_Active
        || unit.m_DirectRangedAttackOrder.m_Active
        || unit.m_EngageDirectRangedOrder.m_Active;

    private static bool FightsFromAfar(Unit unit) =>
        unit.m_RangedAttackOrder.m_Active
        || unit.m_DirectRangedAttackOrder.m_Active
        || unit.m_MagicAttackOrder.m_Active;

    private static float MeleePerRanged(List<BSUnit> units)
    {
        const float headStart = 0.5f;

        int ranged = units.Count(unit => FightsFromAfar(unit.m_oUnit));
        return (headStart + units.Count - ranged) / (headStart + ranged);
    }
}
