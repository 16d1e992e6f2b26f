/*
 * Writes one non-finite or negative value into a falling box per row, then runs the simulation on.
 * Each bad write must leave a line in the log, and the box must still have a finite position.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Tests.Services;

namespace Shatterbots.Engine.Tests.Physics;

/// <summary>
/// Tests of one xUnit collection don't run in parallel, so the lines captured here don't mix with
/// those of other tests in it.
/// </summary>
[Collection(LogCollection.Name)]
public sealed class BadInputTests
{
    public static TheoryData<string> Writes => new()
    {
        "velocity", "position", "force", "move target", "gravity scale", "box size", "collider offset", "transform scale", "hinged transform scale", "mass",
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void A_non_finite_write_is_logged_and_the_simulation_carries_on(string write)
    {
        using var log = new LogCapture();
        var rig = new PhysicsRig();
        rig.Ground();
        var body = rig.Box(new Vector2(0f, 2f));
        var nan = new Vector2(float.NaN, 1f);
        switch (write)
        {
            case "velocity": body.Velocity = nan; break;
            case "position": body.Position = nan; break;
            case "force": body.AddForce(nan); break;
            case "move target": body.MovePosition(nan); break;
            case "gravity scale": body.GravityScale = float.PositiveInfinity; break;
            case "box size": body.GetComponent<BoxCollider2D>()!.Size = nan; break;
            case "collider offset": body.GetComponent<BoxCollider2D>()!.Offset = nan; break;
            case "transform scale": body.Transform.LocalScale = nan; break;
            case "hinged transform scale":
                body.GameObject.AddComponent<HingeJoint2D>();
                body.Transform.LocalScale = nan;
                break;
            // Stands for "mass", the one row whose value is finite: it is refused for being
            // negative.
            default: body.Mass = -1f; break;
        }

        // Two seconds at 0.02 s a step, enough for the box to fall from 2 and settle.
        rig.Step(100);

        Assert.NotEmpty(log.Lines);
        Assert.True(float.IsFinite(body.Position.X) && float.IsFinite(body.Position.Y));
        // A unit box rests with its centre near 0.5, so the bad write must not have disturbed the
        // fall. The two scale rows are left out and need only a finite position.
        if (!write.Contains("transform scale")) Assert.InRange(body.Position.Y, 0.4f, 0.6f);
    }
}
