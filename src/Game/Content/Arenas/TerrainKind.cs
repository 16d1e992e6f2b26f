using Shatterbots.Engine.Maths;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

/// <summary>
/// One kind of static terrain in an arena picture: the characters that draw it (a character two kinds
/// share is covered by both, where blocks must run through each other), its colour, whether it sweeps
/// fast bodies (the ground and ledges, which the robots' stance leans on; thick walls need not), and the
/// tag that says how it hurts what hits it.
/// </summary>
public sealed record TerrainKind(string Symbols, string Name, Color Colour, bool Swept, string Tag = GameTags.debrisTag);
