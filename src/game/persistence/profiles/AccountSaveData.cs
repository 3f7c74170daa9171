namespace Vellmarch.Persistence;

/// <summary>What the player has reached over all games: the challenge ladder, records, and the lessons already seen.</summary>
public sealed partial class AccountSaveData : ProfileStore
{
    private const string FileName = "Local.user";
    private const int TutorialFlags = 32;

    public static AccountSaveData self = null!;

    public AccountData Progression = new();

    public override void ResetProgression() => Progression = new AccountData();

    /// <summary>Makes room for the lessons that came after a stored account was written.</summary>
    public void RefreshTutorialProgrssion()
    {
        if (Progression.Tutorial.Length < TutorialFlags)
            Array.Resize(ref Progression.Tutorial, TutorialFlags);
    }

    internal void CountChange() => Progression.Version = TimeSpan.FromTicks(unchecked(Progression.Version.Ticks + 1));

    protected override void OnWake()
    {
        self = this;
        base.OnWake();
    }

    protected override void OnFirstFrame() => LoadFromFile();

    protected override bool TryLoad()
    {
        if (Read<AccountData>(FileName) is not { } stored)
            return false;
        Progression = stored;
        return true;
    }

    protected override ISavedRecord Record => Progression;

    protected override string RecordPath => SavePath + FileName;

    protected override bool TrySave() => SaveFiles.Write((RecordPath, Progression));
}
