namespace Vellmarch.Presentation;

/// <summary>The coloured outline that runs just inside the edge of a city's province.</summary>
public class MapBorder : Component
{
    public const float DistanceRatio_1 = 0.72f;
    public const float DistanceRatio_2 = 0.8f;

    private const int MaxTraceSteps = 10_000;

    /// <summary>A curve closes on itself when this many of its first points come again at its end.</summary>
    private const int LoopOverlap = 3;

    /// <summary>The two points of the outline on each side of a tile, by slot, before they are drawn inward.</summary>
    private static readonly (Vector3 First, Vector3 Second)[] Sides =
    [
        (new(2.5f, 0, 25.98f), new(12.5f, 0, 17.32f)),
        (new(23.75f, 0, 10.825f), new(21.25f, 0, -2.165f)),
        (new(21.25f, 0, -15.155f), new(8.75f, 0, -19.485f)),
        (new(-2.5f, 0, -25.98f), new(-12.5f, 0, -17.32f)),
        (new(-23.75f, 0, -10.825f), new(-21.25f, 0, 2.165f)),
        (new(-21.25f, 0, 15.155f), new(-8.75f, 0, 19.485f)),
    ];

    public bool Loop = true;

    /// <summary>Relative to the tile that the outline was traced from, which is where this object belongs.</summary>
    public List<Vector3> Points = [];
    public MeshRenderer MRenderer = null!;
    public SplineRenderer Spline = null!;

    /// <summary>Outlines the tile's province, leaving its forts outside. Only <see cref="Loop"/> closes the curve.</summary>
    public void SetRegion(MapTile startTile, bool loop)
    {
        Points.Clear();
        if (!Trace(startTile))
            Log.Warning("MapBorder SetRegion BIG ERROR");
        Redraw();
    }

    public void Redraw()
    {
        Spline.Points = Points.Count > 1 ? [.. Points] : [];
        if (Loop && Points.Count >= LoopOverlap)
            Spline.Points.AddRange(Points.Take(LoopOverlap));
        Spline.UpdateMesh();
    }

    public void Clear()
    {
        Points.Clear();
        Redraw();
    }

    public void SetMaterialColor(Color color)
    {
        var block = new PropertyBlock();
        block.SetColor(ShaderProperty.Id("_Color"), color);
        MRenderer.SetPropertyBlock(block);
    }

    /// <summary>Walks clockwise round the province with one hand on its edge. False if the walk never comes back.</summary>
    private bool Trace(MapTile origin)
    {
        const int TwoSlotsBack = TileLinks.SlotCount - 2;

        var first = origin;
        while (Leads(first, TileLinks.NE, origin.Zone))
            first = first.NeighbourAt(TileLinks.NE)!;

        var (tile, slot) = (first, TileLinks.NE);
        for (var step = 0; step < MaxTraceSteps; step++)
        {
            if (Leads(tile, slot, origin.Zone))
            {
                (tile, slot) = (tile.NeighbourAt(slot)!, TileLinks.Turn(slot, TwoSlotsBack));
            }
            else
            {
                var center = tile.Entity.Position - origin.Entity.Position;
                Points.Add(center + Sides[slot].First * DistanceRatio_1);
                Points.Add(center + Sides[slot].Second * DistanceRatio_2);
                slot = TileLinks.Turn(slot, 1);
            }
            if (tile == first && slot == TileLinks.NE)
                return true;
        }
        return false;
    }

    private static bool Leads(MapTile tile, int slot, MapZone into)
    {
        var neighbour = tile.NeighbourAt(slot);
        return neighbour != null && neighbour.Zone == into && !neighbour.IsBorder;
    }
}
