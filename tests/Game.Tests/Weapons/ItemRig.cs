using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Items;

namespace Shatterbots.Game.Tests.Weapons;

/// <summary>
/// Matches whose spawner plays test kinds: each one's item, loaded under a test key, hands over a
/// <see cref="Stick"/>. No weapon of the game needs to be built for it.
/// </summary>
public static class ItemRig
{
    public const string Key = "test.item";

    /// <summary>The kind the rig plays unless told otherwise.</summary>
    public static readonly WeaponKind Kind = WeaponKinds.Gun;

    public static readonly Template Template = PowerUpItems.Make(Kind, Stick.Template);

    /// <summary>A match in which the given kinds (the rig's kind by default) have items; the spawner has not started yet.</summary>
    public static HeadlessMatch Match(int players = 2, int bots = 0, int seed = 7, Action<Runtime>? beforeLoad = null, params int[] kinds)
    {
        var match = new HeadlessMatch(players, bots, seed: seed, powerUps: true, beforeLoad: runtime =>
        {
            runtime.Services.Assets.Register(Key, () => Template);
            beforeLoad?.Invoke(runtime);
        });
        Play(Spawner(match), kinds.Length == 0 ? [Kind.Index] : kinds);
        return match;
    }

    /// <summary>Gives the kinds the rig's item and every other kind none.</summary>
    public static void Play(powerUpManager spawner, params int[] kinds)
    {
        spawner.powerup = new string?[WeaponKinds.All.Length];
        foreach (int kind in kinds) spawner.powerup[kind] = Key;
    }

    public static powerUpManager Spawner(HeadlessMatch match) => match.Runtime.FindObjectOfType<powerUpManager>(includeInactive: true)!;

    /// <summary>Seconds by which the spawner has read the switches and chosen the start pattern.</summary>
    public const float SpawnerStarted = 0.1f;

    /// <summary>
    /// A match <paramref name="seconds"/> in, whose spawner stopped its own timeline once it had read the
    /// switches: items come only when a test asks.
    /// </summary>
    public static HeadlessMatch Quiet(int players = 2, int bots = 0, float seconds = SpawnerStarted, Action<Runtime>? beforeLoad = null, params int[] kinds)
    {
        var match = Match(players, bots, beforeLoad: beforeLoad, kinds: kinds);
        match.StepSeconds(SpawnerStarted);
        Spawner(match).CancelInvoke();
        if (seconds > SpawnerStarted) match.StepSeconds(seconds - SpawnerStarted);
        return match;
    }

    /// <summary>The items in play.</summary>
    public static Item[] Active(HeadlessMatch match) => match.Runtime.FindObjectsOfType<Item>();

    /// <summary>An item (the rig's by default) made at a point, outside the spawner's bookkeeping of loads.</summary>
    public static Item Drop(HeadlessMatch match, Vector2 at, Template? template = null) =>
        match.Runtime.Instantiate(template ?? Template, at).GetComponent<Item>()!;
}
