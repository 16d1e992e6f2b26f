using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Arenas.City;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Tests.Fighters;

namespace Shatterbots.Game.Tests.Arenas.City;

/// <summary>A lone city building in a weightless world with the game's layers, and small blocks thrown at it.</summary>
public sealed class BuildingRig
{
    public static readonly BuildingStyle Grey = new(Color.FromBytes(120, 120, 120), Color.FromBytes(200, 210, 120), Color.FromBytes(80, 80, 90));

    public BuildingRig(string[] picture, Vector2? at = null, int seed = 3)
    {
        Runner = FightRig.Weightless(seed);
        Building = Runner.Runtime.Build(() =>
        {
            var city = new GameObject("city");
            return CityBuildings.Build(city, "building", at ?? Vector2.Zero, picture, Grey);
        });
        Runner.Step();
    }

    public HeadlessRunner Runner { get; }

    public buildingPart Building { get; }

    public appartement[] Cells => Building.parts;

    public Rigidbody2D Body => Building.rb!;

    /// <summary>A small block of the given tag and layer, moving at a set velocity (zero: it stays put).</summary>
    public Rigidbody2D Block(Vector2 centre, Vector2 velocity, string tag, int layer = GameLayers.terrain, float size = 0.1f,
        RigidbodyType2D type = RigidbodyType2D.Dynamic) =>
        Runner.Runtime.Build(() =>
        {
            var go = new GameObject($"{tag}Block") { Tag = tag, Layer = layer };
            go.Transform.Position = centre;
            go.AddComponent<BoxCollider2D>().Size = new Vector2(size, size);
            var body = go.AddComponent<Rigidbody2D>();
            body.BodyType = type;
            body.Mass = 1f;
            body.Velocity = velocity;
            return body;
        });

    /// <summary>Holds the building as the hand does: a robot in its owner list and the holder's weapon layer.</summary>
    public void Hold(int weaponLayer)
    {
        var robot = Runner.Runtime.Build(() =>
        {
            var go = new GameObject("holder");
            go.SetActive(false);
            return go.AddComponent<RobotController>();
        });
        Building.owner.Add(robot);
        Building.setLayer(weaponLayer);
    }

    /// <summary>Sets the building moving and keeps the velocity it stores each step in step with it.</summary>
    public void Move(Vector2 velocity)
    {
        Body.Velocity = velocity;
        Building.lastVelocity = velocity;
    }
}
