using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;

namespace Shatterbots.Game.Weapons.Lasers;

/// <summary>
/// The one way every beam is traced. A segment runs <see cref="Length"/> units and stops at the nearest
/// collider of its mask (the first segment's, or the bounced ones'), looking past triggers and the body
/// that fires it. Its rule acts on the hit and may bounce it; the bounce starts a little off the surface,
/// so it never meets the point it left. Segment k draws line point k at its origin and every later point
/// at its end, so a line of N points traces at most N segments and the N-th is traced but not drawn. The
/// end-point object stands at the true end of the last segment, shown exactly when that segment hit.
/// </summary>
public static class BeamTracer
{
    public const float Length = 100f;

    /// <summary>A bounced segment starts this far out from the point it bounced at.</summary>
    public const float BounceGap = 0.5f;

    public static BeamTrace Trace(in Beam beam, Vector2 origin, Vector2 direction, IBeamRule rule)
    {
        var options = new QueryOptions2D { SkipBody = beam.Own, HitTriggers = false };
        bool firstHit = false, hit;
        Vector2 end;
        int k = 0;
        while (true)
        {
            var reach = origin + direction * Length;
            var found = Physics2D.Linecast(origin, reach, k == 0 ? beam.FirstMask : beam.MirrorMask, options);
            hit = found;
            end = hit ? found.Point : reach;
            if (k == 0) firstHit = hit;
            var bounce = hit ? rule.OnHit(new BeamHit(found, origin, direction, k)) : null;
            Draw(beam.Line, k, origin, end);
            if (beam.Glow != null) Draw(beam.Glow, k, origin, end);
            // Only a body can reflect: a hit on the bare world ends the beam whatever the rule says.
            if (bounce is not { } r || found.Rigidbody == null || k + 1 >= beam.Line.PositionCount) break;
            origin = end + r * BounceGap;
            direction = r;
            k++;
        }
        if (beam.EndPoint != null)
        {
            beam.EndPoint.Transform.Position = end;
            beam.EndPoint.SetActive(hit);
        }
        Show(beam.Line);
        if (beam.Glow != null) Show(beam.Glow);
        return new BeamTrace(k + 1, firstHit, hit, end);
    }

    /// <summary>Both widths of the beam's line at once: the strength curve's value times the beam's full width.</summary>
    public static void Widen(in Beam beam, float width) => beam.Line.StartWidth = beam.Line.EndWidth = width;

    /// <summary>Point k of the line at the segment's origin, every later point at its end.</summary>
    private static void Draw(LineRenderer line, int k, Vector2 origin, Vector2 end)
    {
        for (int p = k + 1; p < line.PositionCount; p++) line.SetPosition(p, end);
        if (k < line.PositionCount) line.SetPosition(k, origin);
    }

    private static void Show(LineRenderer line)
    {
        line.GameObject.SetActive(true);
        line.Enabled = true;
    }
}
