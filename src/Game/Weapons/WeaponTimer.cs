namespace Shatterbots.Game.Weapons;

/// <summary>A timed call a weapon arms on itself: its method, when it first runs, and its period when it repeats (0: once).</summary>
public sealed record WeaponTimer(string Method, float First, float Every = 0f);
