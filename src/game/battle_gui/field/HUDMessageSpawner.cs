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

    private IEnumerator<Wait> Spawn(Vector3 spot, Color color, int value, bool critical)
    {
        foreach (var earlier in GetAllInChildren<HUDPopUpDamage>())
        {
            if (earlier != null && Vector3.Distance(earlier.Entity.Position, spot) < SameSpotPixels)
                yield return Wait.Seconds(WaitForRoom);
        }

        var message = DamagePopup.PopUpPrefab.Copy(Entity);
        message.Position = spot;
        message.Require<HUDPopUpDamage>().PopUp(value, color, critical);
        message.Destroy(Lifetime);
    }

    public sealed class PopUp
    {
        public Entity PopUpPrefab = null!;
        public float DelayToNextMessage;
    }
}
