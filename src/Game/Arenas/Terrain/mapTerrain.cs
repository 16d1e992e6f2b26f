using System.Globalization;
using System.Numerics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Arenas.Terrain;

/// <summary>
/// An in-play editor for an arena's spline terrain. With the pointer: a click on empty ground adds a point on
/// the nearest side of the loop, a click on a point deletes it, and a drag moves it; every point lands on a
/// 0.2 grid and carries a numbered label. The ground's collider follows each edit.
/// </summary>
public sealed class mapTerrain : Component
{
    public const float Grid = 0.2f;

    /// <summary>A point is near the pointer while its squared distance is below the match camera's size over this.</summary>
    public const float NearDivisor = 13f;

    /// <summary>From this squared movement in pixels, a press and release is a drag; below it, a click.</summary>
    public const float DragThreshold = 0.1f;

    public const int LabelSortingOrder = 50;

    private const string LabelIndexSeparator = " (";
    private const string LabelCoordinateSeparator = ", ";
    private const string LabelEnd = ")";
    private const string LabelNumberFormat = "0.##";

    private static readonly Vector2 LabelLift = new(0f, 0.1f);

    public float Rot;
    public int section;
    public int level;
    public int difficultyLevel;
    public int difficultyLevelMax;
    public SpriteShapeController? map;
    public SpriteShapeRenderer? mapC;
    public Spline? spline;
    public bool Finished;
    public WorldText[] texPoint = [];
    public WorldText? textPointBase;
    public Vector2[] Points = [];
    public int levelNum;
    public int index;
    public Vector2 worldToSpline;
    public Vector2 mouseDown;
    public Vector2 mouseUp;
    public Vector2 snappedPoint;
    public GameObject? point;

    /// <summary>Each coordinate to the nearest multiple of the grid, a half going to the even neighbour.</summary>
    public static Vector2 SnapToGrid(Vector2 p) => new(MathF.Round(p.X / Grid) * Grid, MathF.Round(p.Y / Grid) * Grid);

    /// <summary>The point nearest p (terrain space), or -1 when even that one is not near.</summary>
    public int detectNearPoint(Vector2 p)
    {
        if (spline == null || NearCamera() is not { } camera) return -1;
        int nearest = -1;
        float best = float.MaxValue;
        for (int i = 0; i < spline.PointCount; i++)
        {
            float d = Vector2.DistanceSquared(spline.GetPosition(i), p);
            if (d < best)
            {
                best = d;
                nearest = i;
            }
        }
        // The squared distance is what is measured against the size: a closer view asks for a much closer pointer.
        return best < camera.OrthographicSize / NearDivisor ? nearest : -1;
    }

    /// <summary>
    /// Where a point at p (terrain space) goes in the loop: after the side whose line passes nearest p, among the
    /// sides longer than p's distance to either end. A side is passed over when splitting it at p would make the
    /// ground cross itself: a click in the air above short sides would otherwise drive a spike from a far side
    /// through them. The index to insert at, or -1 when no side qualifies.
    /// </summary>
    public int detectNearPointAdd(Vector2 p)
    {
        if (spline == null) return -1;
        int count = spline.PointCount, place = -1;
        float best = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            int j = (i + 1) % count;
            Vector2 a = spline.GetPosition(i), b = spline.GetPosition(j);
            var side = b - a;
            float length = side.LengthSquared();
            if (!(length > Vector2.DistanceSquared(p, a) && length > Vector2.DistanceSquared(p, b)) || spline.InsertionCrosses(j, p)) continue;
            var toP = p - a;
            float distance = MathF.Abs(side.X * toP.Y - side.Y * toP.X) / MathF.Sqrt(length);
            if (distance < best)
            {
                best = distance;
                place = j;
            }
        }
        return place;
    }

    /// <summary>Adds a point at a world position as a click on empty ground there would, then shows the marker on the point near it.</summary>
    public void setPointProcedural(Vector2 worldPoint)
    {
        if (spline == null) return;
        SetMarker(-1);
        mouseDown = worldPoint;
        worldToSpline = ToTerrain(worldPoint);
        index = detectNearPoint(worldToSpline);
        AddPoint(worldToSpline);
        SetMarker(detectNearPoint(worldToSpline));
    }

    /// <summary>Adds a point at a position in the terrain's own space, snapped to the grid.</summary>
    public void addPointProcedural(Vector2 p)
    {
        if (spline != null) AddPoint(p);
    }

    protected override void Start()
    {
        if (map == null)
        {
            Log.Warning(ToString(), "no sprite shape to edit; the editor does nothing");
            return;
        }
        spline = map.Spline;
        difficultyLevel = difficultyLevelMax = level;
        map.AutoUpdateCollider = true;
        Finished = true;
        Points = new Vector2[spline.PointCount];
        if (textPointBase == null) Log.Warning(ToString(), "no label template; the points go unlabelled");
        if (point == null) Log.Warning(ToString(), "no marker; the point under the pointer is not shown");
        RefreshLabels();
    }

    protected override void Update()
    {
        var camera = Camera.main;
        if (spline == null || camera == null) return;
        var pointer = Runtime.Current.Platform.Input.GetPointer(0);
        if (pointer.PressedThisFrame)
        {
            SetMarker(-1);
            mouseDown = pointer.Position;
            worldToSpline = ToTerrain(camera.ScreenToWorldPoint(pointer.Position));
            index = detectNearPoint(worldToSpline);
            if (index == -1) AddPoint(worldToSpline);
        }
        if (!pointer.IsDown)
        {
            worldToSpline = ToTerrain(camera.ScreenToWorldPoint(pointer.Position));
            SetMarker(detectNearPoint(worldToSpline));
        }
        if (pointer.IsDown && index != -1)
        {
            worldToSpline = ToTerrain(camera.ScreenToWorldPoint(pointer.Position));
            snappedPoint = SnapToGrid(worldToSpline);
            spline.SetPosition(index, snappedPoint);
            RefreshLabels();
        }
        if (pointer.ReleasedThisFrame) Release(pointer.Position);
    }

    private void Release(Vector2 position)
    {
        mouseUp = position;
        if (index == -1 || spline == null) return;
        if (Vector2.DistanceSquared(mouseDown, mouseUp) >= DragThreshold)
        {
            spline.SetPosition(index, snappedPoint);
            SetLabel(index);
        }
        else if (spline.RemovePointAt(index)) RefreshLabels();
    }

    private void AddPoint(Vector2 terrainPoint)
    {
        snappedPoint = SnapToGrid(terrainPoint);
        // The spline refuses a place of -1 (no side qualifies) with a log line: the click then adds nothing.
        if (spline!.InsertPointAt(detectNearPointAdd(snappedPoint), snappedPoint)) RefreshLabels();
    }

    /// <summary>The match camera's view decides what is near; the main camera stands in when there is no match camera.</summary>
    private static Camera? NearCamera() => cam.Instance?.camera1 ?? Camera.main;

    private Vector2 ToTerrain(Vector2 world)
    {
        var t = map!.Transform;
        return (world - t.Position) / t.LocalScale;
    }

    /// <summary>Shows the marker on a spline point, or hides it for -1.</summary>
    private void SetMarker(int at)
    {
        if (!point.Alive()) return;
        point.SetActive(at != -1);
        if (at != -1) point.Transform.Position = map!.Transform.TransformPoint(spline!.GetPosition(at));
    }

    /// <summary>
    /// One label per point, label 0 being the template. Labels already made are reused and only the
    /// difference is made or destroyed, so a drag that relabels every frame makes no new objects.
    /// </summary>
    private void RefreshLabels()
    {
        if (!textPointBase.Alive() || spline == null) return;
        int count = spline.PointCount;
        if (texPoint.Length != count)
        {
            var labels = new WorldText[count];
            labels[0] = textPointBase;
            for (int i = 1; i < count; i++) labels[i] = i < texPoint.Length && texPoint[i].Alive() ? texPoint[i] : CopyOfTemplate();
            for (int i = count; i < texPoint.Length; i++)
                if (texPoint[i] != textPointBase) Destroy(texPoint[i].GameObject);
            texPoint = labels;
        }
        for (int i = 0; i < count; i++) SetLabel(i);
    }

    private void SetLabel(int at)
    {
        if (at >= texPoint.Length || !texPoint[at].Alive()) return;
        var label = texPoint[at];
        var p = spline!.GetPosition(at);
        label.SortingOrder = LabelSortingOrder;
        label.Transform.LocalPosition = p + LabelLift;
        label.Text = string.Concat(
            at.ToString(CultureInfo.InvariantCulture), LabelIndexSeparator,
            p.X.ToString(LabelNumberFormat, CultureInfo.InvariantCulture), LabelCoordinateSeparator,
            p.Y.ToString(LabelNumberFormat, CultureInfo.InvariantCulture), LabelEnd);
    }

    private WorldText CopyOfTemplate()
    {
        var template = textPointBase!;
        var go = new GameObject(template.Name) { Layer = template.GameObject.Layer };
        go.Transform.SetParent(template.Transform.Parent, keepWorldPose: false);
        go.Transform.LocalRotation = template.Transform.LocalRotation;
        go.Transform.LocalScale = template.Transform.LocalScale;
        var label = go.AddComponent<WorldText>();
        label.CharacterSize = template.CharacterSize;
        label.Color = template.Color;
        label.Pivot = template.Pivot;
        return label;
    }
}
