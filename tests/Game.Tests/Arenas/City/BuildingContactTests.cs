using System.Numerics;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Arenas.City;

/// <summary>A column of three cells (top, middle, bottom) met by small blocks: the real contact decides the damage.</summary>
public sealed class BuildingContactTests
{
    private static readonly string[] Column = ["#", "#", "#"];

    private const int Middle = 1, Bottom = 2;

    /// <summary>A block beside the middle cell, just right of it.</summary>
    private static readonly Vector2 BesideMiddle = new(0.3f, 0.45f);

    public static TheoryData<string, int, int, bool> Cases => new()
    {
        // A robot part punching a building that stands still and that nobody holds: only the factors grow.
        { "punched standing", Middle, 0, false },
        // A building moving past the strike speed into a robot part: 600, twelve hit points, and its burst shoves.
        { "moving into a robot", Middle, 12, true },
        // Slower than the strike speed but still moving: the same damage, no burst.
        { "drifting into a robot", Middle, 12, false },
        // Held: the burst goes off at any moving speed.
        { "held swing", Middle, 12, true },
        // A weapon lying on the neutral layer is no striker.
        { "into a loose weapon", Middle, 0, false },
        // The factors grow before they are applied: 2000 x (0.49 + 0.01) = 1000, twenty hit points.
        { "landing hard", Bottom, 20, false },
        // 2000 x (0.24 + 0.01) is exactly 500: an impact must pass it.
        { "landing softly", Bottom, 0, false },
        // A blast at 2 squared: 2 x (0.01 + 600), twenty-four hit points.
        { "blast", Middle, 24, false },
        // The same blast on a building that is itself a blast: 2.
        { "blast on a blast", Middle, 0, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_contact_deals_what_its_striker_and_the_buildings_motion_give(string contact, int struck, int loss, bool burst)
    {
        var rig = new BuildingRig(Column);
        var building = rig.Building;
        building.damageRes = 0f;
        switch (contact)
        {
            case "punched standing":
                rig.Block(BesideMiddle + new Vector2(0.2f, 0f), new Vector2(-30f, 0f), GameTags.mechaTag, layer: 9);
                break;
            case "moving into a robot":
                rig.Move(new Vector2(20f, 0f));
                rig.Block(BesideMiddle, Vector2.Zero, GameTags.mechaTag, layer: 9);
                break;
            case "drifting into a robot":
                rig.Move(new Vector2(11f, 0f));
                rig.Block(BesideMiddle, Vector2.Zero, GameTags.mechaTag, layer: 9);
                break;
            case "held swing":
                rig.Hold(weaponLayer: 10);
                rig.Move(new Vector2(11f, 0f));
                rig.Block(BesideMiddle, Vector2.Zero, GameTags.mechaTag, layer: 9);
                break;
            case "into a loose weapon":
                rig.Move(new Vector2(20f, 0f));
                rig.Block(BesideMiddle, Vector2.Zero, GameTags.weaponTag, layer: GameLayers.neutralLayer);
                break;
            case "landing hard" or "landing softly":
                building.solRes = contact == "landing hard" ? 0.49f : 0.24f;
                // (20, -40) meets still ground at 2000 squared; only the bottom cell touches it.
                rig.Move(new Vector2(20f, -40f));
                rig.Block(new Vector2(0f, -0.6f), Vector2.Zero, GameTags.debrisTag, size: 1f, type: Engine.Physics.RigidbodyType2D.Static);
                break;
            case "blast" or "blast on a blast":
                if (contact == "blast on a blast") building.GameObject.Tag = GameTags.blastTag;
                // The building overtakes a blast going (9, -1): (1, 1) between them, 2 squared.
                rig.Move(new Vector2(10f, 0f));
                rig.Block(new Vector2(0.2f, 0.45f), new Vector2(9f, -1f), GameTags.blastTag);
                break;
        }
        float solRes = building.solRes, damageRes = building.damageRes;

        rig.Runner.Step(3);

        for (int i = 0; i < rig.Cells.Length; i++)
            Assert.Equal(i == struck ? appartementHp - loss : appartementHp, rig.Cells[i].hp);
        Assert.Equal(burst, building.hitEffect!.GameObject.ActiveSelf);
        if (burst) Assert.Equal(building.pushForce, building.hitEffect.eff!.ForceMagnitude);
        // One contact was handled, and it wore both factors down once.
        Assert.Equal(solRes + building.solResLower, building.solRes, 5);
        Assert.Equal(damageRes + building.damageResLower, building.damageRes, 5);
    }

    private const int appartementHp = Game.Arenas.City.appartement.FullHp;

    [Fact]
    public void A_blow_lands_on_the_nearest_attached_cell_never_on_rubble_and_the_damage_gate_holds_a_tenth_of_a_second()
    {
        var rig = new BuildingRig(Column);
        var top = rig.Cells[0];
        top.destroyPart(Vector2.Zero, null);
        // The rubble came to rest right where the next blow lands, out of the simulation.
        top.hideDebris();
        top.Transform.Position = new Vector2(0.16f, 0.45f);

        rig.Move(new Vector2(20f, 0f));
        rig.Block(BesideMiddle, Vector2.Zero, GameTags.mechaTag, layer: 9);
        rig.Runner.Step(3);

        Assert.Equal(appartementHp, top.hp);
        Assert.Equal(0.5f, top.sp!.Color.A, 3);
        Assert.Equal(appartementHp - 12, rig.Cells[Middle].hp);
        Assert.False(rig.Building.canBeDamaged);
        rig.Runner.StepSeconds(0.12f);
        Assert.True(rig.Building.canBeDamaged);
    }
}
