using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.City;

namespace Shatterbots.Game.Content;

/// <summary>
/// A person strolling to and fro on the pavement, in a shirt of its own colour, who
/// flails through the air when a robot kicks them. Place the origin on the ground's top.
/// </summary>
public static class StreetFigureTemplate
{
    public const float Speed = 0.35f;

    public static readonly Template Template = new("city.figure", () =>
    {
        var (go, shirt, animator) = FigureRig.Build("streetFigure", Color.White);
        CityArt.Pushable<stickObj>(go, shirt, Speed, CityArt.ProbeLength, FigureRig.Size).animator = animator;
        return go;
    });

    public static stickObj Place(Transform? parent, float x, float groundTop = ArenaRoom.GroundTop) =>
        Component.Instantiate(Template, new Vector2(x, groundTop + CityArt.StandHeight), 0f, parent).GetComponent<stickObj>()!;
}
