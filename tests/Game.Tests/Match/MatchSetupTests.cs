/*
 * Checks how a match is set up from the chosen players, bots, mode, colour and arena. Each test
 * builds a HeadlessMatch, steps it so that the manager's start runs, then reads slots, fighters,
 * texts and stored counts. What a test changes on match.State or match.Manager before the first
 * step still takes part in the setup. A stored preference goes in through beforeLoad, ahead of the
 * scene load.
 */
using System.Numerics;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using static Shatterbots.Game.Match.GameManager.PlayerSlotState;

namespace Shatterbots.Game.Tests.Match;

/// <summary>
/// Classes in one xunit collection do not run side by side, which keeps a log capture here from
/// mixing with those of the other classes in it.
/// </summary>
[Collection(LogCollection.Name)]
public class MatchSetupTests
{
    /// <summary>
    /// Slots fill from the left, players before bots, and the rest stay empty: one player and two
    /// bots give player, bot, bot, empty.
    /// </summary>
    public static TheoryData<int, int, int, GameManager.PlayerSlotState[], bool[]> Slots => new()
    {
        // players, bots, mode -> slot states, win texts shown
        { 2, 0, 1, [player, player, empty, empty], [true, true, false, false] },
        { 1, 1, 0, [player, bot, empty, empty], [true, true, false, false] },
        { 1, 2, 1, [player, bot, bot, empty], [true, true, true, false] },
        { 1, 3, 1, [player, bot, bot, bot], [true, true, true, true] },
        { 4, 0, 1, [player, player, player, player], [true, true, true, true] },
    };

    /// <summary>
    /// Indexed by fighter count minus two, then by slot. Three fighters use the second row, whose
    /// third start is in the middle and higher up.
    /// </summary>
    private static readonly Vector2[][] Spawns =
    [
        [new(-7f, 4.9f), new(7f, 4.9f)],
        [new(-7f, 4.9f), new(7f, 4.9f), new(0f, 15f)],
        [new(-7f, 4.9f), new(7f, 4.9f), new(-7f, 20f), new(7f, 20f)],
    ];

    [Theory]
    [MemberData(nameof(Slots))]
    public void Slots_are_filled_from_the_choices(int players, int bots, int mode, GameManager.PlayerSlotState[] states, bool[] texts)
    {
        var match = new HeadlessMatch(players, bots, mode);
        match.Step();
        var m = match.Manager;
        int n = players + bots;

        Assert.Equal(states, m.playerState);
        Assert.Equal(n, m.robotInMatch.Count);
        for (int i = 0; i < GameManager.MaxFighters; i++)
        {
            bool filled = i < n;
            Assert.Equal(states[i] == player, m.joysticks[i]!.GameObject.ActiveSelf);
            // Each filled slot has a contBot as its control, but it is enabled only where a person
            // plays.
            Assert.Equal(states[i] == player, m.contBot[i]!.Enabled);
            Assert.Equal(texts[i], m.victAff[i]!.GameObject.ActiveSelf);
            if (!filled) continue;
            var fighter = m.rls[i]!;
            Assert.Equal(GameLayers.robotLayers[i], fighter.GameObject.Layer);
            Assert.Equal(Spawns[n - 2][i], fighter.Transform.Position);
            Assert.Same(m.contBot[i], fighter.getControl());
            Assert.Same(fighter, m.contBot[i]!.rl);
            // In mode 0 a bot is placed like any other but its AI stays off, as in the second row
            // of Slots.
            bool steered = states[i] == bot && mode != 0;
            Assert.Equal(steered, m.contBotAI[i]!.Enabled);
        }
        if (n == 4) Assert.Equal(new Vector2(-7.03f, 11.22f), m.victAff[2]!.Transform.Position);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Bots_wear_colours_no_other_fighter_wears(int seed)
    {
        var match = new HeadlessMatch(players: 1, bots: 3, seed: seed);
        // Set before the first step, so the bots have to choose around colour 2. The different
        // seeds vary their choice.
        match.State.ColorPlayer1 = 2;
        match.Step();
        var s = match.State;
        int[] colours = [s.ColorPlayer1, s.ColorPlayer2, s.ColorPlayer3, s.ColorPlayer4];
        Assert.Equal(2, colours[0]);
        Assert.Equal(4, colours.Distinct().Count());
        for (int i = 0; i < 4; i++) Assert.Same(RobotColors.All[colours[i]], match.Manager.rls[i]!.getRobotColor());
    }

    /// <summary>
    /// One fighter is raised to the minimum of 2, and 3 + 3 = 6 is cut to the maximum of 4. Both
    /// leave a log line.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(3, 3, 4)]
    public void A_fighter_count_out_of_range_is_brought_into_range(int players, int bots, int expected)
    {
        using var log = new LogCapture();
        var match = new HeadlessMatch(players, bots);
        match.Step();
        Assert.Equal(expected, match.Manager.robotInMatch.Count);
        Assert.True(log.Has("fighters"));
    }

    [Fact]
    public void The_arena_comes_in_behind_the_black_screen_and_the_win_counts_go_after_two_seconds()
    {
        var match = new HeadlessMatch(players: 2, bots: 0);
        match.Step();
        Assert.False(match.Manager.mapLoaded);
        Assert.True(match.Manager.blackScreen!.ActiveSelf);
        // A headless load always arrives on the frame after the one that asked for it.
        match.Step();
        Assert.True(match.Manager.mapLoaded);
        match.StepSeconds(0.5f);
        Assert.False(match.Manager.blackScreen!.ActiveSelf);
        // A box collider in the scene is the sign that the arena's own objects were really built,
        // not just flagged as loaded.
        Assert.NotNull(match.Runtime.FindObjectOfType<Engine.Physics.BoxCollider2D>());
        Assert.True(match.Manager.victAff[0]!.GameObject.ActiveSelf);
        // Brings the total to about two and a half seconds, past the time when the win counts
        // hide.
        match.StepSeconds(2f);
        Assert.False(match.Manager.victAff[0]!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_arena_past_the_list_or_a_failed_load_leaves_the_match_usable(bool missing)
    {
        using var log = new LogCapture();
        var match = new HeadlessMatch(players: 2, bots: 0);
        // One past the end of the list. With the list intact the match still gets an arena, so
        // mapLoaded ends true.
        match.State.map = Game.Content.Arenas.All.Length + 1;
        // An unknown key makes the load itself fail: mapLoaded stays false, yet the black screen
        // must go and both fighters must be there.
        if (missing) match.Manager.map = ["no.such.arena"];
        match.StepSeconds(0.5f);
        Assert.False(match.Manager.blackScreen!.ActiveSelf);
        Assert.Equal(!missing, match.Manager.mapLoaded);
        Assert.True(log.Has("arena"));
        match.StepSeconds(1f);
        Assert.Equal(2, match.Manager.robotInMatch.Count);
    }

    [Fact]
    public void Every_match_scene_start_counts_a_game_and_reports_it()
    {
        var match = new HeadlessMatch(players: 2, bots: 0);
        match.StepSeconds(0.1f);
        Assert.Equal(1, match.Manager.numTotalGame);
        Assert.Equal(1, match.Runtime.Services.Preferences.GetInt(GameKeys.gamesPlayedKey, 0));
        Assert.Contains(match.Runtime.Services.Analytics.Logged, e => e.Name == GameKeys.playedGameEvent);
        // Loads the scene again in the same runtime, so the second start counts on from the stored
        // 1.
        match.Runtime.Scenes.LoadNow(MatchScene.BuildIndex);
        match.StepSeconds(0.1f);
        Assert.Equal(2, match.Manager.numTotalGame);
    }

    /// <summary>
    /// A stored -4 counts as no games, giving 1 and not -3. The largest int stays where it is,
    /// since adding one would wrap to a negative number.
    /// </summary>
    [Theory]
    [InlineData(5, 6)]
    [InlineData(-4, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void The_games_played_count_never_goes_below_one_or_wraps(int stored, int counted)
    {
        var match = new HeadlessMatch(players: 2, bots: 0, beforeLoad: runtime => runtime.Services.Preferences.SetInt(GameKeys.gamesPlayedKey, stored));
        match.StepSeconds(0.1f);
        Assert.Equal(counted, match.Manager.numTotalGame);
        Assert.Equal(counted, match.Runtime.Services.Preferences.GetInt(GameKeys.gamesPlayedKey, 0));
    }
}
