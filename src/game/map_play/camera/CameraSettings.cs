namespace Vellmarch.MapPlay;

/// <summary>The authored views and speeds of the map camera; the battle camera shares the speeds.</summary>
public class CameraSettings : Component
{
    public class CameraPrameters
    {
        /// <summary>Relative to the point looked at; in the target of a glide, a place in the world.</summary>
        public Vector3 PosOffset = new(0, 100, -60);
        public Vector3 RotationEuler = new(65, 0, 0);
        public float FOV = 30;

        public Quaternion Rotation() => Rotations.Euler(RotationEuler);

        /// <summary>This view as it stands in the world when it looks at the point.</summary>
        public CameraPrameters Around(Vector3 eyePoint) =>
            new()
            {
                PosOffset = eyePoint + PosOffset,
                RotationEuler = RotationEuler,
                FOV = FOV,
            };

        internal void ApplyTo(Camera camera)
        {
            camera.Entity.Position = PosOffset;
            camera.Entity.Rotation = Rotation();
            camera.FieldOfView = FOV;
        }
    }

    /// <summary>One view for each zoom level, the closest first.</summary>
    public CameraPrameters[] MapCameraParams = [new(), new(), new()];

    /// <summary>The close view of the place that a message is about.</summary>
    public CameraPrameters MapZoomedIn = new();

    /// <summary>The share of the remaining way that a glide covers, per second.</summary>
    public float MapSnapToSmooting = 7;
    public float arrowCameraSpeed = 60;
}
