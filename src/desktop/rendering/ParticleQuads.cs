/*
 * Picks the active systems that the camera's mask lets through, sorts them by how additive they
 * are, and adds one quad for each particle to the caller's batch. Nothing is drawn here: the
 * caller flushes the batch. The list of systems is scratch space, refilled on each call.
 */
namespace Vellmarch.Desktop;

/// <summary>Turns the particles in a camera's layers into sprites.</summary>
internal sealed class ParticleQuads
{
    private readonly List<ParticleSystem> _systems = [];

    public void AddTo(SpriteBatch sprites, Camera camera)
    {
        _systems.Clear();
        foreach (ParticleSystem system in ParticleSystem.Active)
        {
            if (!system.Particles.IsEmpty && LayerMask.Holds(camera.Mask, system.Entity.Layer))
                _systems.Add(system);
        }
        // Smoke first and light over it, whichever is nearer: that reads better than true depth, and never pops.
        _systems.Sort(static (a, b) => a.Emitter.Additive.CompareTo(b.Emitter.Additive));
        var eye = Matrix4x4.CreateFromQuaternion(camera.Entity.Rotation);
        foreach (ParticleSystem system in _systems)
            Add(sprites, system, eye);
    }

    private static void Add(SpriteBatch sprites, ParticleSystem system, in Matrix4x4 eye)
    {
        Emitter emitter = system.Emitter;
        Matrix4x4 space = emitter.WorldSpace ? Matrix4x4.Identity : system.Entity.LocalToWorld;
        // The X axis stands for all three, so sizes follow a uniform scale; in world space it is
        // 1.
        float scale = space.X.Length();
        foreach (ref readonly Particle particle in system.Particles)
        {
            var (right, up) = Axes(emitter.Facing, eye, Vector3.TransformNormal(particle.Velocity, space));
            var (sin, cos) = MathF.SinCos(particle.Rotation * Maths.DegToRad);
            // Halved because the batch wants middle to edge: size 3 at scale 2 gives 3, a quad 6
            // wide.
            float half = emitter.SizeOf(particle) * scale / 2;
            (right, up) = ((right * cos - up * sin) * half, (up * cos + right * sin) * half * emitter.Stretch);
            Vector3 middle = Vector3.Transform(particle.Position, space);
            // Raises the quad by half its height, so that its bottom edge rests on the particle's
            // position.
            if (emitter.Facing == ParticleFacing.Upright)
                middle += up;
            sprites.Add(emitter.Sprite, middle, right, up, emitter.ColorOf(particle) * system.Tint, emitter.Additive);
        }
    }

    private static (Vector3 Right, Vector3 Up) Axes(ParticleFacing facing, in Matrix4x4 eye, Vector3 velocity)
    {
        Vector3 forward = eye.Z.AsVector3();
        // A particle that is still, or moves straight along the line of sight, gives no side
        // vector and falls through to the last case, which faces the eye.
        return facing switch
        {
            ParticleFacing.Ground => (Vector3.UnitX, Vector3.UnitZ),
            ParticleFacing.Upright => (eye.X.AsVector3(), Vector3.UnitY),
            ParticleFacing.Velocity
                when Vector3.Cross(velocity, forward).Normalized() is var side && side != Vector3.Zero => (
                side,
                Vector3.Cross(forward, side)
            ),
            _ => (eye.X.AsVector3(), eye.Y.AsVector3()),
        };
    }
}
