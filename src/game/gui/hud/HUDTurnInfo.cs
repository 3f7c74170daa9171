/*
 * Lays out name labels 640 apart and slides them until the playing side's label is at x = 0. Each
 * entry has an Offset of Pitch times its index, CurrentOffset says how far the ribbon has moved,
 * and SetOffset places each label at the difference. Add appends entries, NextPlayer finds the
 * side to show and runs Slide, and OnDefeated closes the gap that a lost player leaves.
 */
namespace Vellmarch.Gui;

/// <summary>The ribbon of names that slides to the side whose turn it is. Its last entry is for the neutrals.</summary>
public sealed class HUDTurnInfo : Component
{
    public struct PlayerInfo
    {
        /// <summary>None for the neutrals.</summary>
        public Player? Player;
        public Entity PlayerName;
        public int Offset;
        public bool Defeated;
    }

    public const int Pitch = 640;
    public const int LabelY = -192;

    private static readonly Color NeutralColor = new(1, 0, 0);

    public static HUDTurnInfo self = null!;

    public Entity PlayerNamePrefab = null!;
    public float SlideSpeed = 150;
    public Animator FadeAnim = null!;
    public List<PlayerInfo> PlayersInfo = [];
    public float CurrentOffset;
    public int CurrentPlayerIdx = -1;

    public void Add(Player player)
    {
        string name = LocalizationLibrary.self.GetLocalizedString(player.PlayerNameIdx);
        PlayersInfo.Add(AddPlayerInfo(name, player.GetPrimaryColor(false)) with { Player = player });
    }

    public void Add(string player) => PlayersInfo.Add(AddPlayerInfo(player, NeutralColor));

    /// <summary>
    /// Makes the label but leaves adding the entry to the caller, so the count still excludes it:
    /// the third entry gets offset 1280. The label is placed as if CurrentOffset were 0.
    /// </summary>
    public PlayerInfo AddPlayerInfo(string player, Color color)
    {
        int offset = Pitch * PlayersInfo.Count;
        var label = PlayerNamePrefab.Copy(Entity);
        label.LocalScale = Vector3.One;
        label.LocalPosition = new Vector3(offset, LabelY, 0);
        var text = label.GetInChildren<UIText>(includeInactive: true)!;
        (text.Text, text.Color) = (player, color);
        return new PlayerInfo { PlayerName = label, Offset = offset };
    }

    public void Clear()
    {
        foreach (var entry in PlayersInfo)
            entry.PlayerName.Destroy();
        PlayersInfo.Clear();
        CurrentOffset = 0;
    }

    public void OnDefeated(Player player)
    {
        int index = PlayersInfo.FindIndex(entry => entry.Player == player);
        if (index < 0)
            return;
        PlayersInfo[index].PlayerName.Destroy();
        PlayersInfo.RemoveAt(index);
        // The entries are structs and the list's indexer returns a copy, so each entry is replaced
        // whole.
        for (int i = index; i < PlayersInfo.Count; i++)
            PlayersInfo[i] = PlayersInfo[i] with { Offset = Pitch * i };

        // Moving the ribbon back with the entries keeps the shown label still. If entry 1 is lost
        // while entry 2 is shown at 1280, that entry moves to 640 and CurrentOffset follows to
        // 640, so its x stays 0.
        if (index < CurrentPlayerIdx)
        {
            CurrentPlayerIdx--;
            CurrentOffset -= Pitch;
        }
        SetOffset(CurrentOffset);
    }

    public void Show() => FadeAnim.SetBool(GUIAnimation.Visible, true);

    public void Hide() => FadeAnim.SetBool(GUIAnimation.Visible, false);

    /// <summary>Slides to the side that plays now, which is not the next entry when the turn loop has skipped one.</summary>
    public IEnumerator<Wait> NextPlayer(bool hide)
    {
        Show();
        // A null CurrentPlayer matches the neutrals' entry, whose Player is null.
        int index = PlayersInfo.FindIndex(entry => entry.Player == GameMap.self.CurrentPlayer);
        if (index < 0)
            yield break;
        CurrentPlayerIdx = index;
        yield return Wait.For(Slide(index, hide), Entity);
    }

    /// <summary>
    /// With four names and the default speed, going back 1920 at 450 takes as long as one step of
    /// 640 at 150.
    /// </summary>
    public IEnumerator<Wait> Slide(int toIdx, bool hide)
    {
        float target = PlayersInfo[toIdx].Offset;
        while (true)
        {
            // The way back to the first name takes no longer than one step forward.
            float speed = target < CurrentOffset ? SlideSpeed * Math.Max(1, PlayersInfo.Count - 1) : SlideSpeed;
            CurrentOffset = Maths.MoveTowards(CurrentOffset, target, speed * Clock.Delta);
            SetOffset(CurrentOffset);
            // The exact comparison relies on MoveTowards returning the target itself once it is
            // within reach.
            if (CurrentOffset == target)
                break;
            yield return Wait.Frame;
        }
        if (hide)
            Hide();
    }

    public void SetOffset(float offset)
    {
        foreach (var entry in PlayersInfo)
            entry.PlayerName.LocalPosition = new Vector3(entry.Offset - offset, LabelY, 0);
    }

    protected override void OnWake() => FadeAnim = Require<Animator>();

    protected override void OnActivate() => self = this;
}
