namespace Vellmarch.BattlePlay;

/// <summary>The pace of a battle. A larger <see cref="SpeedRatio"/> means a slower battle.</summary>
public class BattleTimer : Component
{
    /// <summary>The preference that counts the player's battles.</summary>
    public const string BattlesKey = "Battles";

    private const float SlowRatio = 1.25f;
    private const float NormalRatio = 0.85f;
    private const float FastRatio = 0.55f;
    private const float OrderDelay = 0.2f;

    public static BattleTimer self = null!;

    public float MagicDelay;
    public float RangeDelay;
    public float EngageDelay;

    /// <summary>The running stagger that makes the spells and volleys of one round start one after another.</summary>
    public float fWait;
    public float m_WalkSpeed;
    public float m_IdleSpeed;
    public float m_AttackSpeed;
    public float m_DieSpeed;
    public float SpeedRatio = 1;

    private float WaitScale => SpeedRatio * SpeedRatio;

    public void SetSpeedRatio(int speed) =>
        SpeedRatio = speed switch
        {
            0 => SlowRatio,
            1 => NormalRatio,
            _ => FastRatio,
        };

    public float GetWaitAndIndexMagic() => TakePlaceInStagger(MagicDelay);

    public float GetWaitAndIndexRanged() => TakePlaceInStagger(RangeDelay);

    public float GetWaitEngaged() => WaitScale * EngageDelay;

    public float GetAIDelay() => WaitScale;

    public float GetOrderDelay() => SpeedRatio * OrderDelay;

    public float GetIdleSpeed() => m_IdleSpeed;

    public float GetWalkSpeed() => m_WalkSpeed / SpeedRatio;

    public float GetAttackSpeed() => m_AttackSpeed / SpeedRatio;

    public float GetDieSpeed() => m_DieSpeed / SpeedRatio;

    /// <summary>A pace that suits the battle: a seasoned player sees easy fights faster, and big or hard ones slower.</summary>
    public void CalculateSpeedRatio()
    {
        const float slowerPerUnit = 0.06f;

        SpeedRatio = 1;
        float experience = PlayerExperience();
        if (experience <= 0)
            return;

        var battle = GameBattle.self;
        var human = battle.AttackingPlayer.Human ? battle.AttackingPlayer : battle.DefendingPlayer;
        float odds = LevelSum(human.GetOtherPlayer()) / LevelSum(human);
        float danger = Math.Clamp(MathF.Pow(odds, 0.33f) - 0.15f, 0.6f, 1.2f);
        int smallerSide = Math.Min(battle.BSAttackingUnits.Count, battle.BSDefendingUnits.Count);
        SpeedRatio = 1 - experience + experience * (danger + slowerPerUnit * smallerSide);
    }

    protected override void OnWake() => self = this;

    protected override void OnFrame() => fWait = MathF.Max(0, fWait - Clock.Delta);

    private float TakePlaceInStagger(float delay)
    {
        float wait = fWait * WaitScale;
        fWait += delay;
        return wait;
    }

    /// <summary>From 0 for a newcomer to 1 after ten battles or the first challenge.</summary>
    private static float PlayerExperience()
    {
        const float perBattle = 0.1f;

        if (AccountSaveData.self != null && AccountSaveData.self.Progression.MaxChallenge > 1)
            return 1;
        return Math.Clamp(Prefs.GetInt(BattlesKey) * perBattle, 0, 1);
    }

    private static float LevelSum(BattlePlayer side) => 1 + side.GetUnits().Sum(unit => unit.m_oUnit.Level);
}
