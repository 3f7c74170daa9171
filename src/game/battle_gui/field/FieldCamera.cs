namespace Vellmarch.BattleGui;

internal static class FieldCamera
{
    private static readonly Quaternion StandingUp = Rotations.Euler(-90, 0, 0);

    /// <summary>The camera that looks at the world: the battle's while there is one, otherwise the map's.</summary>
    public static Camera? Find() =>
        BattleCamera.self != null ? BattleCamera.self.CameraComponent
        : MapCamera.self != null ? MapCamera.self.CameraComponent
        : null;

    /// <summary>The way from the player into the field: along +z for the attacker, along -z for the defender.</summary>
    public static Vector3 Ahead =>
        BattleCamera.self != null && BattleCamera.self.SwitchSideFactor < 0.5f ? -Vector3.UnitZ : Vector3.UnitZ;

    /// <summary>Stands up an icon that is made to lie on the ground, and turns it to the camera.</summary>
    public static void Face(Entity icon)
    {
        var camera = Find();
        if (camera != null)
            icon.Rotation = camera.Entity.Rotation * StandingUp;
    }
}
