/*
 * Checks how a weapon made of cells takes damage and comes apart. Each test builds its own
 * WeaponPiece, a row of cells in a weightless world already stepped once, then works on it in one
 * of two ways. Throwing a box and stepping the runner tests the filter on tags, layers and speed,
 * while calling Strike, destroyPart or activatePushAtPos directly tests one rule with no flight
 * before it. Results are read from the hit points, connected flags and objects of the cells, and
 * from canBeDamaged, the gate that a break shuts for a moment.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Tests.Fighters;
using Shatterbots.Game.Weapons.Structure;

namespace Shatterbots.Game.Tests.Weapons.Structure;

/// <summary>
/// xUnit does not run the classes of one collection in parallel with each other, which matters here
/// because one test captures the log and searches its lines.
/// </summary>
[Collection(LogCollection.Name)]
public class WeaponStructureTests
{
    /// <summary>
    /// The losses fit 50 of impact to a hit point: 600 / 50 = 12, and 2.25 x 600.01 is about 1350,
    /// which makes 27. A loose blast scales with the square of its speed, so 1.5 gives the 2.25,
    /// and 0.9 gives 0.81 x 600.01, about 486, under the threshold of 500.
    /// </summary>
    [Theory]
    [InlineData(GameTags.mechaTag, 9, 20f, GameTags.weaponTag, 0)]        // a fist or a foot at any speed
    [InlineData(GameTags.weaponTag, 11, 3f, GameTags.weaponTag, 12)]      // a clash with a held weapon: 600
    [InlineData(GameTags.blastTag, 11, 3f, GameTags.weaponTag, 12)]       // a fighter's own blast: 600 too
    [InlineData(GameTags.blastTag, 8, 1.5f, GameTags.weaponTag, 27)]      // a loose blast: 2.25 x 600.01
    [InlineData(GameTags.blastTag, 8, 1.5f, GameTags.blastTag, 0)]        // ... on a weapon that is itself a blast: 2.25, too weak
    [InlineData(GameTags.blastTag, 8, 0.9f, GameTags.weaponTag, 0)]       // a loose blast below 500
    [InlineData(GameTags.weaponTag, 8, 20f, GameTags.weaponTag, 0)]       // a loose weapon
    [InlineData(GameTags.debrisTag, 0, 20f, GameTags.weaponTag, 0)]       // the ground or debris
    public void Only_weapons_and_blasts_wear_the_cell_nearest_the_contact(string tag, int layer, float speed, string ownTag, int lost)
    {
        var piece = new WeaponPiece(hp: 30, tag: ownTag);
        piece.Throw(tag, layer, speed);
        piece.StepUntilMet(speed);

        Assert.Equal(30 - lost, piece.Cells[0].hp);
        // The thrown box is 0.3 wide and centred on cell 0, which is 0.5 wide, so it meets that
        // cell alone and its neighbours must keep their full 30.
        Assert.All(piece.Cells.Skip(1), c => Assert.Equal(30, c.hp));
        // Asserted for the rows that lose nothing too, which shows that the box did arrive and was
        // handled, not that it missed.
        Assert.True(piece.Part.damageRes > 0f, "every handled contact grows the resistance offset");
    }

    /// <summary>
    /// Fractions are dropped: 29.9 hit points cost 29 and leave 1. Not-a-number costs nothing,
    /// whereas infinity breaks the cell like any blow of 30 or more.
    /// </summary>
    [Theory]
    [InlineData(12f, 18, false)]
    [InlineData(29.9f, 1, false)]
    [InlineData(30f, 0, true)]
    [InlineData(1e9f, 0, true)]                      // far past the range of the count: no wrap
    [InlineData(float.PositiveInfinity, 0, true)]
    [InlineData(float.NaN, 30, false)]
    public void A_blow_takes_whole_hit_points_and_saturates_at_breaking(float hitPoints, int left, bool broken)
    {
        var piece = new WeaponPiece(hp: 30);
        piece.Part.Strike(piece.Cells[0].Transform.Position, hitPoints * weaponPart.ImpactPerHp);

        Assert.Equal(left, piece.Cells[0].hp);
        // At 0 hit points the cell lets go and the gate shuts in the same call, so both flags are
        // read without a step between.
        Assert.Equal(!broken, piece.Cells[0].connected);
        Assert.Equal(!broken, piece.Part.canBeDamaged);
    }

    [Fact]
    public void A_damaged_cell_turns_red_by_the_hit_points_it_has_left()
    {
        var piece = new WeaponPiece(hp: 30);
        piece.Part.Strike(piece.Cells[0].Transform.Position, 12 * weaponPart.ImpactPerHp);
        // Red stays at 1 while green and blue fall to the share of hit points left: (30 - 12) / 30
        // = 0.6.
        Assert.Equal(new Color(1f, 0.6f, 0.6f, 1f), piece.Cells[0].sp!.Color);
    }

    [Fact]
    public void A_break_closes_the_gate_for_a_tenth_of_a_second_and_a_lesser_blow_leaves_it_open()
    {
        // With 12 hit points, the blow of 11 leaves 1 and the next blow of 1 is exactly enough to
        // break the cell.
        var piece = new WeaponPiece(hp: 12);
        piece.Part.Strike(piece.Cells[0].Transform.Position, 11 * weaponPart.ImpactPerHp);
        Assert.True(piece.Part.canBeDamaged);

        piece.Part.Strike(piece.Cells[0].Transform.Position, 1 * weaponPart.ImpactPerHp);
        Assert.False(piece.Part.canBeDamaged);
        piece.Throw(GameTags.weaponTag, 11, 12f);
        piece.Runner.StepSeconds(0.08f);
        Assert.Equal(12, piece.Cells[1].hp);             // the clash came while the gate was shut
        // The two waits add up to 0.13 s, past the tenth of a second, and the gate has reopened
        // with no call from the test.
        piece.Runner.StepSeconds(0.05f);
        Assert.True(piece.Part.canBeDamaged);
    }

    [Fact]
    public void Contacts_are_shrugged_off_while_the_weapon_is_invisible()
    {
        var piece = new WeaponPiece(hp: 30);
        piece.Part.invisible();
        piece.Throw(GameTags.weaponTag, 11, 12f);
        piece.Runner.StepSeconds(0.08f);
        Assert.Equal(30, piece.Cells[0].hp);
        // Invisibility also ends by itself, within 0.13 s of the call.
        piece.Runner.StepSeconds(0.05f);
        Assert.False(piece.Part.isInvisible);
    }

    [Fact]
    public void A_blow_lands_on_the_nearest_cell_still_attached_never_on_a_broken_one()
    {
        var piece = new WeaponPiece(hp: 30);
        var cells = piece.Cells;
        // Read before the break, this is the centre of cell 0. By distance alone the broken cell
        // would win over cell 1, which is half a unit away.
        var point = cells[0].Transform.Position;
        cells[0].destroyPart(Vector2.Zero, null);
        // Reopens the gate that a break shuts, so the next blow needs no wait.
        piece.Part.rearmDamage();
        piece.Part.Strike(point, 5 * weaponPart.ImpactPerHp);

        Assert.Equal(30, cells[0].hp);
        Assert.Equal(25, cells[1].hp);
    }

    [Fact]
    public void A_chunk_breaks_off_whole_burning_behind_the_weapon_and_hides_whole_when_its_time_is_up()
    {
        // 0 <- 1 <- 2: breaking the root cell loosens the two hanging on it.
        var piece = new WeaponPiece(hp: 30, supports: "1:0 2:1", mass: 30f);
        var cells = piece.Cells;
        cells[0].destroyPart(new Vector2(2f, 0f), null);

        Assert.All(cells, c =>
        {
            Assert.False(c.connected);
            Assert.Equal(GameLayers.detachedLayer, c.GameObject.Layer);
            Assert.Equal(GameTags.debrisTag, c.GameObject.Tag);
            Assert.Equal(weapComp.DebrisOrder, c.sp!.SortingOrder);
            Assert.Equal(0.5f, c.sp.Color.A);
            Assert.NotNull(c.Transform.Find("cellFire"));
        });
        // The broken cell becomes the root of the chunk and owns its one body. The other two hang
        // on it as children without bodies, so the three move as one piece.
        Assert.Null(cells[0].Transform.Parent);
        Assert.Same(cells[0].Transform, cells[1].Transform.Parent);
        Assert.Same(cells[0].Transform, cells[2].Transform.Parent);
        Assert.NotNull(cells[0].debrisBody);
        Assert.Null(cells[1].GetComponent<Rigidbody2D>());
        Assert.Null(cells[2].GetComponent<Rigidbody2D>());
        Assert.Equal(24f, piece.Part.rb!.Mass, 3);        // three shares of 10, a fifth of each

        piece.Runner.StepSeconds(5.1f);
        Assert.False(cells[0].debrisBody!.Simulated);
        Assert.All(cells, c => Assert.False(c.sp!.Enabled));
        Assert.All(cells, c => Assert.False(c.bc!.Enabled));
    }

    [Fact]
    public void A_cell_that_lists_itself_as_its_support_is_logged_and_the_game_runs_on()
    {
        // The capture has to start before the piece is built, since the message is logged during
        // its construction.
        using var log = new LogCapture();
        var piece = new WeaponPiece(hp: 30, supports: "1:1 2:1");

        Assert.Contains(log.Lines, l => l.Contains("lists itself as its support"));
        Assert.Equal(1f, piece.Runner.Runtime.Time.TimeScale);
        // The faulty entry 1:1 leaves the good one, 2:1, in force: cell 2 falls with cell 1, while
        // cell 0, tied to neither, stays.
        piece.Cells[1].destroyPart(Vector2.Zero, null);
        Assert.False(piece.Cells[2].connected);
        Assert.True(piece.Cells[0].connected);
    }

    [Fact]
    public void The_strike_burst_goes_off_where_the_weapon_hit_turned_like_it_and_spares_its_holder()
    {
        var piece = new WeaponPiece();
        piece.Part.hitEffect = FightRig.Burst();
        piece.Part.pushForce = 300f;
        piece.Part.Transform.Rotation = 30f;
        var point = new Vector2(0.4f, -0.2f);
        piece.Part.activatePushAtPos(point);

        var burst = piece.Part.hitEffect;
        Assert.True(burst.GameObject.ActiveSelf);
        Assert.Equal((point, 30f), (burst.Transform.Position, burst.Transform.Rotation));
        Assert.Equal(300f, burst.eff!.ForceMagnitude);
        // No layer of player 1, the holder, may be left in the mask, while the mask of player 2
        // must be there in full and not just in part.
        Assert.Equal(0, burst.eff.ColliderMask & PlayerLayerMask.Of(1));
        Assert.Equal(PlayerLayerMask.Of(2), burst.eff.ColliderMask & PlayerLayerMask.Of(2));
    }
}
