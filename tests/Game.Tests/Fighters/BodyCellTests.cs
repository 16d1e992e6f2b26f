/*
 * Checks the body pieces of a robot and the cells they are built from: contact damage, hit points,
 * what a broken cell drags down with it, and which boxes and joints remain. Tests begin with
 * Robot(), which runs a headless match past cell set-up and returns the first robot, and reach a
 * piece through Piece(). Cells are then hit with TakeHit or broken outright with destroyPart.
 * Effects settled by the simulation are asserted only after a further match step.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Fighters;

public class BodyCellTests
{
    /// <summary>A two-human match whose cells are set up (0.1 s + 0.06 s after the start).</summary>
    private static (HeadlessMatch Match, RobotController Robot) Robot(int players = 2, int bots = 0, int difficulty = 1)
    {
        var match = new HeadlessMatch(players, bots);
        // The difficulty must be in place before the clock runs, because cells get their hit
        // points during set-up; the 0.3 s below outlasts the 0.16 s that takes.
        match.State.difficultySetting = difficulty;
        match.StepSeconds(0.3f);
        return (match, (RobotController)match.Manager.robotInMatch[0]);
    }

    /// <summary>
    /// The name must match a child of the robot's own transform; a wrong one ends in a null
    /// reference here rather than in a failed assertion.
    /// </summary>
    private static partRobot Piece(RobotController robot, string name) =>
        robot.GameObject.Transform.Find(name)!.GameObject.GetComponent<partRobot>()!;

    /// <summary>
    /// With the values set in the test, debris gives 400 * 0.5 * 9 / 5 = 360, where 9 is the
    /// squared speed; a mecha gives 400 * 2 = 800 and a weapon 400 * 3 + 190 = 1390. Null, unlike
    /// zero, means the tag yields no impact.
    /// </summary>
    [Theory]
    [InlineData(GameTags.debrisTag, 400f, 400f * 0.5f * 9f / 5f)]
    [InlineData(GameTags.mechaTag, 400f, 400f * 2f)]
    [InlineData(GameTags.weaponTag, 400f, 400f * 3f + 190f)]
    [InlineData(GameTags.blastTag, 400f, 2400f)]
    [InlineData(GameTags.fireTag, 400f, null)]
    [InlineData("Untagged", 400f, null)]
    public void Contact_damage_depends_on_what_hit_the_piece(string tag, float a, float? impact)
    {
        var (_, robot) = Robot();
        var piece = Piece(robot, "corps");
        piece.solRes = 0.5f;
        piece.mechaRes = 2f;
        piece.damageRes = 3f;
        piece.vel = new Vector2(3f, 0f);
        Assert.Equal(impact, piece.ContactImpact(tag, a));
    }

    /// <summary>
    /// Cells start at 50. A hit of 49.5 leaves 1, so an unbroken cell does not show zero; damage
    /// far beyond the int range still ends at exactly 0, and NaN or negative damage changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(10f, 40, false)]
    [InlineData(49.5f, 1, false)]
    [InlineData(50f, 0, true)]
    [InlineData(1e12f, 0, true)]
    [InlineData(float.PositiveInfinity, 0, true)]
    [InlineData(float.NaN, 50, false)]
    [InlineData(-5f, 50, false)]
    public void A_hit_at_or_above_the_hit_points_breaks_the_cell(float damage, int hpLeft, bool broken)
    {
        var (_, robot) = Robot();
        var cell = Piece(robot, "corps").bloc[0];
        Assert.Equal(broken, cell.TakeHit(damage));
        Assert.Equal(hpLeft, cell.hp);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 25)]
    [InlineData(2, 45)]
    [InlineData(3, 50)]
    public void Bot_cells_are_weaker_the_lower_the_difficulty(int difficulty, int botHp)
    {
        var (match, _) = Robot(players: 1, bots: 1, difficulty: difficulty);
        var human = (RobotController)match.Manager.robotInMatch[0];
        var bot = (RobotController)match.Manager.robotInMatch[1];
        // Blueprint gaps are cells in the empty state, so they are filtered out before the hit
        // points are compared.
        Assert.All(Piece(bot, "tete").bloc.Where(c => c.state != CellState.empty), c => Assert.Equal(botHp, c.hp));
        Assert.All(Piece(human, "tete").bloc, c => Assert.Equal(50, c.hp));
    }

    [Fact]
    public void Fingers_fly_off_with_the_palm_cell_they_hang_on_and_the_hand_hears_of_it()
    {
        var (match, robot) = Robot();
        var hand = Piece(robot, "bras1");
        int fingers = robot.num1Finger;
        var palm = hand.bloc[hand.xLenght];   // middle row, left column: the cell above the first finger
        // bloc runs row by row with xLenght cells each, so this index is the first cell of the
        // third row, straight below the palm cell.
        var finger = hand.bloc[2 * hand.xLenght];
        palm.destroyPart(Vector2.Zero, null);

        // Only the palm cell was broken, so the finger's state, its lost parent and the lower
        // finger count must follow from that one call.
        Assert.Equal(CellState.destroyed, finger.state);
        Assert.Equal(fingers - 1, robot.num1Finger);
        Assert.Null(finger.Transform.Parent);
        Assert.Equal(GameLayers.detachedLayer, finger.GameObject.Layer);
        Assert.Equal(GameTags.debrisTag, finger.GameObject.Tag);
        match.Step();
        Assert.NotNull(finger.GetComponent<Rigidbody2D>());
        Assert.All(hand.bloc.Where(c => c.connected), c => Assert.Equal(CellState.taken, c.state));
    }

    [Theory]
    [InlineData("bras1")]
    [InlineData("pied1")]   // carries a push field besides its cells
    public void A_piece_that_loses_its_last_cell_lets_go_of_its_joint(string name)
    {
        var (match, robot) = Robot();
        var piece = Piece(robot, name);
        // The array is a snapshot, so the loop does not depend on bloc staying unchanged while
        // cells break.
        foreach (var cell in piece.bloc.ToArray()) cell.destroyPart(Vector2.Zero, null);
        match.Step();
        Assert.False(piece.J2d!.Enabled);
        Assert.False(piece.rb!.Simulated);
        Assert.False(piece.Enabled);
        if (name == "bras1") Assert.Equal(0, robot.num1Finger);
    }

    [Fact]
    public void Broken_cells_leave_every_live_cell_under_exactly_one_merged_box()
    {
        var (match, robot) = Robot();
        // A fixed seed breaks the same cells on each run, so a failure can be repeated.
        var random = new Random(3);
        foreach (var piece in robot.GetComponentsInChildren<partRobot>())
        {
            if (piece.Name is "tete" or "bassin" or "corps") continue;   // those end the round
            var live = piece.bloc.Where(c => c.state != CellState.empty).ToList();
            // Sorting by random keys shuffles the cells. The division is whole-number, so 10 live
            // cells lose 3 and a piece with fewer than 3 loses none.
            foreach (var cell in live.OrderBy(_ => random.Next()).Take(live.Count / 3)) cell.destroyPart(Vector2.Zero, null);
        }
        match.Step();
        foreach (var piece in robot.GetComponentsInChildren<partRobot>())
        foreach (var cell in piece.bloc.Where(c => c.connected && c.state != CellState.empty))
        {
            Assert.Equal(CellState.taken, cell.state);
            // bc is the box a cell relies on, and it must still be among those its piece lists,
            // not one left over from before the break.
            Assert.Contains(cell.bc!, piece.cl);
            var box = cell.bc!;
            // Subtracting the offset gives the cell's position from the box centre, so it lies
            // inside when each part is below half the size.
            var local = cell.Transform.LocalPosition - box.Offset;
            Assert.True(MathF.Abs(local.X) < box.Size.X / 2f && MathF.Abs(local.Y) < box.Size.Y / 2f, $"{cell.Name} outside its box");
        }
    }

    [Fact]
    public void A_released_robot_falls_onto_the_ground_and_holds_together()
    {
        var (match, robot) = Robot();
        match.StepSeconds(7f);
        var bodies = robot.GetComponentsInChildren<Rigidbody2D>();
        Assert.Equal(RigidbodyConstraints2D.None, robot.bassin!.Constraints);
        foreach (var body in bodies)
        {
            Assert.True(body.Position.Y > ArenaRoom.GroundTop - 0.2f, $"{body.Name} sank into the ground at {body.Position}");
            // The robot must stay within 4 units of x = -7, that is between -11 and -3.
            Assert.True(float.IsFinite(body.Position.X) && MathF.Abs(body.Position.X + 7f) < 4f, $"{body.Name} flew to {body.Position}");
        }
        // The hands' grab hinges stay off until a grab locks; every other joint holds the robot together.
        var grabHinges = robot.grab.Select(g => g!.hjColl).ToHashSet();
        foreach (var joint in robot.GetComponentsInChildren<HingeJoint2D>().Where(j => !grabHinges.Contains(j)))
        {
            Assert.True(joint.Enabled, $"{joint.Name} broke");
            // Both anchors are taken to world space, where an intact hinge has them at the same
            // point; their distance is how far the joint has been pulled apart.
            var here = joint.Transform.TransformPoint(joint.Anchor);
            var there = joint.ConnectedBody!.Transform.TransformPoint(joint.ConnectedAnchor);
            Assert.True(Vector2.Distance(here, there) < 0.1f, $"{joint.Name} pulled apart by {Vector2.Distance(here, there)}");
        }
        Assert.Equal(2, match.Manager.robotInMatch.Count);
    }
}
