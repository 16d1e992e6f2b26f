using System.Numerics;
using Shatterbots.Engine.Maths;

namespace Shatterbots.Engine.Rendering;

/// <summary>
/// Particles emitted from its object over time, per distance moved and in bursts, each flying from a
/// start speed under gravity, with an optional steady velocity and turbulence on top, and fading in colour
/// and size over its life. It plays when it becomes
/// enabled (with play-on-awake), runs on scaled time, and a non-looping effect stops emitting after
/// its duration. When it has stopped and the last particle died it is done, and with
/// <see cref="DeactivateWhenDone"/> its object deactivates (how pooled effects go back to their pool).
/// The pool of particles is made once, so a running effect allocates nothing.
/// </summary>
public sealed class ParticleEffect : Renderer
{
    /// <summary>Gravity at a modifier of 1, in world units per second squared, pulling down.</summary>
    public const float StandardGravity = 9.81f;

    private Particle[] _particles = new Particle[100];
    private int _count;
    private float _cycleTime;
    private float _emitDebt;
    private int _nextBurst;
    private Vector2 _lastPosition;
    private bool _wasAlive;
    private float _noiseTime;

    /// <summary>Most particles alive at once; changing it clears the effect.</summary>
    public int MaxParticles
    {
        get => _particles.Length;
        set
        {
            _particles = new Particle[Math.Max(1, value)];
            _count = 0;
        }
    }

    public bool PlayOnAwake { get; set; } = true;

    public bool Loop { get; set; } = true;

    /// <summary>Length of one emission cycle in seconds.</summary>
    public float Duration { get; set; } = 5f;

    public FloatRange StartLifetime { get; set; } = FloatRange.Constant(1f);

    public FloatRange StartSpeed { get; set; } = FloatRange.Constant(5f);

    /// <summary>Diameter at birth, in world units.</summary>
    public FloatRange StartSize { get; set; } = FloatRange.Constant(0.2f);

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the start colour over each particle's life; none keeps it.</summary>
    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>Multiplies the start size over each particle's life.</summary>
    public LinearCurve SizeOverLifetime { get; set; } = LinearCurve.One;

    /// <summary>Scales the standard gravity on the particles; 0 lets them fly straight.</summary>
    public float GravityModifier { get; set; }

    /// <summary>A steady velocity every live particle moves by, on top of its own.</summary>
    public ParticleVelocityOverLifetime VelocityOverLifetime { get; set; } = ParticleVelocityOverLifetime.Off;

    /// <summary>Turbulence that pushes the live particles about.</summary>
    public ParticleNoise Noise { get; set; } = ParticleNoise.Off;

    public ParticleSimulationSpace SimulationSpace { get; set; } = ParticleSimulationSpace.World;

    /// <summary>Particles per second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;

    /// <summary>Particles per world unit the object moves while emitting.</summary>
    public float RateOverDistance { get; set; }

    /// <summary>Bursts in order of their time within the cycle.</summary>
    public List<ParticleBurst> Bursts { get; } = new();

    /// <summary>Width in degrees of the cone of start directions around the object's up; 360 sprays all round.</summary>
    public float SpreadAngle { get; set; } = 30f;

    /// <summary>Particles are born within this distance of the object's position.</summary>
    public float EmitRadius { get; set; }

    public bool DeactivateWhenDone { get; set; }

    /// <summary>The shape each particle is drawn as.</summary>
    public Sprite Sprite { get; set; } = Sprite.Circle;

    /// <summary>True from Play until emission stops.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsAlive => IsEmitting || _count > 0;

    public int ParticleCount => _count;

    /// <summary>The live particles, for drawing; place them with <see cref="PositionOf"/>.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts a fresh cycle of emission; particles already alive stay.</summary>
    public void Play()
    {
        IsEmitting = true;
        _cycleTime = 0f;
        _emitDebt = 0f;
        _nextBurst = 0;
        _lastPosition = Transform.Position;
        _wasAlive = true;
    }

    /// <summary>Stops emitting; with clear the live particles vanish too.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear) Clear();
    }

    public void Clear() => _count = 0;

    /// <summary>Emits particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && _count < _particles.Length; i++) Spawn();
        if (count > 0) _wasAlive = true;
    }

    public Color ColorOf(in Particle particle) =>
        ColorOverLifetime == null ? StartColor : StartColor * ColorOverLifetime.Evaluate(particle.LifeFraction);

    public float SizeOf(in Particle particle) => particle.StartSize * SizeOverLifetime.Evaluate(particle.LifeFraction);

    /// <summary>Where a particle is in the world.</summary>
    public Vector2 PositionOf(in Particle particle) =>
        SimulationSpace == ParticleSimulationSpace.Local ? Transform.Position + particle.Position : particle.Position;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnAwake) Play();
    }

    protected override void Update() => Simulate(GameObject.Runtime.Time.DeltaTime);

    /// <summary>Advances the effect by a time step: ages and moves particles, then emits.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        Age(dt);
        if (IsEmitting) EmitFor(dt);
        if (_wasAlive && !IsAlive)
        {
            _wasAlive = false;
            if (DeactivateWhenDone) GameObject.SetActive(false);
        }
    }

    private void Age(float dt)
    {
        var gravity = new Vector2(0f, -StandardGravity * GravityModifier * dt);
        // Neither extra velocity is kept in the particle's own: switched off, they leave its flight as it was.
        var steady = VelocityOverLifetime.Enabled ? VelocityOverLifetime.Velocity : Vector2.Zero;
        var noise = Noise;
        if (noise.Enabled) _noiseTime += dt * noise.ScrollSpeed;
        for (int i = 0; i < _count;)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_count];
                continue;
            }
            p.Velocity += gravity;
            var drift = steady;
            if (noise.Enabled) drift += noise.Strength * Maths.Noise.Field(p.Position * noise.Frequency + new Vector2(_noiseTime));
            p.Position += (p.Velocity + drift) * dt;
            i++;
        }
    }

    private void EmitFor(float dt)
    {
        var position = Transform.Position;
        _emitDebt += RateOverTime * dt + RateOverDistance * Vector2.Distance(position, _lastPosition);
        _lastPosition = position;
        float cycleEnd = _cycleTime + dt;
        for (; _nextBurst < Bursts.Count && Bursts[_nextBurst].Time <= cycleEnd; _nextBurst++) Emit(Bursts[_nextBurst].Count);
        int due = (int)_emitDebt;
        _emitDebt -= due;
        Emit(due);
        _cycleTime = cycleEnd;
        if (_cycleTime < Duration) return;
        if (Loop)
        {
            _cycleTime -= Duration;
            _nextBurst = 0;
        }
        else IsEmitting = false;
    }

    private void Spawn()
    {
        var random = GameObject.Runtime.Random;
        float angle = Transform.Rotation + random.Range(-0.5f, 0.5f) * SpreadAngle;
        float radius = EmitRadius * MathF.Sqrt(random.Value);
        var offset = Mathf.Rotate(Vector2.UnitX, random.Range(0f, 360f)) * radius;
        _particles[_count++] = new Particle
        {
            Position = (SimulationSpace == ParticleSimulationSpace.Local ? Vector2.Zero : Transform.Position) + offset,
            Velocity = Mathf.Rotate(Vector2.UnitY, angle) * StartSpeed.Pick(random),
            Lifetime = Math.Max(1e-3f, StartLifetime.Pick(random)),
            StartSize = StartSize.Pick(random),
        };
    }
}
