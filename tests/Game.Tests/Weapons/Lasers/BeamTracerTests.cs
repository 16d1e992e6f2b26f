/*
 * Checks how BeamTracer.Trace walks a beam through the physics world and what it leaves behind on
 * the line and the end point. A test builds a world with LaserRig, places colliders, and traces a
 * beam with a Bouncing rule. The tracer shows the rule a hit, and the rule's answer is the
 * direction to go on in, or null to stop. The tests then compare the returned trace, the recorded
 * hits, the line's points and the end point's place. The world has to be made before any box or
 * beam.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Lasers;

namespace Shatterbots.Game.Tests.Weapons.Lasers;

public class BeamTracerTests
{
    /// <summary>Bounces off anything tagged as a weapon and remembers every hit it was shown.</summary>
    private sealed class Bouncing : IBeamRule
    {
        public readonly List<BeamHit> Hits = new();

        /// <summary>
        /// Asks for a bounce off weapon-tagged targets and ends the beam on others. The hit is
        /// recorded first, so stopping hits are in the list too.
        /// </summary>
        public Vector2? OnHit(in BeamHit hit)
        {
            Hits.Add(hit);
            return hit.Target.CompareTag(GameTags.weaponTag) ? hit.Reflected : null;
        }
    }

    private static readonly Vector2 Down = -Vector2.UnitY;

    [Fact]
    public void A_miss_is_drawn_the_full_length_with_the_end_point_off()
    {
        LaserRig.World();
        var beam = LaserRig.Beam(points: 3);
        // Switched on beforehand so that the check below proves the trace itself turned it off.
        beam.EndPoint!.SetActive(true);
        var rule = new Bouncing();

        var trace = BeamTracer.Trace(beam, Vector2.Zero, Down, rule);

        Assert.Equal(new BeamTrace(1, false, false, new Vector2(0f, -100f)), trace);
        // The one segment fills two of the three points; the spare point is placed on the end as
        // well, so the line has no stray tail.
        Assert.Equal([Vector2.Zero, new Vector2(0f, -100f), new Vector2(0f, -100f)], Points(beam));
        Assert.False(beam.EndPoint.ActiveSelf);
        Assert.Empty(rule.Hits);
        Assert.True(beam.Line.IsVisible);
    }

    [Fact]
    public void A_bodiless_collider_stops_the_beam_and_the_end_point_stands_on_it()
    {
        var runner = LaserRig.World();
        // A null type gives a collider without a body. Its centre at -3.5 and height of 1 put the
        // top face at -3, where the beam must end.
        LaserRig.Box(new Vector2(0f, -3.5f), new Vector2(4f, 1f), GameTags.weaponTag, type: null);
        var behind = LaserRig.Target(new Vector2(0f, -5f));
        var beam = LaserRig.Beam(points: 3);
        var rule = new Bouncing();

        var trace = BeamTracer.Trace(beam, Vector2.Zero, Down, rule);
        // A push would show as velocity only after a step, so the check on the body behind needs
        // this one.
        runner.Step();

        // The weapon tag makes the rule ask for a bounce, but the trace still ends after one
        // segment because the collider has no body.
        Assert.Equal((1, true), (trace.Segments, trace.LastHit));
        Assert.Null(Assert.Single(rule.Hits).Body);
        Assert.Equal(-3f, beam.Line.GetPosition(1).Y, 3);
        Assert.True(beam.EndPoint!.ActiveSelf);
        Assert.Equal(-3f, beam.EndPoint.Transform.Position.Y, 3);
        Assert.Equal(Vector2.Zero, behind.Velocity);
    }

    [Fact]
    public void The_beam_looks_past_trigger_zones_and_its_own_body()
    {
        LaserRig.World();
        // Centred on the beam's start, so the ray begins inside its own body and has to ignore it.
        var own = LaserRig.Box(Vector2.Zero, new Vector2(1f, 1f)).GetComponent<Rigidbody2D>()!;
        LaserRig.Box(new Vector2(0f, -2f), new Vector2(4f, 1f), trigger: true);
        var target = LaserRig.Target(new Vector2(0f, -4f));
        var rule = new Bouncing();

        BeamTracer.Trace(LaserRig.Beam(points: 2, own: own), Vector2.Zero, Down, rule);

        Assert.Same(target, Assert.Single(rule.Hits).Body);
    }

    /// <summary>
    /// Down at 45 degrees between a floor at -2 and a ceiling at 2 that both reflect: each segment bounces,
    /// so a line of N points traces N segments and the last, traced from its last point, is not drawn.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0f, 2.354f }, 6f, 2f)]
    [InlineData(4, new[] { 0f, 2.354f, 6.354f, 10.354f }, 14f, 2f)]
    public void A_line_of_n_points_traces_n_segments_and_the_end_point_stands_where_the_last_really_ends(
        int points, float[] drawnX, float endX, float endY)
    {
        LaserRig.World();
        foreach (float y in new[] { -2.5f, 2.5f })
            LaserRig.Box(new Vector2(20f, y), new Vector2(60f, 1f), GameTags.weaponTag, type: RigidbodyType2D.Kinematic);
        var beam = LaserRig.Beam(points);
        var rule = new Bouncing();
        var d = Vector2.Normalize(new Vector2(1f, -1f));

        // The first segment meets the floor at (2, -2). The bounce starts 0.5 further along the
        // new direction, 0.354 on each axis, so the drawn point is x = 2.354. From there the beam
        // rises to the ceiling at (6, 2), which is the end point for a two-point line; two more
        // bounces put it at (14, 2) for four points.
        var trace = BeamTracer.Trace(beam, Vector2.Zero, d, rule);

        Assert.Equal(points, trace.Segments);
        Assert.Equal(points, rule.Hits.Count);
        Assert.Equal(drawnX, Points(beam).Select(p => MathF.Round(p.X, 3)).ToArray());
        Assert.True(beam.EndPoint!.ActiveSelf);
        Assert.Equal(endX, beam.EndPoint.Transform.Position.X, 2);
        Assert.Equal(endY, beam.EndPoint.Transform.Position.Y, 2);
        foreach (var hit in rule.Hits)
        {
            var n = hit.Hit.Normal;
            // Mirror reflection about the surface normal: on flat surfaces x is kept and y changes
            // sign, as the next two checks confirm.
            Assert.Equal(hit.Direction - 2f * Vector2.Dot(hit.Direction, n) * n, hit.Reflected);
            Assert.Equal(MathF.Abs(hit.Direction.Y), MathF.Abs(hit.Reflected.Y), 4);
            Assert.Equal(-MathF.Sign(hit.Direction.Y), MathF.Sign(hit.Reflected.Y));
        }
        // Each bounce starts half a unit off the point it bounced at.
        for (int k = 1; k < rule.Hits.Count; k++)
            Assert.Equal(0.5f, Vector2.Distance(rule.Hits[k - 1].Hit.Point, rule.Hits[k].Origin), 3);
    }

    [Fact]
    public void Only_the_first_segment_is_cast_against_the_first_mask_so_a_bounce_reaches_what_it_left_out()
    {
        LaserRig.World();
        // A player 1 piece right under the muzzle, passed by the first segment, then met by the bounce off a slanted mirror.
        var holder = LaserRig.Box(new Vector2(0.2f, -1.2f), new Vector2(2f, 0.4f), layer: 6, type: RigidbodyType2D.Kinematic).GetComponent<Rigidbody2D>();
        // The 5 degree tilt turns the returning beam 10 degrees off vertical. Over the 3.5 units
        // back up it drifts about 0.6 sideways, still within the 2 wide piece it passed on the way
        // down.
        LaserRig.Box(new Vector2(0f, -5f), new Vector2(3f, 0.2f), GameTags.weaponTag, GameLayers.neutralLayer, RigidbodyType2D.Kinematic, rotation: 5f);
        int all = HeldMask();
        var rule = new Bouncing();

        // The first mask leaves out player 1's layers and the mirror mask holds them, so the same
        // piece is invisible to the first segment and solid to the second.
        BeamTracer.Trace(LaserRig.Beam(points: 3, firstMask: all & ~PlayerLayerMask.Of(1), mirrorMask: all), new Vector2(0.2f, 0f), Down, rule);

        Assert.Equal(2, rule.Hits.Count);
        Assert.Equal(GameLayers.neutralLayer, rule.Hits[0].Target.Layer);
        Assert.Same(holder, rule.Hits[1].Body);
    }

    private static int HeldMask() => (1 << GameLayers.neutralLayer) | PlayerLayerMask.Of(1);

    private static Vector2[] Points(Beam beam) => Enumerable.Range(0, beam.Line.PositionCount).Select(beam.Line.GetPosition).ToArray();
}
