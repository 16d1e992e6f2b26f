using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Desktop.Demo;

/// <summary>Lifts one hinged pair at a time back above the ground, turned at random, so boxes keep falling.</summary>
public sealed class PairDropper : Component
{
    public const float DropHeight = 11f;
    public const float SecondsBetweenDrops = 1.1f;
    private const float MostTurn = 40f;

    private readonly List<(Rigidbody2D Lower, Rigidbody2D Upper, float X)> _pairs = new();
    private int _next;

    /// <summary>The offset of the upper box's origin from the lower box's when the pair stands straight.</summary>
    public Vector2 UpperOffset { get; set; }

    public void Add(Rigidbody2D lower, Rigidbody2D upper, float x) => _pairs.Add((lower, upper, x));

    protected override void Start() => InvokeRepeating(nameof(Drop), SecondsBetweenDrops, SecondsBetweenDrops);

    private void Drop()
    {
        if (_pairs.Count == 0) return;
        var (lower, upper, x) = _pairs[_next];
        _next = (_next + 1) % _pairs.Count;
        float turn = Rand.Range(-MostTurn, MostTurn);
        var at = new Vector2(x, DropHeight);
        Place(lower, at, turn);
        Place(upper, at + Mathf.Rotate(UpperOffset, turn), turn);
    }

    private static void Place(Rigidbody2D body, Vector2 position, float rotation)
    {
        body.Position = position;
        body.Rotation = rotation;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;
    }
}
