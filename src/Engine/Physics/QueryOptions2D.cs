namespace Shatterbots.Engine.Physics;

/// <summary>
/// Per-query choices for casts and overlaps; the default changes nothing. A skipped body's colliders are not
/// seen at all, the one a ray starts inside included, so a beam or probe fired from within its own body sees out.
/// </summary>
public readonly record struct QueryOptions2D
{
    /// <summary>The body whose colliders the query looks past; null looks past none.</summary>
    public Rigidbody2D? SkipBody { get; init; }

    /// <summary>True hits triggers, false looks past them, null follows the world's QueriesHitTriggers.</summary>
    public bool? HitTriggers { get; init; }
}
