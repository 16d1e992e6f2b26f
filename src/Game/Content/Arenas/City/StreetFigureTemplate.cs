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
        var figure = go.AddComponent<stickObj>();
        figure.sp = shirt;
        figure.animator = animator;
        figure.vel = new Vector2(Speed, 0f);
        figure.layerCheck = CityArt.GroundLayers;
        figure.dist = CityArt.ProbeLength;
        CityArt.Trigger(go, FigureRig.Size);
        return go;
    });

    public static stickObj Place(Transform parent, float x, float groundTop = ArenaRoom.GroundTop) =>
        Component.Instantiate(Template, new Vector2(x, groundTop + CityArt.StandHeight), 0f, parent).GetComponent<stickObj>()!;
}
