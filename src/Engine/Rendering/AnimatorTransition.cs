namespace Shatterbots.Engine.Rendering;

/// <summary>
/// Leaves state <see cref="From"/> (any state when null) for <see cref="To"/> as soon as the boolean
/// parameter <see cref="Parameter"/> reads <see cref="When"/>.
/// </summary>
public sealed record AnimatorTransition(string? From, string To, string Parameter, bool When = true);
