using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Rendering;

/// <summary>
/// An orthographic view of the world, centred on its object's position (its rotation is not applied).
/// Screen points are game-view pixels from the lower-left corner, y up, as the input reports pointers.
/// </summary>
public sealed class Camera : Component
{
    public const float DefaultOrthographicSize = 5f;

    private float _orthographicSize = DefaultOrthographicSize;
    private RenderRegistry? _registry;

    internal long Serial { get; } = RenderRegistry.NextSerial();

    /// <summary>The main camera of the current runtime, or null when none is enabled.</summary>
    public static Camera? main => Runtime.Current.Platform.Rendering.MainCamera;

    /// <summary>Half the view's height in world units; values at or below zero are kept at a hair above it.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = float.IsFinite(value) ? Math.Max(value, 1e-4f) : DefaultOrthographicSize;
    }

    /// <summary>What the host clears the view to.</summary>
    public Color BackgroundColor { get; set; } = Color.FromBytes(30, 34, 44);

    private ScreenState Screen => GameObject.Runtime.Platform.Screen;

    /// <summary>View width over height.</summary>
    public float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>Game-view pixels per world unit.</summary>
    public float PixelsPerUnit => Screen.Height / (2f * _orthographicSize);

    /// <summary>The part of the world the view shows.</summary>
    public Rect ViewRect
    {
        get
        {
            var half = new Vector2(_orthographicSize * Aspect, _orthographicSize);
            return Rect.FromMinMax(Transform.Position - half, Transform.Position + half);
        }
    }

    public Vector2 ScreenToWorldPoint(Vector2 screen)
    {
        var centre = new Vector2(Screen.Width, Screen.Height) * 0.5f;
        return Transform.Position + (screen - centre) / PixelsPerUnit;
    }

    public Vector2 WorldToScreenPoint(Vector2 world)
    {
        var centre = new Vector2(Screen.Width, Screen.Height) * 0.5f;
        return centre + (world - Transform.Position) * PixelsPerUnit;
    }

    protected override void OnEnable()
    {
        _registry = GameObject.Runtime.Platform.Rendering;
        _registry.Add(this);
    }

    protected override void OnDisable()
    {
        _registry?.Remove(this);
        _registry = null;
    }
}
