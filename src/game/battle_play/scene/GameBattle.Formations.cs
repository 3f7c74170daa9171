namespace Vellmarch.BattlePlay;

public partial class GameBattle
{
    /// <summary>The figures of a unit, and none of its other children, have this in their name.</summary>
    public const string FigureName = "GFX";

    private const int MaxFigures = 6;
    private const int Facings = 6;
    private const int AttackerFacing = 0;
    private const int DefenderFacing = 3;
    private const float FormationScale = 5;
    private const float CarriedFormationScale = 0.6f;

    // One row for each size of squad, one place for each figure; +z is the squad's front.
    private static readonly (float X, float Z)[][] NormalFormation =
    [
        [(0, -0.5f)],
        [(1, -0.5f), (-1, -0.5f)],
        [(1, 0.66f), (-1, 0.66f), (0, -1.33f)],
        [(1, 0.66f), (-1, 0.66f), (1, -1.33f), (-1, -1.33f)],
        [(1, 0.66f), (-1, 0.66f), (0, -0.33f), (1, -1.33f), (-1, -1.33f)],
        [(1, 1.25f), (-1, 1.25f), (0, -0.25f), (1.5f, -0.25f), (-1.5f, -0.25f), (0, -1.66f)],
    ];

    private static readonly (float X, float Z)[][] EngagedFormation =
    [
        [(0, 1)],
        [(1, 0.5f), (-1, 0.5f)],
        [(1, 1.5f), (-1, 1.5f), (0, -1.5f)],
        [(1, 1.5f), (-1, 1.5f), (1, -1.5f), (-1, -1.5f)],
        [(1, 1.5f), (-1, 1.5f), (0, -1), (1, -1.5f), (-1, -1.5f)],
        [(1, 1.5f), (-1, 1.5f), (0, 0), (1.5f, 0), (-1.5f, 0), (0, -1.5f)],
    ];

    public Vector3[] m_listSoldiersPos = new Vector3[MaxFigures * MaxFigures];
    public Vector3[] m_listEngageSoldiersPos = new Vector3[MaxFigures * MaxFigures];
    public Quaternion[] m_SoldierDir = new Quaternion[Facings];
    public float m_insideHexOffset = 1;

    public void CreateListSoldiersPos()
    {
        for (int facing = 0; facing < Facings; facing++)
            m_SoldierDir[facing] = Rotations.Yaw(facing * (360f / Facings));
        FillTable(m_listSoldiersPos, NormalFormation);
        FillTable(m_listEngageSoldiersPos, EngagedFormation);
        m_insideHexOffset = FormationScale;
    }

    /// <summary>The way a side looks when it has nothing else to look at.</summary>
    public Quaternion DefaultFacing(bool attacker) => m_SoldierDir[attacker ? AttackerFacing : DefenderFacing];

    public int NrOfGfxInUnit(Entity unit) => unit.Children.Count(IsFigure);

    /// <summary>Puts the figures of a new unit on their places at once.</summary>
    public void RearrangeSoldiers(Entity unit)
    {
        var battleUnit = unit.Get<BSUnit>();
        var facing = DefaultFacing(battleUnit == null || battleUnit.Owner.Attacker);
        int place = FirstPlace(NrOfGfxInUnit(unit));
        foreach (var figure in unit.Children.Where(IsFigure))
        {
            figure.Position = PlaceInWorld(unit, figure, m_listSoldiersPos[place++], facing);
            figure.Rotation = facing;
        }
    }

    /// <summary>Huddles the squad together so that it can be picked up. Each figure calls the listener on arrival.</summary>
    public void RearrangeSoldiersDeploy(BSUnit unit, Action? listener)
    {
        int living = unit.GetNrOfSoldiers();
        if (living == 0)
            return;

        var facing = DefaultFacing(unit.Owner.Attacker);
        var ahead = unit.ForwardDirection();
        bool fansOut = unit.m_oUnit.GetNrOfSoldiers() > 2;
        int place = FirstPlace(living);
        foreach (var figure in FiguresOf(unit))
        {
            var offset = m_listSoldiersPos[place++] * CarriedFormationScale;
            var look = Rotations.Look(fansOut ? offset + ahead : ahead);
            figure.InitMoveParams(PlaceInWorld(unit.Entity, figure.Entity, offset, facing), look);
            figure.StartMoveSameHex(listener);
        }
    }

    /// <summary>
    /// Walks the living figures into formation. Each calls the listener on arrival, and one that stands there already
    /// does so inside this call, so count them beforehand.
    /// </summary>
    public void RearrangeSoldiers(BSUnit unit, Quaternion facing, Action? listener, bool isEngaged)
    {
        int living = unit.GetNrOfSoldiers();
        if (living == 0)
            return;

        var table = isEngaged ? m_listEngageSoldiersPos : m_listSoldiersPos;
        int place = FirstPlace(living);
        foreach (var figure in FiguresOf(unit))
        {
            // The dying keep their place in the row, so that nobody steps on them.
            var offset = table[place++];
            if (figure.IsDying())
                continue;

            figure.InitMoveParams(PlaceInWorld(unit.Entity, figure.Entity, offset, facing), facing);
            figure.StartMoveSameHex(listener);
        }
    }

    public void RearrangeSoldiersRanged(BSUnit unit, BSUnit target, Action? listener, bool isEngaged) =>
        RearrangeSoldiers(unit, NearestFacing(LookAt(unit, target)), listener, isEngaged);

    public void RearrangeSoldiersEngaged(BSUnit unit, BSUnit target, Action? listener) =>
        RearrangeSoldiers(unit, LookAt(unit, target), listener, isEngaged: true);

    public static bool IsFigure(Entity child) => child.Name.Contains(FigureName, StringComparison.Ordinal);

    /// <summary>All of a unit's figures in child order, the dying among them.</summary>
    public static List<Soldier> FiguresOf(BSUnit unit) =>
        [.. unit.Entity.Children.Select(child => child.Get<Soldier>()).OfType<Soldier>()];

    private static void FillTable(Vector3[] table, (float X, float Z)[][] formation)
    {
        foreach (var squad in formation)
        {
            int place = FirstPlace(squad.Length);
            foreach (var (x, z) in squad)
                table[place++] = new Vector3(x, 0, z);
        }
    }

    private static int FirstPlace(int squadSize) => (squadSize - 1) * MaxFigures;

    private static Quaternion LookAt(BSUnit unit, BSUnit target) =>
        Rotations.Look(target.Entity.Position - unit.Entity.Position);

    private Quaternion NearestFacing(Quaternion look)
    {
        // Rounding must not decide a tie: halfway between two facings, the lower one wins.
        const float clearlyNearer = 1e-4f;

        var nearest = m_SoldierDir[0];
        foreach (var facing in m_SoldierDir)
        {
            if (Likeness(facing) > Likeness(nearest) + clearlyNearer)
                nearest = facing;
        }
        return nearest;

        float Likeness(Quaternion facing) => MathF.Abs(Quaternion.Dot(facing, look));
    }

    private Vector3 PlaceInWorld(Entity unit, Entity figure, Vector3 offset, Quaternion facing) =>
        (unit.Position + Vector3.Transform(offset, facing) * m_insideHexOffset) with
        {
            Y = figure.Position.Y,
        };
}
