/*
 * Turns elapsed time into new particles at the end of `_particles`. While the system emits, Emit
 * moves its clock on each late frame and EmitBetween adds up what the rate and the bursts owe for
 * that span, calling Spawn once for each whole particle. Begin sets the clock and clears the debt
 * first. Move runs before Emit, so a new particle first moves in the following frame.
 */
namespace Vellmarch.Engine;

public sealed partial class ParticleSystem
{
    private const int MaxParticles = 2000;

    // Effects have dice of their own: drawing from the game's would make a seed's outcome depend on what is on screen.
    private static readonly RandomStream Dice = new(1);

    private float _time;
    /// <summary>
    /// Carries the fraction of a particle between frames. At a rate of 30 and steps of 1/60 s, each
    /// frame adds 0.5, so every second frame spawns one.
    /// </summary>
    private float _owed;

    private static float Roll() => Dice.Value;

    private static Vector3 AnyDirection()
    {
        // Even heights give directions spread evenly over the sphere; even angles would crowd the
        // poles.
        float height = Roll() * 2 - 1;
        return AnyLevelDirection() * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
    }

    private static Vector3 AnyLevelDirection()
    {
        var (sin, cos) = MathF.SinCos(Roll() * MathF.Tau);
        return new Vector3(cos, 0, sin);
    }

    private void Begin()
    {
        if (IsEmitting)
            return;
        IsEmitting = true;
        _time = -Emitter.Delay;
        _owed = 0;
    }

    private void Emit(float step)
    {
        float from = _time;
        _time += step;
        EmitBetween(from, _time);
        // One step may cross several ends. With a looping duration of 1 and a time of 2.5, the
        // passes emit for 0 to 1.5, then 0 to 0.5. A duration of zero must end here, or the loop
        // would never finish.
        while (_time > Duration && IsEmitting)
        {
            IsEmitting = Emitter.Loop && Duration > 0;
            _time -= Duration;
            if (IsEmitting)
                EmitBetween(0, _time);
        }
    }

    private void EmitBetween(float from, float to)
    {
        _owed += Emitter.Rate * MathF.Max(MathF.Min(to, Duration) - MathF.Max(from, 0), 0);
        foreach (Burst burst in Emitter.Bursts)
        {
            // The start counts and the end does not, so a burst on the border of two frames fires
            // once.
            if (burst.Time >= from && burst.Time < to)
                _owed += burst.Count;
        }
        for (; _owed >= 1; _owed--)
            Spawn();
    }

    private void Spawn()
    {
        // At the cap the particle is dropped but its debt is still paid, so no backlog bursts out
        // later.
        if (_count >= MaxParticles)
            return;
        if (_count == _particles.Length)
            Array.Resize(ref _particles, Math.Max(16, _count * 2));
        var (place, direction) = PickStart();
        Vector3 position = Emitter.Offset + place * Emitter.Radius;
        Vector3 velocity = Scattered(direction) * Emitter.Speed.At(Roll());
        Matrix4x4 space = Emitter.WorldSpace ? Entity.LocalToWorld : Matrix4x4.Identity;
        _particles[_count++] = new Particle
        {
            Position = Vector3.Transform(position, space),
            Velocity = Vector3.TransformNormal(velocity, space),
            Size = Emitter.Size.At(Roll()) * space.X.Length(),
            Color = Emitter.Sample(Emitter.Colors, Roll()),
            Rotation = Emitter.Rotation.At(Roll()),
            Spin = Emitter.Spin.At(Roll()),
            Lifetime = MathF.Max(Emitter.Lifetime.At(Roll()), float.Epsilon),
        };
    }

    private (Vector3 Place, Vector3 Direction) PickStart()
    {
        // Places lie within a unit shape that Spawn scales by the radius. The roots keep the
        // density even: half the radius holds 1/8 of a ball, and the cube root of 1/8 is 1/2.
        Vector3 any = AnyDirection();
        Vector3 upper = any with { Y = MathF.Abs(any.Y) };
        Vector3 level = AnyLevelDirection();
        return Emitter.Shape switch
        {
            EmitterShape.Shell => (any, any),
            EmitterShape.Dome => (upper * MathF.Cbrt(Roll()), upper),
            EmitterShape.Disc => (level * MathF.Sqrt(Roll()), Vector3.UnitY),
            EmitterShape.Ring => (level, level),
            EmitterShape.Crown => (level, Vector3.UnitY),
            EmitterShape.Jet => (any * Roll(), Vector3.UnitZ),
            _ => (any * MathF.Cbrt(Roll()), any),
        };
    }

    private Vector3 Scattered(Vector3 direction)
    {
        Vector3 axis = Vector3.Cross(direction, AnyDirection());
        // Parallel directions leave no axis to turn about, and normalising zero would give NaN.
        if (Emitter.Scatter == 0 || axis == Vector3.Zero)
            return direction;
        float angle = float.DegreesToRadians(Emitter.Scatter * MathF.Sqrt(Roll()));
        return Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle));
    }
}
