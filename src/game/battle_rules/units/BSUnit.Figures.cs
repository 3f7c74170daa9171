namespace Vellmarch.BattleRules;

// Health drops at the moment of a hit; the figures follow with their death animations.
public sealed partial class BSUnit
{
    private const int PlacesPerFormation = 6;
    private const float FormationTolerance = 0.5f;

    public Quaternion RestingFacing => GameBattle.self.DefaultFacing(Owner.Attacker);

    public Quaternion FacingTowards(BSUnit other) => Rotations.Look(other.Entity.Position - Entity.Position);

    /// <summary>A new list of all figures, the dying included.</summary>
    public List<Soldier> Figures() => GameBattle.FiguresOf(this);

    public List<Soldier> LivingFigures() => Figures().FindAll(figure => !figure.IsDying());

    /// <summary>The figures that are not dying. <see cref="Unit.GetNrOfSoldiers"/> counts by health instead.</summary>
    public int GetNrOfSoldiers()
    {
        var count = 0;
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            var figure = Entity.Children[i].Get<Soldier>();
            if (figure != null && !figure.IsDying())
                count++;
        }
        return count;
    }

    public int SoldiersMovingOnSameHex() => LivingFigures().Count(figure => figure.IsMovingOnSameHex());

    public Soldier? GetSoldierOfIdx(int soldierIdx) => Figures().ElementAtOrDefault(soldierIdx);

    public bool IsInEngageFormation()
    {
        var living = GetNrOfSoldiers();
        if (living == 0)
            return false;
        var battle = GameBattle.self;
        var normalPlace = battle.m_listSoldiersPos[(living - 1) * PlacesPerFormation] * battle.m_insideHexOffset;
        return Figures()[0].Entity.LocalPosition.Length() - normalPlace.Length() > FormationTolerance;
    }

    /// <summary>Fells figures from the front, crying out, or silently from the back.</summary>
    /// <returns>How often the listener will be called, which may be fewer times than asked, or never.</returns>
    public int SoldiersDie(Action? dieAnimListener, int nrOfKilledSoldiers, bool bFirst)
    {
        var dying = 0;
        var children = Entity.Children.Count;
        for (var i = 0; i < children && dying < nrOfKilledSoldiers; i++)
        {
            if (SetDieAnimOnSoldier(bFirst ? i : children - 1 - i, dieAnimListener, playSound: bFirst))
                dying++;
        }
        return dying;
    }

    public bool SetDieAnimOnSoldier(int childIdx, Action? Listener, bool playSound)
    {
        var figure = Entity.Children[childIdx].Get<Soldier>();
        if (figure == null || figure.IsDying())
            return false;
        figure.SetDieAnim(Listener, playSound);
        return true;
    }

    /// <summary>The figure fires whatever listeners it still holds inside this call.</summary>
    public void RemoveFirstSoldier()
    {
        var figures = Figures();
        if (figures.Count > 1)
            figures[1].FirstSoldier = true;
        Remove(figures.FirstOrDefault());
    }

    /// <inheritdoc cref="RemoveFirstSoldier"/>
    public void RemoveLastSoldier() => Remove(Figures().LastOrDefault());

    /// <summary>The survivors of a volley or a spell fill the gaps.</summary>
    /// <returns>True when they had been standing still, which is worth a pause to watch.</returns>
    public bool CloseRanks()
    {
        if (GetNrOfSoldiers() == 0)
            return false;
        var wereShuffling = SoldiersMovingOnSameHex() > 0;
        var partner = m_oBattleCmdEngage.GetEngagement();
        if (partner != null)
            GameBattle.self.RearrangeSoldiersEngaged(this, partner, null);
        else
            GameBattle.self.RearrangeSoldiers(this, RestingFacing, null, wereShuffling);
        return !wereShuffling;
    }

    private static void Remove(Soldier? figure)
    {
        if (figure == null)
            return;
        // Detached first, so that the listeners it fires no longer count it.
        figure.Entity.SetParent(null);
        figure.Entity.DestroyNow();
    }
}
