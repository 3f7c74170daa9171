namespace Vellmarch.Presentation;

/// <summary>Walks a pawn over the map through a queue of steps. It moves the pawn and turns only its figure.</summary>
public class CharacterAnimation : Component
{
    public readonly record struct AnimationStep(AnimationStep.Type StepType, Vector3 ToPos)
    {
        public enum Type
        {
            MOVE = 0,
            ATTACK = 1,
        }
    }

    private const string FigureName = "GFX";
    private const float Haste = 2.5f;

    // A walk from tile to tile is an S through the road corner: each half has two points, pushed a little aside.
    private const float EarlyPoint = 0.3f;
    private const float LatePoint = 0.7f;
    private const float Bow = 0.05f;
    private const float ToTheRight = 90;

    /// <summary>The walking speed at which the walk clip plays at its own rate.</summary>
    public float AnimSpeed = 13;
    public float Speed = 25;
    public float AttackLenght = 2;
    public Entity? GFX;
    public SkinnedMeshRenderer? GFXMesh;

    // The animator knows its values by name.
    public readonly string MoveHash = FigureAnimation.Move;
    public readonly string AttackHash = FigureAnimation.Attack;
    public bool ExtraSpeed;

    /// <summary>The first entry is the step being played.</summary>
    public List<AnimationStep> Steps = [];

    private Animator? _animator;

    private bool CanAnimate => GFX != null && Entity.IsActive;
    private float CurrentSpeed => ExtraSpeed ? Speed * Haste : Speed;

    /// <summary>To be called whenever the pawn has been given a new figure.</summary>
    public void Init()
    {
        GFX = Entity.Find(FigureName);
        GFXMesh = GFX != null ? GFX.GetInChildren<SkinnedMeshRenderer>(includeInactive: true) : null;
        _animator = GFX != null ? GFX.Get<Animator>() : null;
    }

    public void AddMoveToPos(Vector3 toPos) => Queue(AnimationStep.Type.MOVE, toPos);

    public void AddAttack() => Queue(AnimationStep.Type.ATTACK, Steps.Count > 0 ? Steps[^1].ToPos : Entity.Position);

    public void AddComplexMoveToTile(MapTile currentTile, MapTile nextTile, bool stopShort)
    {
        if (!CanAnimate)
            return;

        var start = currentTile.Entity.Position;
        var end = nextTile.Entity.Position;
        var corner = CornerTowards(currentTile, nextTile);
        var crossing = corner != null ? corner.Entity.Position : (start + end) / 2;

        AddBow(start, crossing, ToTheRight);
        AddMoveToPos(crossing);
        AddBow(crossing, end, -ToTheRight);
        if (!stopShort)
            AddMoveToPos(end);
    }

    /// <summary>Plays the queue until it is empty.</summary>
    public IEnumerator<Wait> StartAnimation(bool extraSpeed)
    {
        if (!CanAnimate)
            yield break;

        ExtraSpeed = extraSpeed;
        if (_animator != null)
            _animator.SetFloat(FigureAnimation.WalkSpeed, CurrentSpeed / AnimSpeed);

        while (!IsDestroyed && Steps.Count > 0)
        {
            var step = Steps[0];
            Begin(step);
            if (step.StepType == AnimationStep.Type.ATTACK)
            {
                yield return Wait.Seconds(AttackLenght);
            }
            else
            {
                while (WalkTowards(step.ToPos))
                    yield return Wait.Frame;
            }
            End(step);
        }
    }

    public void SetVisibility(bool visible)
    {
        if (GFXMesh != null)
            GFXMesh.Enabled = visible;
    }

    private static MapRoadNode? CornerTowards(MapTile tile, MapTile next)
    {
        var around = tile.Neighbours;
        if (next == around.GetMapTile_E() || next == around.GetMapTile_NE())
            return tile.RoadNodeNE;
        if (next == around.GetMapTile_W() || next == around.GetMapTile_NW())
            return tile.RoadNodeNW;
        if (next == around.GetMapTile_SW() || next == around.GetMapTile_SE())
            return tile.RoadNodeS;
        return null;
    }

    private void Queue(AnimationStep.Type type, Vector3 toPos)
    {
        if (CanAnimate)
            Steps.Add(new AnimationStep(type, toPos));
    }

    private void AddBow(Vector3 from, Vector3 to, float side)
    {
        var aside = Rotations.Yaw(side).Rotate(to - from) * Bow;
        AddMoveToPos(Vector3.Lerp(from, to, EarlyPoint) + aside);
        AddMoveToPos(Vector3.Lerp(from, to, LatePoint) + aside);
    }

    private void Begin(AnimationStep step)
    {
        if (_animator == null)
            return;

        if (step.StepType == AnimationStep.Type.MOVE)
            _animator.SetBool(MoveHash, true);
        else
            _animator.SetTrigger(AttackHash);
    }

    /// <summary>One frame's stride. False when the point is within it, so that the pawn never overshoots.</summary>
    private bool WalkTowards(Vector3 point)
    {
        var way = point - Entity.Position;
        float stride = CurrentSpeed * Clock.Delta;
        if (way.Length() <= stride)
            return false;

        Entity.Position += way.Normalized() * stride;
        if (GFX != null)
            GFX.Rotation = Rotations.Look(way);
        return true;
    }

    private void End(AnimationStep step)
    {
        Entity.Position = step.ToPos;
        if (_animator != null)
            _animator.SetBool(MoveHash, false);
        Steps.Remove(step);
    }
}
