namespace Vellmarch.BattleGui;

internal static class FieldCamera
{
    /// <summary>The camera that looks at the world: the battle's while there is one, otherwise the map's.</summary>
    public static Camera? Find() =>
        BattleCamera.self != null ? BattleCamera.self.CameraComponent
        : MapCamera.self != null ? MapCamera.self.CameraComponent
        : null;

    /// <summary>The way from the player into the field: along +z for the attacker, along -z for the defender.</summary>
    public static Vector3 Ahead =>
        BattleCamera.self != null && BattleCamera.self.SwitchSideFactor < 0.5f ? -Vector3.UnitZ : Vector3.UnitZ;
}
