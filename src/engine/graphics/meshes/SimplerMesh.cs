namespace Vellmarch.Engine;

/// <summary>
/// Copies of a solid with fewer triangles, for where it is seen from afar. Edges are collapsed, one corner onto the
/// other, the least noticeable first, for as long as the surface stays within a tolerance of where it was both ways, no
/// facet turns far from the way it faced, and no corner takes on another paint. Corners on an open edge, or where
/// paints, finishes, bones or submeshes meet, never move, so outlines, colour borders and limbs stay where they were.
/// Each copy goes on from the last, measured against the mesh as it was.
/// </summary>
public sealed class SimplerMesh
{
    /// <summary>Corners this close are one corner of the surface, in the mesh's own units.</summary>
    private const float Weld = 1e-3f;

    /// <summary>Paint differing by less than this in every channel is one paint: a painter's brushwork on one part.</summary>
    private const float SamePaint = 0.05f;

    /// <summary>Undersides look down more than this many degrees.</summary>
    public const float UndersideSlope = 62;

    private static readonly float UndersideHeight = -MathF.Sin(UndersideSlope * MathF.PI / 180);

    private readonly Collapse _collapse;

    /// <param name="greatestTurn">
    /// How many degrees a facet may turn from the way its original faced. The further, the more its light changes.
    /// </param>
    /// <param name="withoutBuried">Leaves out the faces that lie wholly inside other parts: see <see cref="BuriedFaces"/>.</param>
    /// <param name="withoutUndersides">
    /// Leaves out the undersides, which are turned away from every eye and sun more than 90° less than
    /// <see cref="UndersideSlope"/> above the level.
    /// </param>
    public SimplerMesh(Mesh mesh, float greatestTurn, bool withoutBuried = false, bool withoutUndersides = false)
    {
        _mesh = mesh;
        _isLayered = IsLayered(mesh);
        _collapse = new Collapse(mesh, MathF.Cos(greatestTurn * MathF.PI / 180), withoutBuried, withoutUndersides);
    }

    /// <summary>The last copy's tolerance.</summary>
    public float Tolerance => _collapse.Tolerance;

    /// <summary>
    /// A copy whose surface strays no further than this, in the mesh's own units. It never falls between calls. A mesh
    /// that lays level faces in thin layers, streets on squares on the ground, is kept as it is: merged in cells after
    /// any change, its layers would pass through one another from afar.
    /// </summary>
    public Mesh Within(float tolerance) => _isLayered ? _mesh : _collapse.Within(tolerance);

    /// <summary>Level faces closer than this above one another are layers, in the mesh's own units.</summary>
    private const float LayerGap = 0.2f;

    private readonly Mesh _mesh;
    private readonly bool _isLayered;

    private static bool IsLayered(Mesh mesh)
    {
        var heights = new SortedSet<float>();
        Vector3[] vertices = mesh.Vertices;
        for (int submesh = 0; submesh < mesh.SubmeshCount; submesh++)
        {
            int[] triangles = mesh.GetTriangles(submesh);
            for (int i = 0; i + 2 < triangles.Length; i += 3)
            {
                float y = vertices[triangles[i]].Y;
                if (
                    MathF.Abs(vertices[triangles[i + 1]].Y - y) < Weld
                    && MathF.Abs(vertices[triangles[i + 2]].Y - y) < Weld
                )
                    heights.Add(MathF.Round(y / Weld) * Weld);
            }
        }
        return heights.Zip(heights.Skip(1)).Any(pair => pair.Second - pair.First < LayerGap);
    }

    private sealed class Collapse
    {
        private readonly Mesh _mesh;
        private float _tolerance;

        public float Tolerance => _tolerance;
        private readonly float _leastFacing;
        private readonly Vector3[] _positions;
        private readonly int[] _pointOf;

        /// <summary>For each face: its corners' points, the vertices whose paint they wear, and its submesh.</summary>
        private readonly int[] _points;
        private readonly int[] _paints;
        private readonly int[] _submeshes;
        private readonly bool[] _alive;
        private readonly Vector3[] _firstFacing;

        /// <summary>For each corner of each face: whether it takes its face's facing, or a smooth part's own.</summary>
        private readonly bool[] _faceted;

        /// <summary>For each point: its place, the faces round it, whether it may move, where the points it took were, and the faces it stands for.</summary>
        private readonly List<Vector3> _places = [];
        private readonly List<List<int>> _around = [];
        private readonly List<bool> _fixed = [];
        private readonly List<List<Vector3>> _taken = [];
        private readonly List<List<int>> _standsFor = [];
        private readonly Vector3[] _originals;
        private readonly HashSet<int> _ring = [],
            _common = [];
        private readonly List<(Vector3 A, Vector3 B, Vector3 C)> _moved = [],
            _fan = [],
            _stoodFor = [];

        public Collapse(Mesh mesh, float leastFacing, bool withoutBuried, bool withoutUndersides)
        {
            _mesh = mesh;
            _leastFacing = leastFacing;
            bool[]? buried = withoutBuried ? BuriedFaces.Of(mesh) : null;
            int original = 0;
            _positions = mesh.Vertices;
            _pointOf = new int[_positions.Length];
            var welded = new Dictionary<(int, int, int, int), int>();
            for (int vertex = 0; vertex < _positions.Length; vertex++)
            {
                Vector3 place = _positions[vertex] / Weld;
                var key = (
                    (int)MathF.Round(place.X),
                    (int)MathF.Round(place.Y),
                    (int)MathF.Round(place.Z),
                    BoneOf(vertex) << 1 | (OwnerOf(vertex) ? 1 : 0)
                );
                if (!welded.TryGetValue(key, out int point))
                {
                    welded[key] = point = _places.Count;
                    _places.Add(_positions[vertex]);
                    _around.Add([]);
                    _fixed.Add(false);
                    _taken.Add([_positions[vertex]]);
                    _standsFor.Add([]);
                }
                _pointOf[vertex] = point;
            }

            var points = new List<int>();
            var paints = new List<int>();
            var submeshes = new List<int>();
            for (int submesh = 0; submesh < mesh.SubmeshCount; submesh++)
            {
                int[] triangles = mesh.GetTriangles(submesh);
                for (int i = 0; i + 2 < triangles.Length; i += 3, original++)
                {
                    int a = _pointOf[triangles[i]],
                        b = _pointOf[triangles[i + 1]],
                        c = _pointOf[triangles[i + 2]];
                    if (a == b || b == c || a == c || buried?[original] == true)
                        continue;
                    Vector3 facing = Vector3.Cross(_places[b] - _places[a], _places[c] - _places[a]).Normalized();
                    if (withoutUndersides && facing.Y < UndersideHeight)
                        continue;
                    points.AddRange([a, b, c]);
                    paints.AddRange([triangles[i], triangles[i + 1], triangles[i + 2]]);
                    submeshes.Add(submesh);
                }
            }
            _points = [.. points];
            _paints = [.. paints];
            _submeshes = [.. submeshes];
            _alive = [.. Enumerable.Repeat(true, _submeshes.Length)];
            _originals = [.. _points.Select(point => _places[point])];
            _firstFacing = new Vector3[_submeshes.Length];
            _faceted = new bool[_paints.Length];
            for (int face = 0; face < _submeshes.Length; face++)
            {
                _firstFacing[face] = Facing(face);
                for (int corner = 0; corner < 3; corner++)
                {
                    int vertex = _paints[face * 3 + corner];
                    _faceted[face * 3 + corner] =
                        mesh.Normals.Length == 0
                        || Vector3.Dot(mesh.Normals[vertex], _firstFacing[face].Normalized()) > 0.999f;
                }
                for (int corner = 0; corner < 3; corner++)
                {
                    _around[_points[face * 3 + corner]].Add(face);
                    _standsFor[_points[face * 3 + corner]].Add(face);
                }
            }
            FixBorders();
        }

        public Mesh Within(float tolerance)
        {
            if (tolerance < _tolerance)
                throw new ArgumentOutOfRangeException(
                    nameof(tolerance),
                    "A simpler copy cannot be finer than the last."
                );
            _tolerance = tolerance;
            bool changed = true;
            var dirty = new bool[_places.Count];
            Array.Fill(dirty, true);
            while (changed)
            {
                changed = false;
                var candidates = new List<(float Cost, int From, int To)>();
                for (int point = 0; point < _places.Count; point++)
                {
                    if (!dirty[point] || _fixed[point] || _around[point].Count == 0)
                        continue;
                    dirty[point] = false;
                    (float cost, int to) = Cheapest(point);
                    if (to >= 0)
                        candidates.Add((cost, point, to));
                }
                candidates.Sort();
                var touched = new bool[_places.Count];
                foreach (var (_, from, to) in candidates)
                {
                    if (touched[from] || touched[to] || !IsCollapsible(from, to, out _))
                        continue;
                    foreach (int neighbour in Neighbours(from))
                        touched[neighbour] = dirty[neighbour] = true;
                    touched[from] = touched[to] = dirty[to] = true;
                    Apply(from, to);
                    changed = true;
                }
            }
            return Built();
        }

        private int BoneOf(int vertex) => vertex < _mesh.BoneIndices.Length ? _mesh.BoneIndices[vertex] : 0;

        private bool OwnerOf(int vertex) => vertex < _mesh.Finishes.Length && _mesh.Finishes[vertex].Owner > 0.5f;

        private Vector3 Facing(int face)
        {
            Vector3 a = _places[_points[face * 3]],
                b = _places[_points[face * 3 + 1]],
                c = _places[_points[face * 3 + 2]];
            return Vector3.Cross(b - a, c - a);
        }

        /// <summary>Fixes the corners of open or shared edges, and those where paints or submeshes meet.</summary>
        private void FixBorders()
        {
            var edges = new Dictionary<(int, int), int>();
            for (int face = 0; face < _submeshes.Length; face++)
            {
                for (int corner = 0; corner < 3; corner++)
                {
                    int a = _points[face * 3 + corner],
                        b = _points[face * 3 + (corner + 1) % 3];
                    var edge = (Math.Min(a, b), Math.Max(a, b));
                    edges[edge] = edges.GetValueOrDefault(edge) + 1;
                }
            }
            foreach (var ((a, b), count) in edges)
            {
                if (count != 2)
                    _fixed[a] = _fixed[b] = true;
            }
            for (int point = 0; point < _places.Count; point++)
            {
                if (_fixed[point] || _around[point].Count == 0)
                    continue;
                int first = -1;
                foreach (int face in _around[point])
                {
                    int paint = PaintAt(face, point);
                    if (first < 0)
                        first = face;
                    else if (_submeshes[face] != _submeshes[first] || !IsSamePaint(paint, PaintAt(first, point)))
                        _fixed[point] = true;
                }
                if (!_fixed[point] && !IsOneFan(point))
                    _fixed[point] = true;
            }
        }

        private bool IsSamePaint(int a, int b)
        {
            if (_mesh.Colors.Length > 0)
            {
                Color x = _mesh.Colors[a],
                    y = _mesh.Colors[b];
                Vector4 difference = Vector4.Abs(new Vector4(x.R - y.R, x.G - y.G, x.B - y.B, x.A - y.A));
                if (MathF.Max(MathF.Max(difference.X, difference.Y), MathF.Max(difference.Z, difference.W)) > SamePaint)
                    return false;
            }
            if (_mesh.Finishes.Length > 0)
            {
                Finish x = _mesh.Finishes[a],
                    y = _mesh.Finishes[b];
                if (
                    MathF.Abs(x.Owner - y.Owner) > SamePaint
                    || MathF.Abs(x.Glow - y.Glow) > SamePaint
                    || MathF.Abs(x.Gloss - y.Gloss) > SamePaint
                )
                    return false;
            }
            return true;
        }

        /// <summary>Whether the faces round a point close up into one ring, stepping from face to face across edges.</summary>
        private bool IsOneFan(int point)
        {
            List<int> faces = _around[point];
            var reached = new HashSet<int> { faces[0] };
            var queue = new Queue<int>([faces[0]]);
            while (queue.Count > 0)
            {
                int face = queue.Dequeue();
                foreach (int other in faces)
                {
                    if (!reached.Contains(other) && SharesEdgeThrough(face, other, point))
                    {
                        reached.Add(other);
                        queue.Enqueue(other);
                    }
                }
            }
            return reached.Count == faces.Count;
        }

        private bool SharesEdgeThrough(int a, int b, int point)
        {
            for (int i = 0; i < 3; i++)
            {
                int corner = _points[a * 3 + i];
                if (corner != point && Holds(b, corner))
                    return true;
            }
            return false;
        }

        private bool Holds(int face, int point) =>
            _points[face * 3] == point || _points[face * 3 + 1] == point || _points[face * 3 + 2] == point;

        private int PaintAt(int face, int point)
        {
            for (int i = 0; i < 3; i++)
            {
                if (_points[face * 3 + i] == point)
                    return _paints[face * 3 + i];
            }
            throw new InvalidOperationException("The face has no such corner.");
        }

        private HashSet<int> Neighbours(int point)
        {
            var neighbours = new HashSet<int>();
            foreach (int face in _around[point])
            {
                for (int i = 0; i < 3; i++)
                    neighbours.Add(_points[face * 3 + i]);
            }
            neighbours.Remove(point);
            return neighbours;
        }

        private int CommonNeighbours(int a, int b)
        {
            _ring.Clear();
            foreach (int face in _around[a])
            {
                for (int i = 0; i < 3; i++)
                    _ring.Add(_points[face * 3 + i]);
            }
            _common.Clear();
            foreach (int face in _around[b])
            {
                for (int i = 0; i < 3; i++)
                {
                    int point = _points[face * 3 + i];
                    if (point != a && point != b && _ring.Contains(point))
                        _common.Add(point);
                }
            }
            return _common.Count;
        }

        private (float Cost, int To) Cheapest(int from)
        {
            (float cost, int to) = (float.MaxValue, -1);
            foreach (int neighbour in Neighbours(from))
            {
                if (IsCollapsible(from, neighbour, out float error) && error < cost)
                    (cost, to) = (error, neighbour);
            }
            return (cost, to);
        }

        /// <summary>Whether the point may fall onto its neighbour, and by how much the surface would move.</summary>
        private bool IsCollapsible(int from, int to, out float error)
        {
            error = 0;
            if (_fixed[from])
                return false;
            int shared = 0;
            foreach (int face in _around[from])
            {
                if (!Holds(face, to))
                    continue;
                // The paint that the corner takes on must be the one it wore.
                if (!IsSamePaint(PaintAt(face, from), PaintAt(face, to)))
                    return false;
                shared++;
            }
            // Only the two faces on the edge may go, or the surface would fold onto itself.
            if (shared != 2 || CommonNeighbours(from, to) != 2)
                return false;

            _moved.Clear();
            _fan.Clear();
            foreach (int face in _around[from])
            {
                if (Holds(face, to))
                    continue;
                Vector3 a = PlaceIn(face, 0, from, to),
                    b = PlaceIn(face, 1, from, to),
                    c = PlaceIn(face, 2, from, to);
                Vector3 facing = Vector3.Cross(b - a, c - a);
                float length = facing.Length();
                if (length < 1e-9f || Vector3.Dot(facing / length, _firstFacing[face].Normalized()) < _leastFacing)
                    return false;
                _moved.Add((a, b, c));
            }
            _fan.AddRange(_moved);
            foreach (int face in _around[to])
            {
                if (!Holds(face, from))
                    _fan.Add(
                        (_places[_points[face * 3]], _places[_points[face * 3 + 1]], _places[_points[face * 3 + 2]])
                    );
            }

            // Every place that the point stood for stays near the new surface...
            foreach (Vector3 place in _taken[from])
            {
                error = MathF.Max(error, DistanceTo(place, _fan));
                if (error > _tolerance)
                    return false;
            }
            // ... and the faces that moved stay near those that the two points stood for.
            _stoodFor.Clear();
            foreach (int face in _standsFor[from].Concat(_standsFor[to]))
                _stoodFor.Add((_originals[face * 3], _originals[face * 3 + 1], _originals[face * 3 + 2]));
            foreach (var (a, b, c) in _moved)
            {
                foreach (
                    Vector3 sample in (ReadOnlySpan<Vector3>)[(a + b + c) / 3, (a + b) / 2, (b + c) / 2, (c + a) / 2]
                )
                {
                    error = MathF.Max(error, DistanceTo(sample, _stoodFor));
                    if (error > _tolerance)
                        return false;
                }
            }
            return true;
        }

        private Vector3 PlaceIn(int face, int corner, int from, int to)
        {
            int point = _points[face * 3 + corner];
            return _places[point == from ? to : point];
        }

        private void Apply(int from, int to)
        {
            int? paintAtTo = null;
            foreach (int face in _around[from].Where(face => Holds(face, to)).ToList())
            {
                paintAtTo ??= PaintAt(face, to);
                _alive[face] = false;
                for (int i = 0; i < 3; i++)
                    _around[_points[face * 3 + i]].Remove(face);
            }
            foreach (int face in _around[from])
            {
                for (int i = 0; i < 3; i++)
                {
                    if (_points[face * 3 + i] == from)
                        (_points[face * 3 + i], _paints[face * 3 + i]) = (to, paintAtTo!.Value);
                }
                _around[to].Add(face);
            }
            _around[from].Clear();
            _taken[to].AddRange(_taken[from]);
            _standsFor[to].AddRange(_standsFor[from]);
        }

        private static float DistanceTo(Vector3 place, List<(Vector3 A, Vector3 B, Vector3 C)> triangles)
        {
            float nearest = float.MaxValue;
            foreach (var (a, b, c) in triangles)
                nearest = MathF.Min(nearest, Vector3.Distance(place, place.NearestOn(a, b, c)));
            return nearest;
        }

        /// <summary>
        /// Each corner keeps the paint it wears. A corner of a faceted face takes its face's new facing; a corner of a
        /// smooth one keeps its own.
        /// </summary>
        private Mesh Built()
        {
            var vertices = new List<int>();
            var places = new List<Vector3>();
            var normals = new List<Vector3>();
            var made = new Dictionary<(int Paint, int Point, Vector3 Normal), int>();
            var triangles = new List<int>[_mesh.SubmeshCount];
            for (int submesh = 0; submesh < triangles.Length; submesh++)
                triangles[submesh] = [];
            Vector3[] oldNormals = _mesh.Normals;
            for (int face = 0; face < _submeshes.Length; face++)
            {
                if (!_alive[face])
                    continue;
                Vector3 facing = Facing(face).Normalized();
                for (int i = 0; i < 3; i++)
                {
                    int paint = _paints[face * 3 + i],
                        point = _points[face * 3 + i];
                    Vector3 normal = _faceted[face * 3 + i] ? facing : oldNormals[paint];
                    if (!made.TryGetValue((paint, point, normal), out int vertex))
                    {
                        made[(paint, point, normal)] = vertex = vertices.Count;
                        vertices.Add(paint);
                        places.Add(_places[point]);
                        normals.Add(normal);
                    }
                    triangles[_submeshes[face]].Add(vertex);
                }
            }
            // In the order of the vertices they come from, so that what is merged in cells later picks as it did.
            int[] order = [.. Enumerable.Range(0, vertices.Count).OrderBy(vertex => vertices[vertex])];
            var renumbered = new int[order.Length];
            for (int i = 0; i < order.Length; i++)
                renumbered[order[i]] = i;
            T[] Pick<T>(T[] values) => values.Length == 0 ? [] : [.. order.Select(vertex => values[vertices[vertex]])];
            var simpler = new Mesh
            {
                Name = _mesh.Name,
                Vertices = [.. order.Select(vertex => places[vertex])],
                Normals = oldNormals.Length == 0 ? [] : [.. order.Select(vertex => normals[vertex])],
                Colors = Pick(_mesh.Colors),
                Uv = Pick(_mesh.Uv),
                Uv2 = Pick(_mesh.Uv2),
                Finishes = Pick(_mesh.Finishes),
                BoneIndices = Pick(_mesh.BoneIndices),
                BindPoses = _mesh.BindPoses,
            };
            for (int submesh = 0; submesh < triangles.Length; submesh++)
                simpler.SetTriangles([.. triangles[submesh].Select(vertex => renumbered[vertex])], submesh);
            simpler.Bounds = _mesh.Bounds;
            return simpler;
        }
    }
}
