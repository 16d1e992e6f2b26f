using System.Numerics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Match;

/// <summary>
/// The match camera: follows the weighted centre of the tracked fighters' pelvises and eases its
/// size toward the box that frames the humans (every fighter once no human is left).
/// </summary>
public sealed class cam : Component
{
    /// <summary>Size with one tracked fighter or none: the close end-of-round view.</summary>
    public const float SoloSize = 6.232357f;

    /// <summary>Size with exactly one human player.</summary>
    public const float OneHumanSize = 10.62f;

    public static cam? Instance => Singletons.Of<cam>();

    public GAME_STATE? gameState;
    public int speed = 5;
    public Camera? camera1;
    public List<ROBOTCONT_CLASS> rcCam = new();
    public Transform? stickLoser;
    public Vector3 Zoom;
    public float xpos;
    public float ypos;
    public float tailleCamera = 11.69f;
    public float SmouthCamera;
    public float TwoPlayerFocusValue;
    public bool endGame;
    public float minZoom = 40f;
    public float maxZoom = 10f;
    public float zoomRatioX = 200f;
    public float zoomRatioY = 200f;
    public bool xZoom = true;
    public float camTargetSize;
    public float camZoom;
    public float contourX = 8f;
    public float contourY = 6f;
    public int modeCam;
    public bool onlyBot;
    public int numHuman;

    protected override void Awake()
    {
        if (!Singletons.Current.Claim(this)) Destroy(GameObject);
    }

    protected override void Start()
    {
        gameState = GAME_STATE.instance;
        numHuman = gameState?.numPlayer ?? 0;
        camZoom = SmouthCamera = tailleCamera;
    }

    /// <summary>The point the camera moves toward; false when no fighter gives one (none tracked, or all weights 0).</summary>
    public bool TryGetCenterPoint(out Vector3 centre)
    {
        centre = default;
        if (rcCam.Count == 0) return false;
        if (rcCam.Count == 1)
        {
            centre = new Vector3(Pelvis(rcCam[0]), 0f);
            return true;
        }
        Vector2 sum = Vector2.Zero;
        float weights = 0f;
        foreach (var fighter in rcCam)
        {
            float w = onlyBot ? 1f : fighter.getCoeff();
            sum += w * Pelvis(fighter);
            weights += w;
        }
        if (weights == 0f) return false;
        centre = new Vector3(sum / weights, 0f);
        return true;
    }

    public Vector3 GetCenterPoint() => TryGetCenterPoint(out var c) ? c : new Vector3(Transform.Position, 0f);

    private static Vector2 Pelvis(ROBOTCONT_CLASS fighter) =>
        fighter.getBassin()?.Position ?? throw new InvalidOperationException($"{fighter} has no pelvis body");

    /// <summary>Sets the target size from the box around the humans' pelvises (every fighter once only bots are left).</summary>
    private bool Frame()
    {
        if (rcCam.Count == 0) return false;
        Vector2 min = Pelvis(rcCam[0]), max = min;
        foreach (var fighter in rcCam)
        {
            if (!onlyBot && !fighter.getHuman()) continue;
            var p = Pelvis(fighter);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        float w = max.X - min.X + contourX;
        float h = max.Y - min.Y + contourY;
        var screen = Runtime.Current.Platform.Screen;
        float aspect = screen.Width > 0 ? (float)screen.Height / screen.Width : 9f / 16f;
        camTargetSize = MathF.Max(w * aspect, h) * 0.5f;
        xZoom = !(h > w);
        return true;
    }

    protected override void FixedUpdate()
    {
        if (!TryGetCenterPoint(out var c)) return;
        var p = Transform.Position;
        xpos = (c.X - p.X) * speed;
        ypos = (c.Y - p.Y) * speed;
        float t = Time.fixedDeltaTime;
        Transform.Position = p + new Vector2(xpos * t, ypos * t);
        Frame();
        camZoom += (camTargetSize - camZoom) * 0.5f;
        if (camera1 == null) return;
        camera1.OrthographicSize = rcCam.Count <= 1 ? SoloSize : numHuman == 1 ? OneHumanSize : camZoom;
    }

    public void initCam()
    {
        if (TryGetCenterPoint(out var c))
        {
            Transform.Position = new Vector2(c.X, c.Y);
            xpos = c.X;
            ypos = c.Y;
        }
        if (!Frame()) return;
        if (camera1 != null) camera1.OrthographicSize = camTargetSize;
        camZoom = camTargetSize;
    }

    public void updateCam()
    {
        numHuman = 0;
        foreach (var fighter in rcCam)
        {
            Log.Info(nameof(cam), "tracked fighter, human: " + fighter.getHuman());
            if (fighter.getHuman()) numHuman++;
        }
        Log.Info(nameof(cam), $"{numHuman} humans tracked");
        if (numHuman == 0) onlyBot = true;
    }

    public void defeatBot(Transform target) => stickLoser = target;

    /// <summary>A defeated fighter leaves the frame; with two tracked the other one goes instead, so the view stays on the last to fall.</summary>
    public void leaveMatch(ROBOTCONT_CLASS fighter)
    {
        if (rcCam.Count == 2) rcCam.RemoveAt(rcCam[0] != fighter ? 0 : 1);
        else rcCam.Remove(fighter);
        updateCam();
    }
}
