using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Fighters;

/// <summary>
/// A bot's stick. Every physics step it steers its robot, either wandering on a drifting heading
/// or toward the opponent it last picked: the one whose guessed position was nearest, people
/// counted far farther than bots. It re-decides at irregular intervals. The robot carries it
/// disabled; the match switches it on for bot slots outside practice.
/// </summary>
public sealed class robotAiCont : Component
{
    /// <summary>How far a bot guesses off an opponent's or its own next position, per axis.</summary>
    public const float Guess = 5f;

    /// <summary>Most the wander heading drifts from its base, in degrees.</summary>
    public const float MaxDrift = 120f;

    public const float DriftPerStep = 10f;

    public ROBOTCONT_CLASS? rc;
    public Vector2 aiDirection;
    public Rigidbody2D? rbTarget;
    public float dirX;
    public bool randDir;
    public float angleRand;

    protected override void Start() => Invoke(nameof(chooseTarget), Runtime.Current.Random.Range(0.5f, 1.5f));

    /// <summary>One decision in four wanders on a fresh heading; the others chase the best-scored opponent.</summary>
    public void chooseTarget()
    {
        var random = Runtime.Current.Random;
        Invoke(nameof(chooseTarget), random.Range(0.2f, 3f));
        if (random.Range(0, 4) == 0)
        {
            randDir = true;
            angleRand = random.Range(-360, 360);
            return;
        }
        var own = rc?.getCorps();
        var robots = GameManager.Instance?.robotInMatch;
        ROBOTCONT_CLASS? best = null;
        float bestScore = float.PositiveInfinity;
        if (own != null && robots != null)
        {
            foreach (var robot in robots)
            {
                if (robot == rc || robot.getBassin() is not { } pelvis) continue;
                var me = own.Position + own.Velocity + Noise(random);
                var them = pelvis.Position + pelvis.Velocity + Noise(random);
                float score = random.Range(0.5f, 2f) * Vector2.DistanceSquared(me, them);
                if (robot.getHuman()) score *= random.Range(50f, 500f);
                if (score < bestScore)
                {
                    bestScore = score;
                    best = robot;
                }
            }
        }
        if (best != null) rbTarget = best.getCorps();
        randDir = false;
    }

    private static Vector2 Noise(Engine.Timing.Rng random) => new(random.Range(-Guess, Guess), random.Range(-Guess, Guess));

    protected override void FixedUpdate()
    {
        if (rc == null) return;
        float heading;
        if (randDir)
        {
            dirX = Mathf.Clamp(dirX + Runtime.Current.Random.Range(-DriftPerStep, DriftPerStep), -MaxDrift, MaxDrift);
            heading = angleRand + dirX;
        }
        else
        {
            var own = rc.getCorps();
            if (own == null || !rbTarget.Alive()) return;
            var d = own.Position - rbTarget.Position;
            heading = Mathf.Angle(Vector2.UnitX, d) * (d.Y >= 0f ? 1f : -1f);
        }
        float a = heading * Mathf.Deg2Rad;
        aiDirection = new Vector2(-MathF.Cos(a), -MathF.Sin(a));
        rc.setDirection(aiDirection);
    }
}
