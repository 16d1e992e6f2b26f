using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Weapons.Items;

/// <summary>
/// A run that tries out one weapon: it opens on a match of two keyboard players in which that kind is the
/// only one in play and every start point gets an item of it. It holds for the whole run and never
/// touches the saved switches.
/// </summary>
public sealed class WeaponTrial
{
    private WeaponKind? _kind;

    /// <summary>The kind the run tries out, or null for a normal run.</summary>
    public static WeaponKind? KindOf(Runtime runtime) => runtime.Singletons.State<WeaponTrial>()._kind;

    /// <summary>The built kind of this name (any case), or null for a name that is not a kind or whose weapon is not built.</summary>
    public static WeaponKind? Named(string name)
    {
        var kind = Array.Find(WeaponKinds.All, k => string.Equals(k.Name, name, StringComparison.OrdinalIgnoreCase));
        return kind != null && PowerUps.Built(kind.Index) ? kind : null;
    }

    /// <summary>The names <see cref="Named"/> accepts, in the order of the kinds.</summary>
    public static string[] Names => [.. WeaponKinds.All.Where(k => PowerUps.Built(k.Index)).Select(k => k.Name)];

    /// <summary>Makes this a run of <paramref name="kind"/>: its matches play that kind alone.</summary>
    public static void Choose(Runtime runtime, WeaponKind kind) => runtime.Singletons.State<WeaponTrial>()._kind = kind;

    /// <summary>Makes this a run of <paramref name="kind"/> and loads its match at once; call it instead of loading the first scene.</summary>
    public static void Begin(Runtime runtime, WeaponKind kind)
    {
        Choose(runtime, kind);
        runtime.Scenes.LoadNow(MatchScene.BuildIndex);
        var state = runtime.Singletons.Get<GAME_STATE>()!;
        state.numPlayer = 2;
        state.numBot = 0;
    }
}
