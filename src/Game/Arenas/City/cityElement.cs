using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Game.Arenas.City;

/// <summary>
/// A street element or a walker: it takes a random place along the street, a walker strolls along it,
/// turning once shortly after the start. A robot part or a broken-off thing knocks it up and spinning; it
/// falls back to its ground line, slides to a stop and never walks again. Past the street's ends it is gone.
/// </summary>
public sealed class cityElement : Component
{
    /// <summary>What a step divides the spin of a knocked element by.</summary>
    public const float SpinDecay = 1.1f;

    /// <summary>What a step on the ground line divides the slide by.</summary>
    public const float GroundSlowdown = 1.2f;

    /// <summary>
    /// A slide slower than this, in units per second, has stopped: dividing alone would end on the
    /// smallest float, which divides back to itself, and the element would never switch off.
    /// </summary>
    public const float StoppedSlide = 1e-4f;

    /// <summary>How far past the street's half width an element goes before it has left the city.</summary>
    public const float LeaveMargin = 1f;

    public float speed;
    public Vector2 vel;
    public float angVel;
    public float ground;
    public bool delay;
    public bool human;
    public bool crash;

    /// <summary>Half the street's width about x 0: elements start within it, and are gone a unit past it.</summary>
    public float streetHalfWidth = 42f;

    protected override void Start()
    {
        var random = Runtime.Current.Random;
        if (speed == 0f) Enabled = false;
        if (human)
        {
            Invoke(nameof(changeDirection), random.Range(1, 3));
            // A whole number 0-9 above 5: 4 in 10 set off the other way.
            if (random.Range(0, 10) > 5) speed = -speed;
        }
        Transform.Position = Transform.Position with { X = random.Range(-streetHalfWidth, streetHalfWidth) };
    }

    public void changeDirection() => speed = -speed;

    public void delayCol() => delay = false;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var body = other.AttachedRigidbody;
        if (body == null || delay || !CityKnock.IsRobotOrDebris(other)) return;
        vel = CityKnock.Throw(body.Velocity);
        // A weak knock only sets it drifting, and only while its step runs.
        if (!CityKnock.IsStrong(vel)) return;
        var random = Runtime.Current.Random;
        angVel = CityKnock.Spin(body.AngularVelocity, body.Velocity, random);
        crash = true;
        Enabled = true;
        delay = true;
        Invoke(nameof(delayCol), random.Range(1f, 3f));
    }

    protected override void FixedUpdate()
    {
        if (vel != Vector2.Zero)
        {
            Transform.Position += vel * Time.fixedDeltaTime;
            Transform.Rotation += angVel;
            vel.Y -= PushableCityObject.FallPerStep;
            angVel /= SpinDecay;
            if (Transform.Position.Y < ground)
            {
                // Back onto the line, where the step's fall would have left it inside the street.
                Transform.Position = Transform.Position with { Y = ground };
                vel.Y = 0f;
                vel.X /= GroundSlowdown;
                if (MathF.Abs(vel.X) < StoppedSlide) vel.X = 0f;
            }
        }
        else if (speed == 0f || crash) Enabled = false;
        else
        {
            Transform.Rotation = 0f;
            Transform.Position += new Vector2(speed * Time.fixedDeltaTime, 0f);
        }
        if (MathF.Abs(Transform.Position.X) > streetHalfWidth + LeaveMargin) GameObject.SetActive(false);
    }
}
