namespace Vellmarch.BattleGui;

/// <summary>Floats a number over a unit that is hit or healed. The numbers are this object's children.</summary>
public sealed class HUDMessageSpawner : Component
{
    private const float SameSpotPixels = 30;
    private const float WaitForRoom = 0.35f;
    private const float Lifetime = 2;

    public static HUDMessageSpawner self = null!;

    public PopUp DamagePopup = new();
    public PopUp DamageCritPopup = new();
    public PopUp MissPopup = new();
    public PopUp HealCritPopup = new();
    public Routine? LocalCoroutine;
    public Camera? Cam;

    /// <summary>The spots of the numbers that are still waiting for room, which are not children yet.</summary>
    private readonly List<Vector3> _waiting = [];

    /// <param name="value">Negative for a heal.</param>
    public void SpawnDamage(Vector3 Pos3D, Vector2 Offset2D, Color color, int value, bool critical)
    {
        if (Cam == null)
            Cam = FieldCamera.Find();
        if (Cam == null)
            return;

        var spot = (Cam.WorldToScreen(Pos3D).XY() + Offset2D).WithZ(0);
        LocalCoroutine = Routines.Run(Spawn(spot, color, value, critical), boundTo: this);
    }

    protected override void OnWake() => self = this;

    /// <summary>
    /// Waits once for each number on the spot, those still waiting included: several blows land on one unit in a
    /// melee, and two numbers that waited equally long would show at once, one over the other.
    /// </summary>
    private IEnumerator<Wait> Spawn(Vector3 spot, Color color, int value, bool critical)
    {
        int ahead = _waiting.Count(other => IsNear(other, spot));
        _waiting.Add(spot);
        foreach (var earlier in GetAllInChildren<HUDPopUpDamage>())
        {
            if (earlier != null && IsNear(earlier.Entity.Position, spot))
                yield return Wait.Seconds(WaitForRoom);
        }
        for (int i = 0; i < ahead; i++)
            yield return Wait.Seconds(WaitForRoom);
        _waiting.Remove(spot);

        var message = DamagePopup.PopUpPrefab.Copy(Entity);
        message.Position = spot;
        message.Require<HUDPopUpDamage>().PopUp(value, color, critical);
        message.Destroy(Lifetime);
    }

    private static bool IsNear(Vector3 one, Vector3 other) => Vector3.Distance(one, other) < SameSpotPixels;

    public sealed class PopUp
    {
        public Entity PopUpPrefab = null!;
        public float DelayToNextMessage;
    }
}
