namespace Vellmarch.MapScreens;

/// <summary>
/// Browses a list that wraps round, through three sliding slots. After a step every slot is back at its home with its
/// contents dealt anew, so the centre always holds the selected entry. Two entries just stand side by side.
/// </summary>
public abstract partial class Carousel : Component
{
    protected static readonly CarouselSlot[] Slots = [CarouselSlot.Left, CarouselSlot.Center, CarouselSlot.Right];

    public Entity LeftBtn = null!;
    public Entity RightBtn = null!;
    public AnimatedTransform LeftPosAnim = null!;
    public AnimatedTransform CenterPosAnim = null!;
    public AnimatedTransform RightPosAnim = null!;
    public GUIVisibility LeftVisibility = null!;
    public GUIVisibility CenterVisibility = null!;
    public GUIVisibility RightVisibility = null!;
    public Animator? LeftSelected;
    public Animator? CenterSelected;
    public Animator? RightSelected;

    /// <summary>Held while the slots move; steps, hiding and the window's action are dropped meanwhile.</summary>
    public bool CarouselInMotion;

    private Routine? _motion;

    protected abstract int Count { get; }

    protected abstract int SelectedIdx { get; set; }

    protected abstract UIText Counter { get; }

    /// <summary>From one slot's home to the next.</summary>
    protected abstract float Spacing { get; }

    /// <summary>How far from the centre a slot leaves and comes back in.</summary>
    protected abstract float OffScreen { get; }

    protected virtual float SelectedScale => 1;

    protected bool IsPair => Count == 2;

    protected bool IsRing => Count > 2;

    /// <summary>The slot that holds the selected entry while nothing moves.</summary>
    protected CarouselSlot SelectedSlot =>
        !IsPair ? CarouselSlot.Center
        : SelectedIdx == 0 ? CarouselSlot.Left
        : CarouselSlot.Right;

    public void CarouselLeft() => Request(CarouselSlot.Left);

    public void CarouselRight() => Request(CarouselSlot.Right);

    /// <summary>Ends a running motion and frees the lock. The slots stay where they are until the next fill.</summary>
    public void StopMotion()
    {
        Routines.Stop(_motion);
        CarouselInMotion = false;
    }

    protected static T Pick<T>(CarouselSlot slot, T left, T center, T right) =>
        slot switch
        {
            CarouselSlot.Left => left,
            CarouselSlot.Center => center,
            _ => right,
        };

    protected static int Wrap(int index, int count) => (index % count + count) % count;

    /// <param name="portraitShift">How far the tile moves round the ring of portraits, where there is one.</param>
    protected abstract void SetTile(CarouselSlot slot, int entry, int portraitShift);

    protected abstract void DescribeSelected();

    /// <summary>The entry that far from the selected one.</summary>
    protected int EntryAt(int offset) => Wrap(SelectedIdx + offset, Count);

    /// <summary>Lays the entries out with the first one selected.</summary>
    protected void Fill()
    {
        StopMotion();
        SelectedIdx = 0;
        foreach (var slot in Slots)
        {
            bool used = IsPair ? slot != CarouselSlot.Center : IsRing || (Count == 1 && slot == CarouselSlot.Center);
            FaderOf(slot).Refresh(used, true);
            if (!used)
                continue;
            SetTile(slot, IsPair ? PairEntry(slot) : EntryAt((int)slot), 0);
            MoveHome(slot);
        }

        LeftBtn.SetActive(IsRing);
        RightBtn.SetActive(IsRing);
        Counter.ShowIf(IsRing);
        if (Count > 0)
            AnnounceSelected();
    }

    protected void StartMotion(IEnumerator<Wait> motion)
    {
        StopMotion();
        CarouselInMotion = true;
        _motion = Routines.RunLate(motion, Entity);
    }

    protected void Move(CarouselSlot slot, float x, float scale, float seconds = 0, float exponent = QuickExponent) =>
        Pick(slot, LeftPosAnim, CenterPosAnim, RightPosAnim)
            .SetLocal(new Vector3(x, 0, 0), Quaternion.Identity, new Vector3(scale), seconds, exponent);

    /// <summary>One of two entries was chosen.</summary>
    protected abstract void OnPairChoice();

    protected void MoveHome(CarouselSlot slot, float seconds = 0) =>
        Move(slot, HomeOf(slot), slot == SelectedSlot ? SelectedScale : 1, seconds);

    /// <summary>Two entries stand closer together than three.</summary>
    protected float HomeOf(CarouselSlot slot) => (int)slot * (IsPair ? Spacing / 2 : Spacing);

    private static int PairEntry(CarouselSlot side) => side == CarouselSlot.Left ? 0 : 1;

    private GUIVisibility FaderOf(CarouselSlot slot) => Pick(slot, LeftVisibility, CenterVisibility, RightVisibility);

    private void Request(CarouselSlot side)
    {
        if (IsPair)
        {
            SelectedIdx = PairEntry(side);
            OnPairChoice();
            AnnounceSelected();
        }
        else if (IsRing && !CarouselInMotion)
        {
            StartMotion(side == CarouselSlot.Left ? CarouselLeftCoroutine() : CarouselRightCoroutine());
        }
    }

    private void AnnounceSelected()
    {
        DescribeSelected();
        Counter.Write($"{SelectedIdx + 1}/{Count}");
    }
}
