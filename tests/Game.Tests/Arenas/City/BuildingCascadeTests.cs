/*
 * Tests how a building of stacked cells falls apart and how its body changes along the way. A rig
 * builds the column; breaking a cell with destroyPart also takes down the cells that hang on it,
 * and the fallen cells move as one body under the broken one. The tests follow that chunk until it
 * is hidden, then the mass the building loses with each cell, and finally the layers and mass it
 * takes on when held and let go.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Game.Arenas.City;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Arenas.City;

public sealed class BuildingCascadeTests
{
    /// <summary>Bottom A, then B on it, then C on B: the rule hangs each cell on the one below.</summary>
    private static readonly string[] Column = ["#", "#", "#"];

    [Fact]
    public void Breaking_the_bottom_cell_brings_the_column_down_as_one_burning_chunk_that_hides_whole_after_five_seconds()
    {
        var rig = new BuildingRig(Column);
        // The rig lists cells from the top down, so index 0 is C and index 2 is A. Each cell's
        // connectedPart names the cell below that carries it, which leaves the bottom one empty.
        var (c, b, a) = (rig.Cells[0], rig.Cells[1], rig.Cells[2]);
        Assert.Equal([b], c.connectedPart);
        Assert.Equal([a], b.connectedPart);
        Assert.Empty(a.connectedPart);
        var outline = rig.Building.GetComponentInChildren<buildingOutlineRemove>()!;

        a.TakeHit(appartement.FullHp);
        a.destroyPart(new Vector2(0f, 5f), null);

        Assert.All(rig.Cells, cell =>
        {
            Assert.False(cell.connected);
            Assert.Equal(GameLayers.detachedLayer, cell.GameObject.Layer);
            Assert.Equal(GameTags.debrisTag, cell.GameObject.Tag);
            Assert.Equal(appartement.BrokenSortingOrder, cell.sp!.SortingOrder);
            // Only direct children count. B and C also become children of A, but their own fires
            // sit one level deeper and do not add to A's.
            Assert.Single(cell.GameObject.Transform.Children, t => t.GameObject.GetComponent<ParticleEffect>() != null);
        });
        Assert.Null(a.Transform.Parent);
        Assert.Same(a.Transform, b.Transform.Parent);
        Assert.Same(a.Transform, c.Transform.Parent);
        Assert.NotNull(a.debrisBody);
        Assert.Null(b.GetComponent<Rigidbody2D>());
        Assert.Null(c.GetComponent<Rigidbody2D>());
        // Only A has a body. The colliders of B and C attach to it through the parent link, which
        // is what makes the three fall as one chunk.
        Assert.All(rig.Cells, cell => Assert.Same(a.debrisBody, cell.GetComponent<Collider2D>()!.AttachedRigidbody));
        Assert.False(outline.sp!.Enabled);
        // Nothing of the building is left standing: its empty body leaves the simulation instead of falling for ever.
        Assert.False(rig.Body.Simulated);

        rig.Runner.StepSeconds(2f);
        // The fire is a short flicker that goes out by itself.
        Assert.All(rig.Cells, cell => Assert.All(cell.GetComponentsInChildren<ParticleEffect>(includeInactive: true), f => Assert.False(f.GameObject.ActiveSelf)));
        // Two seconds have already passed, so this ends a tenth of a second after the debris
        // lifetime.
        rig.Runner.StepSeconds(appartement.DebrisLifetime - 2f + 0.1f);
        Assert.False(a.debrisBody!.Simulated);
        Assert.All(rig.Cells, cell =>
        {
            Assert.False(cell.sp!.Enabled);
            Assert.False(cell.GetComponent<Collider2D>()!.Enabled);
        });
    }

    /// <summary>
    /// Breaking the bottom cell drops all three, so the mass is lowered three times by 100 / 3 / 5,
    /// about 6.667. From 120 the first step gives 113.3, clamped to 100, and two more give 86.667.
    /// From 10 the first step would give 3.3 and is held at 5.
    /// </summary>
    [Theory]
    [InlineData(100f, 80f)]      // three fifths of a share of 100 / 3
    [InlineData(120f, 86.667f)]  // the first step clamps to 100, the next two count from there
    [InlineData(10f, 5f)]        // never lighter than 5
    public void Each_cell_of_a_falling_chunk_lightens_the_building_by_a_fifth_of_its_share_clamped_step_by_step(float before, float after)
    {
        var rig = new BuildingRig(Column);
        rig.Body.Mass = before;
        rig.Cells[2].destroyPart(Vector2.Zero, null);
        Assert.Equal(after, rig.Body.Mass, 3);
    }

    [Fact]
    public void Holding_puts_the_building_and_its_attached_cells_on_the_weapon_layer_light_and_letting_go_restores_it_heavy()
    {
        var rig = new BuildingRig(Column);
        var top = rig.Cells[0];
        // Nothing hangs on the top cell, so it falls alone and leaves two attached cells to
        // compare with the rubble.
        top.destroyPart(Vector2.Zero, null);
        // The building has to be lighter than neutral here, or the last check could not show that
        // letting go restores the full neutral mass.
        Assert.True(rig.Body.Mass < buildingPart.NeutralMass);

        rig.Building.setLayer(11);
        Assert.Equal(11, rig.Building.GameObject.Layer);
        // The fallen cell keeps its debris layer, both here and after the reset; only attached
        // cells follow the building.
        Assert.Equal([GameLayers.detachedLayer, 11, 11], rig.Cells.Select(c => c.GameObject.Layer));
        Assert.Equal(buildingPart.HeldMass, rig.Body.Mass);

        rig.Building.resetLayer();
        Assert.Equal(GameLayers.neutralLayer, rig.Building.GameObject.Layer);
        Assert.Equal([GameLayers.detachedLayer, GameLayers.neutralLayer, GameLayers.neutralLayer], rig.Cells.Select(c => c.GameObject.Layer));
        Assert.Equal(buildingPart.NeutralMass, rig.Body.Mass);
    }
}
