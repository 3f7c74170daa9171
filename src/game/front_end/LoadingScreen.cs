namespace Vellmarch.FrontEnd;

/// <summary>The curtain that hides every change of scene.</summary>
public sealed class LoadingScreen : Component
{
    private const int Dots = 3;
    private const float DotSeconds = 0.5f;
    private const float ClashDelay = 0.15f;
    private const float Beat = 0.33f;
    private const float VersusSeconds = 1;

    public static LoadingScreen self = null!;

    public GUIVisibility LoadingScreenFade = null!;
    public GUIVisibility Tip = null!;
    public UIText TipText = null!;
    public GUIVisibility TapScreenMessage = null!;
    public GUIVisibility Loading = null!;
    public Entity LoadingTextDot_1 = null!;
    public Entity LoadingTextDot_2 = null!;
    public Entity LoadingTextDot_3 = null!;
    public GUIVisibility BattleRankVisibility = null!;
    public Entity VS = null!;
    public UIText MyRank = null!;
    public UIText EnemyRank = null!;
    public GUIVisibility Gathering = null!;
    public Entity Title = null!;
    public Routine? LoadingAnim;
    public bool WaitingForTap;
    public bool IsBattle;
    public int idx;

    private Routine? _lifting;
    private Routine? _puttingBack;
    private Canvas? _over;
    private int _overOrder;

    /// <summary>From the start of a fade in until the curtain is wholly gone again. The game starts behind it.</summary>
    public bool IsDown { get; private set; } = true;

    public IEnumerator<Wait> FadeIn(bool battle, bool showTip)
    {
        Routines.Stop(_lifting);
        PutBackUnder();
        (IsDown, IsBattle, WaitingForTap) = (true, battle, false);
        TapScreenMessage.Refresh(false, true);
        Loading.Refresh(true, true);
        SetUpVersusPanel();

        var withTip = showTip && !battle;
        if (withTip)
            TipText.Text = GameTipsLibrary.self.GetRandomTipText();
        Tip.Refresh(withTip, true);
        Title.SetActive(true);

        Routines.Stop(LoadingAnim);
        LoadingAnim = Routines.Run(LoadingAnimCorutine(), Entity);
        yield return Wait.For(LoadingScreenFade.RefreshCoroutine(true));
    }

    /// <summary>Callers that overlap share one lifting, and so one click. With the curtain gone, it ends at once.</summary>
    public IEnumerator<Wait> FadeOut(bool waitForTap)
    {
        if (!IsDown)
            yield break;
        if (!Routines.IsRunning(_lifting))
            _lifting = Routines.Run(Lift(waitForTap), Entity);
        yield return Wait.For(_lifting);
    }

    /// <summary>
    /// Draws a canvas over the curtain until the curtain is wholly up or comes down again, so that it answers while only
    /// the picture behind it fades.
    /// </summary>
    public void ShowOver(Canvas canvas)
    {
        PutBackUnder();
        (_over, _overOrder) = (canvas, canvas.SortOrder);
        canvas.SortOrder = Require<Canvas>().SortOrder + 1;
    }

    public void OnTap() => WaitingForTap = false;

    public IEnumerator<Wait> LoadingAnimCorutine()
    {
        while (true)
        {
            LoadingTextDot_1.SetActive(idx >= 1);
            LoadingTextDot_2.SetActive(idx >= 2);
            LoadingTextDot_3.SetActive(idx >= Dots);
            idx = (idx + 1) % (Dots + 1);
            yield return Wait.Seconds(DotSeconds);
        }
    }

    protected override void OnWake()
    {
        self = this;
        LoadingScreenFade.Entity.SetActive(true);
        Tip.Refresh(false, true);
    }

    private void SetUpVersusPanel()
    {
        BattleRankVisibility.Refresh(IsBattle, false);
        VS.SetActive(false);
        Gathering.Refresh(false, true);
        if (!IsBattle)
            return;
        MyRank.Text = $"{BattleSaveData.self.BattleProgression.Progression.BattleRank}";
        EnemyRank.Text = "0";
        SoundManager.self.PlayMapAttack(ClashDelay);
    }

    private IEnumerator<Wait> Lift(bool waitForTap)
    {
        yield return Wait.Frame;
        if (IsBattle)
            yield return Wait.For(RevealEnemy(BattleSetup.self.EnemyRank), Entity);
        IsBattle = false;
        Routines.Stop(LoadingAnim);

        if (waitForTap)
        {
            Loading.Refresh(false, false);
            TapScreenMessage.Refresh(true, false);
            WaitingForTap = true;
            while (WaitingForTap)
                yield return Wait.Frame;
        }

        TakeDownWords();
        yield return Wait.For(LoadingScreenFade.RefreshCoroutine(false));
        IsDown = false;
        if (_over != null)
            _puttingBack = Routines.Run(PutBackOnceGone(), Entity);
    }

    /// <summary>On a slow machine the picture is still fading when the lift's nominal time is over.</summary>
    private IEnumerator<Wait> PutBackOnceGone()
    {
        while (LoadingScreenFade.Alpha > 0)
            yield return Wait.Frame;
        PutBackUnder();
    }

    private void PutBackUnder()
    {
        Routines.Stop(_puttingBack);
        if (_over != null)
            _over.SortOrder = _overOrder;
        _over = null;
    }

    /// <summary>
    /// Only the picture fades over what lies behind: its words would hang over the field or the map for as long,
    /// across its own. The title stays where the menu's own title waits under it.
    /// </summary>
    private void TakeDownWords()
    {
        Tip.Refresh(false, true);
        Loading.Refresh(false, true);
        TapScreenMessage.Refresh(false, true);
        BattleRankVisibility.Refresh(false, true);
        Title.SetActive(MainMenu.self != null && MainMenu.self.CurrentPage == MainMenu.Page.MainMenu);
    }

    private IEnumerator<Wait> RevealEnemy(int rank)
    {
        yield return Wait.Seconds(Beat);
        for (var shown = 0; shown < rank; )
        {
            shown = Math.Min(rank, shown + Maths.CeilToInt(Clock.Delta * rank));
            EnemyRank.Text = $"{shown}";
            yield return Wait.Frame;
        }
        EnemyRank.Text = $"{rank}";
        yield return Wait.Seconds(Beat);
        VS.SetActive(true);
        yield return Wait.Seconds(VersusSeconds);
    }
}
