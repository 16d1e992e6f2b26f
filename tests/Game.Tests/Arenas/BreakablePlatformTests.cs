/*
 * Tests bars that split in two, wear down under blows and weld to each other, together with the
 * manager that keeps the pieces. A split shortens the bar to its right part and hands the left
 * part to another piece, taken from the manager's retired ones if there is one. Parts that are too
 * short are retired. The helpers set a bar's fields directly and then step the runner, because the
 * bars act on them during a frame. The weld tests check that neither a split nor a reuse leaves an
 * old joint behind.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Arenas.Breakables;
using Shatterbots.Game.Content;
using Shatterbots.Game.Tests.Fighters;

namespace Shatterbots.Game.Tests.Arenas;

public class BreakablePlatformTests
{
    private readonly HeadlessRunner _runner = FightRig.Weightless(3);
    private readonly breakManager _manager;

    public BreakablePlatformTests()
    {
        _runner.Runtime.MakeCurrent();
        _manager = new GameObject("breakManager").AddComponent<breakManager>();
        _manager.breakPreafab = PlatformPiece.Template;
    }

    /// <summary>
    /// The bar's length is its local x scale, which the tests read back after a split. Kinematic
    /// bars stay put when hit; the weld tests pass false to get bars that a joint can pull.
    /// </summary>
    private breakPlateform Bar(Vector2 centre, float length = 4f, float thickness = 0.5f, bool kinematic = true)
    {
        _runner.Runtime.MakeCurrent();
        var bar = PlatformPiece.Place(null, centre, length, thickness);
        if (kinematic) bar.rb!.BodyType = RigidbodyType2D.Kinematic;
        return bar;
    }

    /// <summary>
    /// Asks for a cut at a fraction of the length measured from the left end. The ratio must be set
    /// before the step in which the flag is acted on.
    /// </summary>
    private void Split(breakPlateform bar, float ratio)
    {
        bar.breakPointRatio = ratio;
        bar.breakPlat = true;
        _runner.Step(1);
    }

    /// <summary>
    /// The new piece may be in use or already retired, so both lists are searched. It returns the
    /// first piece that is not the given bar, so it fits only a world with a single bar.
    /// </summary>
    private breakPlateform LeftPiece(breakPlateform bar) => _manager.platformUsed.Concat(_manager.platformNotUsed.Select(g => g.GetComponent<breakPlateform>()!))
        .Distinct().First(p => p != bar);

    private void Ball(Vector2 at, Vector2 velocity)
    {
        _runner.Runtime.MakeCurrent();
        var go = new GameObject("ball");
        go.Transform.Position = at;
        go.AddComponent<CircleCollider2D>().Radius = 0.2f;
        go.AddComponent<Rigidbody2D>().Velocity = velocity;
    }

    /// <summary>
    /// The bar runs from -2 to 2. A ratio of 0.25 leaves a piece of length 1 centred at -1.5 and a
    /// bar of length 3 centred at 0.5. At 0.1 the left part is only 0.4 long and is retired, and at
    /// 0.9 the same happens to the bar itself.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1f, true, 3f, true, 0.5f)]
    [InlineData(0.1f, 0.4f, false, 3.6f, true, 0.2f)]
    [InlineData(0.9f, 3.6f, true, 0.4f, false, 1.8f)]
    public void A_split_gives_the_left_part_to_a_piece_and_retires_whatever_is_too_short(
        float ratio, float pieceLength, bool pieceStays, float barLength, bool barStays, float barCentre)
    {
        var bar = Bar(Vector2.Zero);
        _runner.Step(1);

        Split(bar, ratio);

        var piece = LeftPiece(bar);
        Assert.Equal(pieceLength, piece.Transform.LocalScale.X, 0.001f);
        Assert.Equal(-2f + pieceLength / 2f, piece.Transform.Position.X, 0.02f);
        Assert.Null(piece.Transform.Parent);
        Assert.Equal((pieceStays, barStays), (piece.GameObject.ActiveSelf, bar.GameObject.ActiveSelf));
        Assert.Equal(barLength, bar.Transform.LocalScale.X, 0.001f);
        Assert.Equal(barCentre, bar.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void A_hard_strike_cuts_where_it_lands_and_soft_ones_wear_the_bar_down()
    {
        var bar = Bar(Vector2.Zero);
        _runner.Step(30);

        for (int i = 0; i < 10; i++)
        {
            Ball(new Vector2(-1.5f + 0.3f * i, 1f), new Vector2(0f, -20f));
            _runner.Step(20);
        }
        // Each ball arrives at speed 20, which is 400 squared and stays under the 480 still left
        // after ten blows, so the bar is worn but keeps its full length.
        Assert.Equal(480f, bar.breakForce, 0.01f);
        Assert.Equal(4f, bar.Transform.LocalScale.X);

        // The squared speed of 481 just passes the remaining 480. The ball lands at x = -1, one
        // unit from the left end of four, hence the ratio of 0.25 and the remaining length of 3.
        Ball(new Vector2(-1f, 1f), new Vector2(0f, -MathF.Sqrt(481f)));
        _runner.Step(20);

        Assert.Equal(0.25f, bar.breakPointRatio, 0.01f);
        Assert.Equal(3f, bar.Transform.LocalScale.X, 0.05f);
    }

    [Fact]
    public void The_first_split_makes_a_piece_and_later_ones_reuse_a_retired_piece()
    {
        var first = Bar(new Vector2(0f, 0f));
        var second = Bar(new Vector2(0f, 5f));
        _runner.Step(1);

        // The left part, 0.4 long, is too short and is retired at once, which gives the second
        // split a piece to reuse.
        Split(first, 0.1f);
        var retired = Assert.Single(_manager.platformNotUsed);
        Split(second, 0.5f);

        Assert.Empty(_manager.platformNotUsed);
        Assert.True(retired.ActiveSelf);
        // The reused piece must take the size and place of its new bar: half of 4, at height 5,
        // with nothing left of its old 0.4.
        Assert.Equal(2f, retired.Transform.LocalScale.X, 0.001f);
        Assert.Equal(5f, retired.Transform.Position.Y, 0.001f);
    }

    /// <summary>Bar <paramref name="holder"/> welds to <paramref name="held"/> by touching it while only it may weld.</summary>
    private void Weld(breakPlateform holder, breakPlateform held)
    {
        held.allowConnect = false;
        holder.allowConnect = true;
        // Both bars are 0.5 thick, so an offset of 0.49 makes them overlap by a hundredth and
        // guarantees a contact.
        holder.Transform.Position = held.Transform.Position + new Vector2(0f, 0.49f);
        _runner.Step(2);
        Assert.Same(held, holder.connectedPlatform);
    }

    [Theory]
    [InlineData("B", false)]
    [InlineData("A", true)]
    public void In_a_chain_A_holds_B_holds_C_a_split_frees_its_holders_and_its_own_weld(string splits, bool bStillHoldsC)
    {
        var a = Bar(new Vector2(0f, 10f), kinematic: false);
        var b = Bar(new Vector2(0f, 0f), kinematic: false);
        var c = Bar(new Vector2(0f, -10f), kinematic: false);
        _runner.Step(1);
        // Welding is turned off everywhere, so that a bar takes hold only when Weld allows it to.
        foreach (var bar in new[] { a, b, c }) bar.allowConnect = false;
        Weld(a, b);
        Weld(b, c);

        Split(splits == "A" ? a : b, 0.5f);

        // A lets go of B; in its moment of open welding it may take hold of whatever it touches anew.
        Assert.NotSame(b, a.connectedPlatform);
        Assert.NotSame(b.rb, a.fj!.ConnectedBody);
        Assert.Equal(bStillHoldsC, b.connected);
        Assert.Equal(bStillHoldsC, b.fj!.Enabled);
    }

    [Fact]
    public void A_bar_that_holds_nothing_still_frees_the_bars_welded_to_it()
    {
        var a = Bar(new Vector2(0f, 10f), kinematic: false);
        var b = Bar(new Vector2(0f, 0f), kinematic: false);
        _runner.Step(1);
        foreach (var bar in new[] { a, b }) bar.allowConnect = false;
        Weld(a, b);

        // Bar b has no weld of its own, so this catches a split that looks for holders only when
        // the split bar is itself connected.
        Split(b, 0.5f);

        Assert.NotSame(b, a.connectedPlatform);
        Assert.NotSame(b.rb, a.fj!.ConnectedBody);
    }

    [Fact]
    public void A_retired_piece_comes_back_holding_nobody()
    {
        var held = Bar(new Vector2(0f, 0f), kinematic: false);
        var holder = Bar(new Vector2(0f, 10f), kinematic: false);
        // Kinematic and far from the others, so the reused piece lands where it cannot touch its
        // old partner.
        var far = Bar(new Vector2(20f, 20f));
        _runner.Step(1);
        foreach (var bar in new[] { held, holder }) bar.allowConnect = false;
        Weld(holder, held);
        var heldAt = held.Transform.Position;

        // Switching the welded bar off retires it with its joint still set. The split of the far
        // bar then has it to reuse as its left part.
        holder.GameObject.SetActive(false);
        _runner.Step(1);
        Split(far, 0.5f);
        _runner.Step(30);

        Assert.True(holder.GameObject.ActiveSelf);
        Assert.Null(holder.fj!.ConnectedBody);
        Assert.False(holder.fj.Enabled);
        // The piece has jumped more than twenty units away. A joint left alive would have pulled
        // the held bar after it during the 30 steps.
        Assert.True(Vector2.Distance(heldAt, held.Transform.Position) < 0.5f, "the reused piece dragged its old partner");
    }
}
