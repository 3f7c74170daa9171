namespace Vellmarch.BattleGui;

internal static class FieldCamera
{
    /// <summary>The camera that looks at the world: the battle's while there is one, otherwise the map's.</summary>
    public static Camera? Find() =>
        BattleCamera.self != null ? BattleCamera.self.CameraComponent
        : MapCamera.self != null ? MapCamera.self.CameraComponent
        : null;
}
