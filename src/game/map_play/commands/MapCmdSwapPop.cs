/*
 * Lists the worker transfers between a city and the mines of its province, and carries out those
 * that are listed. A transfer names two places and positions in their worker lists, and is either
 * a plain move or an exchange of two workers. Since positions shift when a worker leaves, the list
 * is rebuilt after each transfer.
 */
namespace Vellmarch.MapPlay;

/// <summary>Moves workers between a city and the mines of its province.</summary>
public class MapCmdSwapPop : Component
{
    /// <summary>The <c>ToIdx</c> of a plain move, in which the worker joins the end of the receiver's list.</summary>
    public const int Append = -1;

    public readonly record struct Tranfer(MapLocation FromLocation, MapLocation ToLocation, int FromIdx, int ToIdx);

    public List<Tranfer> PossibleCmds = [];

    public void GenerateTransferPopCmds()
    {
        ClearTransferPopCmds();
        var location = Require<MapLocation>();
        var city = Workplace.Of(Require<City>());
        var mines = location.OnTile.Zone.ZoneMines.ConvertAll(Workplace.Of);
        foreach (var mine in mines.Where(mine => mine.Location.Owner == location.Owner))
        {
            AddTransfers(mine, city);
            AddTransfers(city, mine);
            foreach (var other in mines.Where(other => other.Location != mine.Location))
                AddTransfers(mine, other);
        }
    }

    public void ClearTransferPopCmds() => PossibleCmds.Clear();

    public void ExecuteTransferPopCmd(MapLocation fromLocation, MapLocation toLocation, int fromIdx, int toIdx)
    {
        var request = new Tranfer(fromLocation, toLocation, fromIdx, toIdx);
        // Tranfer is a record struct, so Contains compares all four values, and a newly made
        // request matches a listed one.
        if (PossibleCmds.Contains(request))
            ResolveTransferPopCmd(request);
    }

    public void ResolveTransferPopCmd(Tranfer transfer)
    {
        // If either place is no workplace, no worker moves, but the city is still told and the
        // list rebuilt.
        if (Workplace.At(transfer.FromLocation) is { } giver && Workplace.At(transfer.ToLocation) is { } receiver)
        {
            if (transfer.ToIdx < 0)
                Move(giver.Workers, transfer.FromIdx, receiver.Workers);
            else
                Exchange(giver.Workers, transfer.FromIdx, receiver.Workers, transfer.ToIdx);
            giver.RefreshLook();
            receiver.RefreshLook();
        }

        // Whoever gives or takes, it is the city at the centre of this province whose income changes.
        Require<City>().OnPopSwap();
        GenerateTransferPopCmds();
    }

    /// <summary>
    /// Moves need room at the receiver, exchanges do not. With workers A and B offered, and A
    /// present where the capacity is 2, this adds two moves and one exchange, B for A.
    /// </summary>
    private void AddTransfers(Workplace giver, Workplace receiver)
    {
        var offered = giver.Workers.Pops;
        var present = receiver.Workers.Pops;
        if (present.Count < receiver.Capacity)
        {
            for (int i = 0; i < offered.Count; i++)
                PossibleCmds.Add(new Tranfer(giver.Location, receiver.Location, i, Append));
        }

        for (int i = 0; i < offered.Count; i++)
        {
            for (int j = 0; j < present.Count; j++)
            {
                // Swapping two workers of the same faction would change nothing, so it is not
                // offered.
                if (offered[i] != present[j])
                    PossibleCmds.Add(new Tranfer(giver.Location, receiver.Location, i, j));
            }
        }
    }

    private static void Move(Population from, int fromIdx, Population to)
    {
        // Read before the removal, after which this index may hold another worker or lie past the
        // end.
        var worker = from.Pops[fromIdx];
        from.RemovePop(fromIdx);
        if (worker != Faction.ID.None)
            to.AddPop(worker, 1);
    }

    /// <summary>
    /// Both values are read before either is written, so neither is lost. The counts stay the same,
    /// which is why a full workplace can still exchange.
    /// </summary>
    private static void Exchange(Population from, int fromIdx, Population to, int toIdx) =>
        (from.Pops[fromIdx], to.Pops[toIdx]) = (to.Pops[toIdx], from.Pops[fromIdx]);
}
