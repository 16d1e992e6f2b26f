/*
 * Wires a spline terrain, its mapTerrain editor and a camera together in a headless runtime and
 * drives them with pointer input. The constructor fills the editor's fields and runs one step
 * before a test sends anything. Press, MoveTo and Release turn a world position into a screen
 * position with Camera and pass it to Pointer, which sets the input and steps the runner. Tests
 * then read the outcome from Spline, Points or Marker.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Arenas.Terrain;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Tests.Arenas;

/// <summary>
/// A terrain with its editor, seen through a match camera at the origin on a 1280 x 720 view, and the
/// mouse as a player works it: each press, move or release is one frame.
/// </summary>
internal sealed class TerrainEditorRig
{
    public TerrainEditorRig(Vector2[] points, float cameraSize = 13f, Vector2? position = null, Vector2? scale = null)
    {
        Runner = new HeadlessRunner();
        Runtime.Platform.Screen.SetSize(1280, 720);
        var eye = new GameObject("Main Camera");
        Camera = eye.AddComponent<Camera>();
        Camera.OrthographicSize = cameraSize;
        eye.AddComponent<cam>().camera1 = Camera;

        Shape = SplineTerrain.Create(null, "terrain", position ?? Vector2.Zero, points, Color.Gray, Color.White);
        Shape.Transform.LocalScale = scale ?? Vector2.One;
        var label = new GameObject("label");
        label.Transform.SetParent(Shape.Transform, keepWorldPose: false);
        Marker = new GameObject("marker");
        Editor = Shape.GameObject.AddComponent<mapTerrain>();
        // These fields are set before the constructor's step, so the editor's first frame already
        // finds its terrain, label and marker.
        Editor.map = Shape;
        Editor.textPointBase = label.AddComponent<WorldText>();
        Editor.point = Marker;
        Runner.Step();
    }

    public HeadlessRunner Runner { get; }

    public Runtime Runtime => Runner.Runtime;

    public Camera Camera { get; }

    public SpriteShapeController Shape { get; }

    public mapTerrain Editor { get; }

    public GameObject Marker { get; }

    public Spline Spline => Shape.Spline;

    /// <summary>
    /// Each read makes a new array, so a test can keep one from before an edit and compare it with
    /// a later one.
    /// </summary>
    public Vector2[] Points => Spline.Points.ToArray();

    public void Press(Vector2 world) => Pointer(Camera.WorldToScreenPoint(world), down: true);

    /// <summary>
    /// Sends the same input as Press. What makes it a drag is that the pointer was already down in
    /// the frame before, so call Press first.
    /// </summary>
    public void MoveTo(Vector2 world) => Pointer(Camera.WorldToScreenPoint(world), down: true);

    public void Release(Vector2 world) => Pointer(Camera.WorldToScreenPoint(world), down: false);

    /// <summary>A press and release at one spot.</summary>
    public void Click(Vector2 world)
    {
        Press(world);
        Release(world);
    }

    public void Pointer(Vector2 screen, bool down)
    {
        // Another runtime may have been made current since this rig was built. Switching back
        // first makes code that asks for the current runtime find this one.
        Runtime.MakeCurrent();
        Runtime.Platform.Input.SetPointer(0, screen, down);
        Runner.Step();
    }
}
