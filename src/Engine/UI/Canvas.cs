using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.UI;

/// <summary>
/// A screen-space canvas at the root of an interface tree. It drives its own RectTransform to cover
/// the screen: centred on it, scaled by the scale factor, sized in canvas units. Its descendants are
/// drawn and hit in hierarchy order; canvases stack by sorting order, then creation order.
/// Keep canvases at the scene root, so world units stay screen pixels.
/// </summary>
public sealed class Canvas : Component
{
    private Vector2 _referenceResolution = new(800f, 600f);
    private float _matchWidthOrHeight;
    private float _constantScaleFactor = 1f;
    private CanvasScaleMode _scaleMode;

    /// <summary>Canvases with a higher order draw above and are hit first.</summary>
    public int SortingOrder { get; set; }

    public CanvasScaleMode ScaleMode
    {
        get => _scaleMode;
        set { _scaleMode = value; LayOut(); }
    }

    /// <summary>The design size in canvas units that ScaleWithScreenSize fits to the screen.</summary>
    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set { _referenceResolution = value; LayOut(); }
    }

    /// <summary>0 matches the screen width, 1 the height, between blends them logarithmically.</summary>
    public float MatchWidthOrHeight
    {
        get => _matchWidthOrHeight;
        set { _matchWidthOrHeight = Mathf.Clamp01(value); LayOut(); }
    }

    /// <summary>Pixels per canvas unit under ConstantPixelSize.</summary>
    public float ConstantScaleFactor
    {
        get => _constantScaleFactor;
        set { _constantScaleFactor = value; LayOut(); }
    }

    /// <summary>Pixels per canvas unit now; also the x and y of the canvas's local scale.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>The platform screen's size in pixels.</summary>
    public Vector2 ScreenSize => new(Ui.Screen.Width, Ui.Screen.Height);

    /// <summary>The part of the screen free of notches, in screen pixels.</summary>
    public Rect SafeArea => Ui.Screen.SafeArea;

    public RectTransform RectTransform { get; private set; } = null!;

    private UiSystem Ui => GameObject.Runtime.Ui;

    protected override void Awake()
    {
        RectTransform = GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
        LayOut();
    }

    protected override void OnEnable() => Ui.Register(this);

    protected override void OnDisable() => Ui.Unregister(this);

    /// <summary>Fits the canvas to the current screen; the interface calls it each frame.</summary>
    internal void LayOut()
    {
        if (RectTransform == null) return;
        var screen = ScreenSize;
        float scale = ComputeScale(screen);
        ScaleFactor = scale;
        var rt = RectTransform;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = screen / scale;
        rt.AnchoredPosition = screen * 0.5f;
        if (Transform.LocalScale != new Vector2(scale, scale)) Transform.LocalScale = new Vector2(scale, scale);
    }

    private float ComputeScale(Vector2 screen)
    {
        if (_scaleMode == CanvasScaleMode.ConstantPixelSize || _referenceResolution.X <= 0f || _referenceResolution.Y <= 0f)
            return _constantScaleFactor > 0f ? _constantScaleFactor : 1f;
        // Blending in log space makes a screen twice as wide and half as tall come out at scale 1 for a half match.
        float logWidth = MathF.Log2(screen.X / _referenceResolution.X);
        float logHeight = MathF.Log2(screen.Y / _referenceResolution.Y);
        return MathF.Pow(2f, Mathf.LerpUnclamped(logWidth, logHeight, _matchWidthOrHeight));
    }
}
