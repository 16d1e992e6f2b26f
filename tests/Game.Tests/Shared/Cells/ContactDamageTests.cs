using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Cells;

/// <summary>Blocks of another robot's part thrown at a lone piece: the real contact, not a lookup, decides the damage.</summary>
public sealed class ContactDamageTests
{
    private const float FistMass = 1f;

    /// <summary>A strip of three unit cells from x 0 to 3, its centre row at y -0.5.</summary>
    private static CellPiece Strip() => new(["###"]);

    private static void Throw(CellPiece rig, Vector2 at, Vector2 velocity)
    {
        rig.Runner.Runtime.Build(() =>
        {
            var go = new GameObject("fist") { Tag = GameTags.mechaTag };
            go.Transform.Position = at;
            go.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.3f);
            var body = go.AddComponent<Rigidbody2D>();
            body.Mass = FistMass;
            body.Velocity = velocity;
            return go;
        });
    }

    [Theory]
    [InlineData(12f, 50)]   // 144 squared: under the threshold, nothing
    [InlineData(20f, 42)]   // 400: eight hit points off the cell it struck
    public void A_blow_from_a_robot_part_damages_the_cell_nearest_the_contact_past_the_threshold(float speed, int hpLeft)
    {
        var rig = Strip();
        Throw(rig, new Vector2(-0.5f, -0.5f), new Vector2(speed, 0f));
        rig.Runner.StepSeconds(0.3f);
        Assert.Equal([hpLeft, 50, 50], rig.Cells.Select(c => (int)c.hp));
    }

    [Fact]
    public void A_blow_the_step_after_a_break_deals_nothing_and_one_later_breaks_again()
    {
        var rig = Strip();
        foreach (var cell in rig.Cells) cell.hp = 5;
        // At 20 units a second the first block meets the strip in the first step, the second in the next.
        Throw(rig, new Vector2(-0.5f, -0.5f), new Vector2(20f, 0f));
        Throw(rig, new Vector2(3.9f, -0.5f), new Vector2(-20f, 0f));
        rig.Runner.StepSeconds(0.3f);
        Assert.False(rig.Cells[0].connected);
        Assert.Equal(5, rig.Cells[2].hp);

        Throw(rig, new Vector2(3.5f, -0.5f), new Vector2(-20f, 0f));
        rig.Runner.StepSeconds(0.3f);
        Assert.False(rig.Cells[2].connected);
    }
}
