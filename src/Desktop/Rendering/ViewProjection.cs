using System.Numerics;
using Shatterbots.Engine.Rendering;

namespace Shatterbots.Desktop.Rendering;

/// <summary>World to window pixels through a camera, for a view placed by the letterbox.</summary>
internal readonly struct ViewProjection
{
    private readonly Affine _map;

    public ViewProjection(Camera camera, Letterbox view)
    {
        float ppu = camera.PixelsPerUnit;
        var centre = new Vector2(view.X + view.Width * 0.5f, view.Y + view.Height * 0.5f);
        var eye = camera.Transform.Position;
        // Window y runs down, world y up.
        _map = new Affine(centre + new Vector2(-eye.X, eye.Y) * ppu, new Vector2(ppu, 0f), new Vector2(0f, -ppu));
        PixelsPerUnit = ppu;
    }

    public float PixelsPerUnit { get; }

    public Vector2 ToWindow(Vector2 world) => _map.Apply(world);

    /// <summary>A local-to-world map (an object's pose) carried on to the window.</summary>
    public Affine Of(Affine localToWorld) => _map.After(localToWorld);
}
