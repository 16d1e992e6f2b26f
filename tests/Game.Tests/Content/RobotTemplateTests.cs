/*
 * Instantiates the robot template and checks it against the numbers and joints that
 * RobotController relies on. Spawn gives each test a fresh robot in its own runner. Cell counts
 * come from the letters in the RobotBlueprint pictures and are compared with the controller's
 * fields, so a change to a picture has to be matched by a change to those fields.
 */
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Content;

public class RobotTemplateTests
{
    private static GameObject Spawn()
    {
        var runner = new HeadlessRunner();
        return runner.Runtime.Build(() => Runtime.Current.Instantiate(RobotTemplate.Template, default));
    }

    [Fact]
    public void No_cell_of_the_robot_hangs_on_itself()
    {
        foreach (var cell in Spawn().GetComponentsInChildren<parts>(includeInactive: true))
            Assert.DoesNotContain(cell, cell.connectedPart);
    }

    [Fact]
    public void The_robot_has_the_cells_its_damage_rules_count()
    {
        var root = Spawn();
        var rc = root.GetComponent<RobotController>()!;
        // Counts the cells of a named piece that are not in the empty state. A name that Find does
        // not know makes the test fail with a null reference.
        int Cells(string piece) => root.Transform.Find(piece)!.GameObject.GetComponentsInChildren<parts>().Count(c => c.state != CellState.empty);

        Assert.Equal(12, RobotBlueprint.Get("bassin").Picture.Sum(row => row.Count(c => c == 'P')));
        Assert.Equal(12, RobotBlueprint.Get("corps").Picture.Sum(row => row.Count(c => c == 'C')));
        Assert.Equal(1, RobotBlueprint.Get("corps").Picture.Sum(row => row.Count(c => c == 'S')));
        // Only one foot's picture is counted and then doubled: numPied is 12, so pied1 has to hold
        // six F cells.
        Assert.Equal(rc.numPied, RobotBlueprint.Get("pied1").Picture.Sum(r => r.Count(c => c == 'F')) * 2);
        Assert.Equal((12, 12, 12), (rc.numBassin, rc.cabineSpace, rc.numPied));
        Assert.Equal((3, 3), (rc.num1Finger, rc.num2Finger));
        // The two counts must agree, and the first part keeps two zeros from passing as equal.
        Assert.True(rc.propulsor1 > 0 && rc.propulsor1 == rc.propulsor2);
        Assert.True(Cells("tete") > 0);
    }

    [Fact]
    public void Every_piece_is_a_direct_child_of_the_root_and_every_joint_the_controller_names_is_there()
    {
        var root = Spawn();
        var rc = root.GetComponent<RobotController>()!;
        // Reading Parent back from the found piece confirms that it hangs directly on the root and
        // not on another piece.
        foreach (var piece in RobotBlueprint.Pieces) Assert.Same(root.Transform, root.Transform.Find(piece.Name)!.Parent);
        Assert.All(new[] { rc.hjJambe1, rc.hjJambe2, rc.hjPied1, rc.hjPied2, rc.hjBras1, rc.hjBras2, rc.hjMain1, rc.hjMain2 }, Assert.NotNull);
        float top = root.GetComponentsInChildren<parts>().Max(c => c.Transform.Position.Y);
        float bottom = root.GetComponentsInChildren<parts>().Min(c => c.Transform.Position.Y);
        // Cell positions are centres, so the distance between the highest and the lowest is one
        // cell short of the full height. Adding Cell makes up the half cell at each end.
        Assert.InRange(top - bottom + RobotBlueprint.Cell, 3.2f, 3.8f);
    }
}
