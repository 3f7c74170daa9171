namespace Vellmarch.Engine;

/// <summary>Plays an <see cref="Engine.Emitter"/>. An effect of several layers has further systems on its children.</summary>
public sealed partial class ParticleSystem : Component
{
    private static ActiveSet<ParticleSystem>? _active;

    public Emitter Emitter = new();

    /// <summary>Starts by itself whenever it is switched on.</summary>
    public bool PlayOnWake;
    public float PlaybackSpeed = 1;

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint = Color.White;

    private Particle[] _particles = [];
    private int _count;

    public static ReadOnlySpan<ParticleSystem> Active => _active == null ? [] : _active.Members;

    public float Duration => Emitter.Duration;
    public bool IsEmitting { get; private set; }

    /// <summary>Still emitting, or some particles are still alive.</summary>
    public bool IsPlaying => IsEmitting || _count > 0;

    /// <summary>In world space when the emitter says so, else in the entity's.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Begins to emit, unless it is emitting already.</summary>
    public void Play(bool withChildren = true) => Apply(static system => system.Begin(), withChildren);

    /// <summary>Ends the emission; particles live out their time.</summary>
    public void Stop(bool withChildren = true) => Apply(static system => system.IsEmitting = false, withChildren);

    /// <summary>Removes all particles.</summary>
    public void Clear(bool withChildren = true) => Apply(static system => system._count = 0, withChildren);

    /// <summary>Replaces all particles with copies of these.</summary>
    public void SetParticles(ReadOnlySpan<Particle> particles)
    {
        if (_particles.Length < particles.Length)
            _particles = new Particle[particles.Length * 2];
        particles.CopyTo(_particles);
        _count = particles.Length;
    }

    protected override void OnActivate()
    {
        (_active ??= new()).Add(this);
        if (PlayOnWake)
            Begin();
    }

    protected override void OnDeactivate()
    {
        _active?.Remove(this);
        IsEmitting = false;
        _count = 0;
    }

    protected override void OnLateFrame()
    {
        float step = Clock.Delta * PlaybackSpeed;
        if (_count > 0)
            Move(step);
        if (IsEmitting)
            Emit(step);
    }

    private void Apply(Action<ParticleSystem> change, bool withChildren)
    {
        change(this);
        if (!withChildren)
            return;
        foreach (ParticleSystem system in Entity.GetAllInChildren<ParticleSystem>())
            change(system);
    }

    private void Move(float step)
    {
        float slowing = MathF.Exp(-Emitter.Drag * step);
        Vector3 axis = Emitter.WorldSpace ? Entity.Position : Vector3.Zero;
        var swirl = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Emitter.Swirl * step));
        int alive = 0;
        for (int i = 0; i < _count; i++)
        {
            Particle particle = _particles[i];
            particle.Age += step;
            if (particle.Progress >= 1)
                continue;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * Emitter.Gravity * step) * slowing;
            particle.Position += particle.Velocity * step;
            particle.Rotation += particle.Spin * step;
            if (Emitter.Swirl != 0)
            {
                particle.Position = axis + Vector3.Transform(particle.Position - axis, swirl);
                particle.Velocity = Vector3.Transform(particle.Velocity, swirl);
            }
            _particles[alive++] = particle;
        }
        _count = alive;
    }
}
