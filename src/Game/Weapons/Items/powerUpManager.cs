using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Arenas;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Items;

/// <summary>
/// The match's power-up spawner: decides which kinds play, puts a first set of items where the fighters
/// start, then single items at random places of the arena's item area at random intervals. A kind's item
/// template is loaded the first time the kind is needed; items asked for meanwhile wait for the load.
/// Every draw is on the runtime's random source, so a seeded match hands out the same items every time.
/// </summary>
public sealed class powerUpManager : Component
{
    /// <summary>Periodic spawns in one match, at most.</summary>
    public const int MaxPeriodicSpawns = 20;

    /// <summary>With this many items in the arena the periodic spawns wait.</summary>
    public const int MaxActiveItems = 4;

    public const float LoadFlagsAt = 0.02f;
    public const float ChooseStartAt = 0.04f;

    /// <summary>Seconds from choosing the start pattern to its items.</summary>
    public const float StartPatternDelay = 0.5f;

    /// <summary>The first periodic spawn follows the choice of the start pattern after a time drawn in this range.</summary>
    public const float FirstPeriodicMin = 4f;
    public const float FirstPeriodicMax = 7f;

    /// <summary>Periodic items may appear this far outside the item area.</summary>
    public const float AreaSlack = 0.01f;

    /// <summary>Kinds drawn again in the two-fighter shared pattern, and the kinds that redraw may then drop.</summary>
    private static readonly int[] Redrawn = [WeaponKinds.Whip.Index, WeaponKinds.electric.Index];
    private static readonly int[] DroppedOnRedraw = [WeaponKinds.Whip.Index, WeaponKinds.electric.Index, WeaponKinds.lightSaber.Index];

    public static powerUpManager? instance => Singletons.Of<powerUpManager>();

    /// <summary>Asset key of each kind's item template; none for a kind whose weapon is not built, which never plays.</summary>
    public string?[] powerup = [];

    /// <summary>Each kind's loaded item template, filled in as loads complete.</summary>
    public Template?[] powerUp = [];

    public readonly List<Template> powerUpOn = new();
    public readonly List<int> powerInGame_Number = new();
    public readonly List<int> powerInGame_Loaded = new();
    public readonly List<int> powerInGame_Loading = new();
    public readonly List<PendingItemSpawn> powerInGame_Waiting = new();
    public int numSpawn;
    public int timeMin = 1;
    public int timeMax = 10;

    /// <summary>Each kind's switch; the saved switches replace it at start.</summary>
    public bool[] listOfPower = [];

    public Vector2 spawnLeft = new(-7f, 4.9f);
    public Vector2 spawnRight = new(7f, 4.9f);
    public Vector2 spawnTop = new(0f, 15f);
    public Vector2 spawnTopLeft = new(-7f, 20f);
    public Vector2 spawnTopRight = new(7f, 20f);
    public int chanceWeapon = 12;

    /// <summary>Items active in the arena now.</summary>
    public int NUMBER_ITEM;

    private static Rng Random => Runtime.Current.Random;

    protected override void Start()
    {
        Invoke(nameof(loadEnabledPowerUps), LoadFlagsAt);
        Invoke(nameof(spawnInitialItems), ChooseStartAt);
        Singletons.Current.Replace(this);
    }

    /// <summary>
    /// The kinds in play: those switched on in the save (or, in a weapon trial, the tried kind alone) whose
    /// weapon is built. A saved array of another length than the kinds is a log line: switches past the
    /// last kind are dropped, kinds past the last switch are off.
    /// </summary>
    public void loadEnabledPowerUps()
    {
        int kinds = powerup.Length;
        var flags = new bool[kinds];
        if (WeaponTrial.KindOf(Runtime.Current) is { } tried)
        {
            if (tried.Index < kinds) flags[tried.Index] = true;
        }
        else
        {
            var saved = Runtime.Current.Services.Saves.Get(GameKeys.powerUpsKey, listOfPower);
            if (saved.Length > kinds) Log.Warning(nameof(powerUpManager), $"{saved.Length} power-up switches saved for {kinds} kinds: the last {saved.Length - kinds} are dropped");
            else if (saved.Length < kinds) Log.Warning(nameof(powerUpManager), $"{saved.Length} power-up switches saved for {kinds} kinds: kinds {saved.Length} to {kinds - 1} are off");
            Array.Copy(saved, flags, Math.Min(kinds, saved.Length));
        }
        listOfPower = flags;
        powerInGame_Number.Clear();
        for (int kind = 0; kind < kinds; kind++)
            if (flags[kind] && !string.IsNullOrEmpty(powerup[kind])) powerInGame_Number.Add(kind);
    }

    /// <summary>Chooses the start pattern, which comes half a second later, and arms the first periodic spawn.</summary>
    public void spawnInitialItems()
    {
        var pattern = WeaponTrial.KindOf(Runtime.Current) != null ? nameof(spawnAtStartPoints) : StartPattern(Fighters(), chanceWeapon, Random);
        if (pattern != null) Invoke(pattern, StartPatternDelay);
        Invoke(nameof(spawnPeriodicItem), Random.Range(FirstPeriodicMin, FirstPeriodicMax));
    }

    /// <summary>
    /// The start pattern of a match of <paramref name="fighters"/>, by name, or null for none: one draw in
    /// <paramref name="chanceWeapon"/> gives none, the lower half of the others gives each fighter a kind of
    /// its own (for two fighters only one time in seven), the rest one shared kind.
    /// </summary>
    public static string? StartPattern(int fighters, int chanceWeapon, Rng random)
    {
        if (fighters is < 2 or > GameManager.MaxFighters) return null;
        int r = random.Range(0, chanceWeapon);
        if (r == chanceWeapon - 1) return null;
        bool ownKinds = r < (chanceWeapon - 1) / 2;
        return fighters switch
        {
            2 => ownKinds && random.Range(0, 7) == 0 ? nameof(spawnTwoRandom) : nameof(spawnTwoSame),
            3 => ownKinds ? nameof(spawnThreeRandom) : nameof(spawnThreeSame),
            _ => ownKinds ? nameof(spawnFourRandom) : nameof(spawnFourSame),
        };
    }

    public void spawnTwoRandom() => SpawnOwnKinds(StartPoints(2));

    public void spawnThreeRandom() => SpawnOwnKinds(StartPoints(3));

    public void spawnFourRandom() => SpawnOwnKinds(StartPoints(4));

    public void spawnThreeSame() => SpawnSharedKind(StartPoints(3));

    public void spawnFourSame() => SpawnSharedKind(StartPoints(4));

    /// <summary>A weapon trial's start: an item of the tried kind where each fighter starts.</summary>
    public void spawnAtStartPoints() => SpawnSharedKind(StartPoints(Math.Clamp(Fighters(), 2, GameManager.MaxFighters)));

    /// <summary>
    /// One shared kind for two fighters. A whip or electric draw is drawn again, and a whip, electric or
    /// light saber on the redraw spawns nothing on a lost coin toss. In a player's first matches against
    /// one bot, the bot (which starts on the right) gets no item.
    /// </summary>
    public void spawnTwoSame()
    {
        if (powerInGame_Number.Count == 0) return;
        int kind = DrawKind();
        if (Array.IndexOf(Redrawn, kind) >= 0)
        {
            kind = DrawKind();
            if (Array.IndexOf(DroppedOnRedraw, kind) >= 0 && Random.Range(0, 2) == 0) return;
        }
        Log.Info(nameof(powerUpManager), $"start items of kind {kind}");
        instantiateItem(kind, spawnLeft);
        if (!BotWaitsForWeapons()) instantiateItem(kind, spawnRight);
    }

    private static bool BotWaitsForWeapons() =>
        GAME_STATE.instance is { numPlayer: 1 } state && GameManager.Instance is { } manager && manager.numTotalGame < state.NUM_MATCH_WITHOUT_WEAPON;

    /// <summary>
    /// One item at a random place of the item area, then the next call after a whole number of seconds.
    /// Four items in the arena hold spawning back without counting; after 20 spawns, or with no kind in
    /// play, it ends for the match.
    /// </summary>
    public void spawnPeriodicItem()
    {
        if (numSpawn >= MaxPeriodicSpawns)
        {
            CancelInvoke(nameof(spawnPeriodicItem));
            return;
        }
        if (NUMBER_ITEM >= MaxActiveItems)
        {
            ArmPeriodic();
            return;
        }
        numSpawn++;
        if (powerInGame_Number.Count == 0) return;
        ArmPeriodic();
        int kind = DrawKind();
        if (mapSettings.Instance is not { } area)
        {
            Log.Warning(nameof(powerUpManager), "no arena settings: the item has no area to appear in");
            return;
        }
        float x = Random.Range(area.minAreaItem.X - AreaSlack, area.maxAreaItem.X + AreaSlack);
        float y = Random.Range(area.minAreaItem.Y - AreaSlack, area.maxAreaItem.Y + AreaSlack);
        instantiateItem(kind, new Vector2(x, y));
    }

    private void ArmPeriodic() => Invoke(nameof(spawnPeriodicItem), Random.Range(timeMin, timeMax));

    /// <summary>
    /// Makes an item of a kind in play at a point: at once when its template is in, after the load when it
    /// is loading, and otherwise it starts the load.
    /// </summary>
    public void instantiateItem(int kind, Vector2 position)
    {
        if (!powerInGame_Number.Contains(kind))
        {
            Log.Warning(nameof(powerUpManager), $"kind {kind} is not in play: no item");
            return;
        }
        if (powerInGame_Loaded.Contains(kind))
        {
            if (powerUp[kind] is { } template) Instantiate(template, position);
            else Log.Warning(nameof(powerUpManager), $"kind {kind} is loaded but its template is missing: no item");
            return;
        }
        if (powerInGame_Loading.Contains(kind))
        {
            powerInGame_Waiting.Add(new PendingItemSpawn(kind, position));
            Log.Info(nameof(powerUpManager), $"an item of kind {kind} waits for its template");
            return;
        }
        powerInGame_Loading.Add(kind);
        Runtime.Current.Services.Assets.Load<Template>(powerup[kind]!, new ItemLoadContext(this, kind, position).Completed);
    }

    /// <summary>
    /// A template load is done: the item that started it and every item waiting for the kind appear. A
    /// kind whose template does not load leaves play with its waiting items, after one error line.
    /// </summary>
    public void onItemLoaded(AssetLoadResult<Template> result, int kind, Vector2 position)
    {
        // A load that outlives its match must not drop an item into the next one.
        if (IsDestroyed) return;
        powerInGame_Loading.Remove(kind);
        if (!result.Succeeded)
        {
            Log.Error(nameof(powerUpManager), $"the item of kind {kind} did not load ({result.Error}): the kind is out of play");
            powerInGame_Number.Remove(kind);
            powerInGame_Waiting.RemoveAll(w => w.kind == kind);
            return;
        }
        var template = result.Asset!;
        Log.Info(nameof(powerUpManager), $"item '{template.Name}' of kind {kind} loaded");
        powerUpOn.Add(template);
        Instantiate(template, position);
        powerInGame_Loaded.Add(kind);
        powerUp[kind] = template;
        for (int i = powerInGame_Waiting.Count - 1; i >= 0; i--)
        {
            if (powerInGame_Waiting[i].kind != kind) continue;
            Instantiate(template, powerInGame_Waiting[i].position);
            powerInGame_Waiting.RemoveAt(i);
        }
    }

    private int DrawKind() => powerInGame_Number[Random.Range(0, powerInGame_Number.Count)];

    private static int Fighters() => GAME_STATE.instance is { } state ? state.numPlayer + state.numBot : 0;

    /// <summary>Where the fighters of a match of 2, 3 or 4 start.</summary>
    private Vector2[] StartPoints(int fighters) => fighters switch
    {
        2 => [spawnLeft, spawnRight],
        3 => [spawnLeft, spawnRight, spawnTop],
        _ => [spawnLeft, spawnRight, spawnTopLeft, spawnTopRight],
    };

    private void SpawnOwnKinds(Vector2[] points)
    {
        if (powerInGame_Number.Count == 0) return;
        foreach (var point in points) instantiateItem(DrawKind(), point);
    }

    private void SpawnSharedKind(Vector2[] points)
    {
        if (powerInGame_Number.Count == 0) return;
        int kind = DrawKind();
        foreach (var point in points) instantiateItem(kind, point);
    }
}
