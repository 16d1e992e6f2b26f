/*
 * Checks how items come into a match: the start pattern's odds, the start points, the periodic
 * spawns with their two limits, template loading, the saved switches and the weapon trial. Most
 * tests build a quiet match through ItemRig, call the spawner directly and step the match so that
 * scheduled calls and template loads can finish. They then compare the active items' positions
 * with the spawner's own lists and counters. Spawner calls reschedule themselves, so tests that
 * count spawns cancel the pending call first.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Items;

namespace Shatterbots.Game.Tests.Weapons;

/// <summary>
/// xUnit runs the classes of one collection one after another, so this class and WhipTests, which
/// both read captured log lines, do not run at the same time.
/// </summary>
[Collection(LogCollection.Name)]
public class PowerUpSpawnerTests
{
    /// <summary>
    /// With 6000 draws the standard error of a share near one half is about 0.0065, so the 0.015
    /// tolerance below is a little over twice that. The seeds are fixed, so a result repeats from
    /// run to run.
    /// </summary>
    private const int Draws = 6000;

    /// <summary>
    /// No pattern comes up once in chanceWeapon draws, so a chance of 1 means never an item, and
    /// fighter counts of 1 and 5 have no pattern at all. The other shares split the rest: for two
    /// fighters 5/84 + 72/84 = 77/84 = 11/12, for three or four 5/12 + 6/12 = 11/12.
    /// </summary>
    [Theory]
    [InlineData(2, 12, 1 / 12.0, 5 / 84.0, 72 / 84.0)]
    [InlineData(3, 12, 1 / 12.0, 5 / 12.0, 6 / 12.0)]
    [InlineData(4, 12, 1 / 12.0, 5 / 12.0, 6 / 12.0)]
    [InlineData(2, 1, 1.0, 0.0, 0.0)]
    [InlineData(4, 1, 1.0, 0.0, 0.0)]
    [InlineData(1, 12, 1.0, 0.0, 0.0)]
    [InlineData(5, 12, 1.0, 0.0, 0.0)]
    public void The_start_pattern_comes_with_its_odds_on_a_seeded_source(int fighters, int chanceWeapon, double none, double ownKinds, double sharedKind)
    {
        int nothing = 0, own = 0, shared = 0;
        for (int seed = 0; seed < Draws; seed++)
        {
            var pattern = powerUpManager.StartPattern(fighters, chanceWeapon, new Rng(seed));
            // The name's ending sorts the draw: "Random" counts as a kind per fighter, any other
            // name as one shared kind.
            if (pattern == null) nothing++;
            else if (pattern.EndsWith("Random", StringComparison.Ordinal)) own++;
            else shared++;
            // Null passes first, so the "Four" arm does no harm for 1 and 5 fighters, which are
            // expected to draw nothing.
            Assert.True(pattern == null || pattern.Contains(fighters switch { 2 => "Two", 3 => "Three", _ => "Four" }), pattern);
        }
        Assert.Equal(none, nothing / (double)Draws, 0.015);
        Assert.Equal(ownKinds, own / (double)Draws, 0.015);
        Assert.Equal(sharedKind, shared / (double)Draws, 0.015);
    }

    [Theory]
    [InlineData(nameof(powerUpManager.spawnTwoSame), 2, 0, 1, true)]
    [InlineData(nameof(powerUpManager.spawnTwoSame), 1, 1, 1, false)]   // a player's first matches: the bot on the right waits
    [InlineData(nameof(powerUpManager.spawnTwoSame), 1, 1, 10, true)]   // the tenth match is no longer one of the first
    [InlineData(nameof(powerUpManager.spawnTwoRandom), 1, 1, 1, true)]
    public void Both_start_points_get_an_item_except_the_bots_in_a_players_first_matches(string pattern, int players, int bots, int gamesPlayed, bool rightToo)
    {
        var match = ItemRig.Quiet(players, bots);
        var spawner = ItemRig.Spawner(match);
        match.Manager.numTotalGame = gamesPlayed;
        // The rows rest on this threshold: game 1 lies inside the first matches and game 10 just
        // outside. If the constant changes, the rows must change with it.
        Assert.Equal(10, match.State.NUM_MATCH_WITHOUT_WEAPON);

        // The pattern is started by name through the scheduler, and its items may still need their
        // template, hence several steps before looking.
        spawner.Invoke(pattern, 0f);
        match.Step(3);

        var at = ItemRig.Active(match).Select(i => i.Transform.Position).ToArray();
        Assert.Contains(at, p => Vector2.Distance(p, spawner.spawnLeft) < 0.2f);
        Assert.Equal(rightToo, at.Any(p => Vector2.Distance(p, spawner.spawnRight) < 0.2f));
        // The total count catches a stray item that the two position checks would miss.
        Assert.Equal(rightToo ? 2 : 1, at.Length);
    }

    [Fact]
    public void Four_items_in_the_arena_hold_the_periodic_spawns_back_without_counting_them()
    {
        var match = ItemRig.Quiet();
        var spawner = ItemRig.Spawner(match);
        // Puts the items at x = -6, -2, 2 and 6, well apart from one another.
        for (int i = 0; i < powerUpManager.MaxActiveItems; i++) spawner.instantiateItem(ItemRig.Kind.Index, new Vector2(-6f + 4f * i, 12f));
        match.Step(2);
        Assert.Equal(4, spawner.NUMBER_ITEM);

        // With the arena full the call only books its next try: numSpawn stays 0, so a blocked
        // spawn does not use up one of the limited periodic spawns.
        spawner.spawnPeriodicItem();
        match.Step(2);
        Assert.Equal(0, spawner.numSpawn);
        Assert.True(spawner.IsInvoking(nameof(powerUpManager.spawnPeriodicItem)));
        Assert.Equal(4, ItemRig.Active(match).Length);

        ItemRig.Active(match)[0].hidePickup();
        Assert.Equal(3, spawner.NUMBER_ITEM);
        // Drops the retry booked by the blocked call, so the count of 1 below comes from the
        // direct call alone.
        spawner.CancelInvoke();
        spawner.spawnPeriodicItem();
        match.Step(2);
        Assert.Equal(1, spawner.numSpawn);
        Assert.Equal(4, ItemRig.Active(match).Length);
    }

    [Fact]
    public void Periodic_items_appear_in_the_item_area_twenty_times_and_then_never_again()
    {
        var match = ItemRig.Quiet();
        var spawner = ItemRig.Spawner(match);
        var area = Game.Arenas.mapSettings.Instance!;
        for (int i = 1; i <= powerUpManager.MaxPeriodicSpawns; i++)
        {
            // Removes the call booked in the previous round; otherwise it could fire during a step
            // and spawn a second item.
            spawner.CancelInvoke();
            spawner.spawnPeriodicItem();
            Assert.True(spawner.IsInvoking(nameof(powerUpManager.spawnPeriodicItem)));
            match.Step();
            var item = Assert.Single(ItemRig.Active(match));
            var p = item.Transform.Position;
            Assert.InRange(p.X, area.minAreaItem.X - 0.1f, area.maxAreaItem.X + 0.1f);
            Assert.InRange(p.Y, area.minAreaItem.Y - 0.1f, area.maxAreaItem.Y + 0.1f);
            // Hiding the item keeps the arena below its limit of four and lets the next round find
            // a single active item.
            item.hidePickup();
            Assert.Equal(i, spawner.numSpawn);
        }

        // The twentieth spawn still booked a follow-up. Ten seconds on, neither that nor this
        // extra call has made an item, raised the count or left anything pending.
        spawner.spawnPeriodicItem();
        match.StepSeconds(10f);
        Assert.False(spawner.IsInvoking(nameof(powerUpManager.spawnPeriodicItem)));
        Assert.Empty(ItemRig.Active(match));
        Assert.Equal(powerUpManager.MaxPeriodicSpawns, spawner.numSpawn);
    }

    [Fact]
    public void Two_requests_while_the_template_loads_make_both_items_when_it_is_in()
    {
        var match = ItemRig.Quiet();
        var spawner = ItemRig.Spawner(match);
        int kind = ItemRig.Kind.Index;
        Vector2 a = new(-4f, 10f), b = new(4f, 14f);

        spawner.instantiateItem(kind, a);
        spawner.instantiateItem(kind, b);
        // The first request starts the load and is carried by it, so only the second one, at b, is
        // found in the waiting list.
        Assert.Equal([kind], spawner.powerInGame_Loading);
        Assert.Equal(new PendingItemSpawn(kind, b), Assert.Single(spawner.powerInGame_Waiting));
        Assert.Empty(ItemRig.Active(match));

        match.Step();
        var at = ItemRig.Active(match).Select(i => i.Transform.Position).ToArray();
        Assert.Equal(2, at.Length);
        Assert.Contains(at, p => Vector2.Distance(p, a) < 0.1f);
        Assert.Contains(at, p => Vector2.Distance(p, b) < 0.1f);
        Assert.Empty(spawner.powerInGame_Waiting);
        Assert.Empty(spawner.powerInGame_Loading);
        Assert.Equal([kind], spawner.powerInGame_Loaded);
        Assert.Same(ItemRig.Template, Assert.Single(spawner.powerUpOn));

        // With the template loaded the item exists as soon as the call returns, without a step.
        spawner.instantiateItem(kind, a);
        Assert.Equal(3, ItemRig.Active(match).Length);
    }

    /// <summary>
    /// Each row holds a description, the saved switches, the kinds expected in play and a piece of
    /// the expected log line. There are 28 kinds, 0 to 27, so three switches leave out 3 to 27, and
    /// 40 switches are 12 too many.
    /// </summary>
    public static TheoryData<string, bool[]?, int[], string?> SavedSwitches => new()
    {
        { "nothing saved: the content's switches", null, [1, 7, 27], null },
        { "one per kind", [.. Enumerable.Range(0, 28).Select(k => k != 7)], [1, 27], null },
        { "too few: the kinds past them are off", [true, true, true], [1], "kinds 3 to 27 are off" },
        { "too many: the extra switches are dropped", [.. Enumerable.Repeat(true, 40)], [1, 7, 27], "the last 12 are dropped" },
    };

    [Theory]
    [MemberData(nameof(SavedSwitches))]
    public void The_kinds_in_play_are_the_built_ones_switched_on(string why, bool[]? saved, int[] inPlay, string? logged)
    {
        using var log = new LogCapture();
        // Kind 0 is switched on everywhere but has no item: it stays out without a word.
        var match = ItemRig.Match(beforeLoad: runtime =>
        {
            // Must be saved before the scene loads, because the spawner works out its kinds while
            // starting up.
            if (saved != null) runtime.Services.Saves.Set(GameKeys.powerUpsKey, saved);
        }, kinds: [1, 7, 27]);
        match.StepSeconds(ItemRig.SpawnerStarted);
        var spawner = ItemRig.Spawner(match);

        Assert.Equal(inPlay, spawner.powerInGame_Number);
        Assert.Equal(WeaponKinds.All.Length, spawner.listOfPower.Length);
        var lines = log.Lines.Where(l => l.Contains(nameof(powerUpManager))).ToArray();
        if (logged == null) Assert.Empty(lines);
        else Assert.Contains(lines, l => l.Contains(logged));
        // The saved array must come back as it was written, neither padded nor cut to the number
        // of kinds.
        Assert.True(saved == null || saved.SequenceEqual(match.Runtime.Services.Saves.Get<bool[]>(GameKeys.powerUpsKey, [])), why);
    }

    [Fact]
    public void A_template_that_fails_to_load_is_logged_once_and_takes_its_kind_and_its_waiting_items_out_of_play()
    {
        using var log = new LogCapture();
        var match = ItemRig.Quiet(kinds: [1, 7]);
        var spawner = ItemRig.Spawner(match);
        // No template answers to this key, so loading kind 7 fails.
        spawner.powerup[7] = "no.such.item";

        spawner.instantiateItem(7, new Vector2(-4f, 10f));
        spawner.instantiateItem(7, new Vector2(4f, 10f));
        spawner.instantiateItem(1, new Vector2(0f, 12f));
        match.Step(2);

        // Kind 7 was asked for twice, once as the load and once as a waiting request, yet one
        // error is logged. The item left at the end is kind 1's.
        Assert.Single(log.Lines, l => l.StartsWith("[error]") && l.Contains(nameof(powerUpManager)));
        Assert.Equal([1], spawner.powerInGame_Number);
        Assert.Empty(spawner.powerInGame_Loading);
        Assert.Empty(spawner.powerInGame_Waiting);
        Assert.Single(ItemRig.Active(match));
    }

    [Fact]
    public void A_seeded_match_hands_out_the_same_items_at_the_same_places_every_time()
    {
        static (string Items, ulong Poses) Play()
        {
            var match = ItemRig.Match(players: 0, bots: 4, seed: 11, kinds: [1, 7, 27]);
            match.StepSeconds(25f);
            // Inactive items are included so that those already taken count in the comparison too.
            var items = match.Runtime.FindObjectsOfType<Item>(includeInactive: true)
                .Select(i => $"{i.GameObject.ActiveSelf}@{i.Transform.Position.X:0.0000},{i.Transform.Position.Y:0.0000}");
            return (string.Join(" ", items), match.PoseHash);
        }

        var first = Play();
        Assert.Contains("False@", first.Items);   // some were taken
        Assert.Equal(first, Play());
    }

    [Fact]
    public void A_weapon_trial_plays_its_kind_alone_with_an_item_at_each_start_point_and_leaves_the_switches_as_saved()
    {
        var runner = new HeadlessRunner(seed: 5);
        var runtime = runner.Runtime;
        GameContent.Install(runtime);
        runtime.Services.Assets.Register(ItemRig.Key, () => ItemRig.Template);
        // Every switch is off, so a kind in play can only come from the trial itself.
        var off = new bool[WeaponKinds.All.Length];
        runtime.Services.Saves.Set(GameKeys.powerUpsKey, off);

        WeaponTrial.Begin(runtime, ItemRig.Kind);
        var spawner = runtime.FindObjectOfType<powerUpManager>()!;
        ItemRig.Play(spawner, 1, ItemRig.Kind.Index);
        runner.StepSeconds(0.7f);

        var state = runtime.Singletons.Get<Game.Match.GAME_STATE>()!;
        Assert.Equal((2, 0), (state.numPlayer, state.numBot));
        Assert.Equal([ItemRig.Kind.Index], spawner.powerInGame_Number);
        var at = runtime.FindObjectsOfType<Item>().Select(i => i.Transform.Position).ToArray();
        Assert.Equal(2, at.Length);
        Assert.Contains(at, p => Vector2.Distance(p, spawner.spawnLeft) < 0.2f);
        Assert.Contains(at, p => Vector2.Distance(p, spawner.spawnRight) < 0.2f);
        Assert.Equal(off, runtime.Services.Saves.Get<bool[]>(GameKeys.powerUpsKey, []));
        Assert.Same(ItemRig.Kind, WeaponTrial.KindOf(runtime));
    }

    [Fact]
    public void A_trial_takes_only_a_built_kinds_name_in_any_case()
    {
        // An unbuilt kind's name must give null, just like an unknown word.
        foreach (var kind in WeaponKinds.All)
            Assert.Equal(PowerUps.Built(kind.Index) ? kind : null, WeaponTrial.Named(kind.Name.ToUpperInvariant()));
        Assert.Null(WeaponTrial.Named("spoon"));
        Assert.Equal(WeaponKinds.All.Count(k => PowerUps.Built(k.Index)), WeaponTrial.Names.Length);
    }
}
