/*
 * Registers a scene builder and a music loader, then, when the scene list runs the builder,
 * creates the camera, ground, title, sounds, interface and hinged pairs in code. Nothing here runs
 * per frame: once Build returns, endless tweens supply the motion, and the button, slider and
 * music load act through callbacks that hold on to the objects they change. Register has to come
 * before the build, because PlayMusic loads by the key it adds. All pairs share one thud source,
 * and the music source passes from PlayMusic to BuildInterface so that the slider can set its
 * volume.
 */
using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Engine.Tweening;
using Shatterbots.Engine.UI;

namespace Shatterbots.Game.Content;

/// <summary>
/// A small scene the desktop host runs until the match exists: hinged boxes dropping onto a tiled ground,
/// each landing with a thud and a puff of dust, under the game's name; a button switches slow motion
/// and a slider sets the music's volume, by pointer, keys or pad.
/// </summary>
public static class DemoScene
{
    public const int BuildIndex = 0;
    public const string Name = "Demo";

    private const float CameraSize = 6f;
    private const float GroundTop = 0f;
    /// <summary>
    /// Measured from the resting place, not from the ground: the lower box's centre starts at 0.6 +
    /// 13 = 13.6.
    /// </summary>
    private const float DropHeight = 13f;
    private const float FallSeconds = 0.9f;
    /// <summary>
    /// Split evenly between the two swings after a landing, 0.8 seconds each.
    /// </summary>
    private const float RestSeconds = 1.6f;
    private const float BoxSize = 1.2f;
    private const float SwingDegrees = 35f;
    private const float StaggerSeconds = 0.35f;
    private const int PairCount = 6;

    private static readonly Color Sky = Color.FromHex("1c2230");

    private const string MusicKey = "demo.music";
    private const float MusicVolume = 0.35f;
    private const float SlowMotion = 0.3f;
    private static readonly Vector2 ReferenceResolution = new(1920f, 1080f);
    private static readonly Color Panel = Color.FromHex("15171b").WithAlpha(0.75f);
    private static readonly Color Accent = Color.FromHex("f2a516");

    /// <summary>Puts the scene in the runtime's scene list at its build index, and its music among the assets.</summary>
    public static void Register(Runtime runtime)
    {
        runtime.Scenes.Register(BuildIndex, Name, Build);
        // The lambda puts off finding the folder and loading the music until the asset system
        // calls it.
        runtime.Services.Assets.Register(MusicKey, () => new MusicCache(MusicCache.DefaultFolder()).Load());
    }

    private static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = CameraSize;
        camera.BackgroundColor = Sky;
        camera.Transform.Position = new Vector2(0f, CameraSize - 2f);

        BuildGround();
        BuildTitle();
        var thud = new GameObject("Thud").AddComponent<AudioSource>();
        BuildInterface(PlayMusic());
        // The row is centred on x = 0 with 3 units between pairs: index 0 gives (0 - 2.5) * 3 =
        // -7.5 and index 5 gives 7.5, both within the 26-unit ground. The remainder keeps the
        // colour index in range if PairCount outgrows the list of schemes.
        for (int i = 0; i < PairCount; i++)
            BuildHingedPair(i, (i - (PairCount - 1) * 0.5f) * 3f, RobotColors.All[i % RobotColors.All.Length].Tete, thud);
    }

    // The loop is generated on first run, so it arrives a moment after the scene starts.
    private static AudioSource PlayMusic()
    {
        var music = new GameObject("Music").AddComponent<AudioSource>();
        music.Loop = true;
        music.Volume = MusicVolume;
        // The source is returned without waiting for its clip, so the interface can be wired to it
        // whether or not the music has arrived.
        Runtime.Current.Services.Assets.Load<AudioClip>(MusicKey, result =>
        {
            // By the time the load ends it may have failed or the source may be gone; the scene
            // then carries on without music.
            if (!result.Succeeded || music.IsDestroyed) return;
            music.Clip = result.Asset;
            music.Play();
        });
        return music;
    }

    // Bottom-left: a slow-motion button over a music slider; the button starts selected for keys and pads.
    private static void BuildInterface(AudioSource music)
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        canvas.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        canvas.ReferenceResolution = ReferenceResolution;
        canvas.MatchWidthOrHeight = 0.5f;

        var panel = Element("Panel", canvas.Transform, new Vector2(40f, 40f), new Vector2(420f, 230f), Vector2.Zero);
        panel.GameObject.AddComponent<Image>().Color = Panel;

        // Positions are bottom-left corners inside the 420 by 230 panel: 20 + 380 leaves 20 units
        // free on the right, and 130 + 80 leaves 20 at the top. The music row below ends at the
        // same right edge, 140 + 260 = 400.
        var button = Element("Slow motion", panel.Transform, new Vector2(20f, 130f), new Vector2(380f, 80f), Vector2.Zero);
        button.GameObject.AddComponent<Image>().Color = Accent;
        var press = button.GameObject.AddComponent<Button>();
        var caption = Label(Stretched("Caption", button.Transform), "Slow motion: off", 36f, TextAnchor.MiddleCenter);
        caption.Color = Color.FromHex("15171b");
        press.OnClick.AddListener(() =>
        {
            // Any scale other than exactly 1 counts as slow, so a press then returns to normal
            // speed: 1 goes to 0.3, and 0.3 back to 1. The caption is set from the same flag to
            // keep it in step.
            bool slow = Time.timeScale == 1f;
            Time.timeScale = slow ? SlowMotion : 1f;
            caption.Value = slow ? "Slow motion: on" : "Slow motion: off";
        });

        Label(Element("Music", panel.Transform, new Vector2(20f, 50f), new Vector2(110f, 40f), Vector2.Zero), "Music", 30f, TextAnchor.MiddleLeft);
        var track = Element("Music volume", panel.Transform, new Vector2(140f, 50f), new Vector2(260f, 40f), Vector2.Zero);
        track.GameObject.AddComponent<Image>().Color = Color.FromHex("3c4048");
        var slider = track.GameObject.AddComponent<Slider>();
        var fill = Element("Fill", track.Transform, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        // Anchored to the track's left edge over its full height, with no width of its own; the
        // slider takes charge of it through FillRect below.
        fill.AnchorMax = new Vector2(0f, 1f);
        fill.Pivot = Vector2.Zero;
        var fillImage = fill.GameObject.AddComponent<Image>();
        fillImage.Color = Color.FromHex("5ee0d2");
        // Lets the pointer through to the track, whose object carries the slider; the handle does
        // the same.
        fillImage.RaycastTarget = false;
        var handle = Element("Handle", track.Transform, Vector2.Zero, new Vector2(24f, 56f), Vector2.Zero);
        handle.AnchorMax = new Vector2(0f, 1f);
        // Once the anchors span the track's height, the vertical size is an addition to it: 40 +
        // 16 gives the 56 asked for above. Leaving 56 here would make the handle 96 tall.
        handle.SizeDelta = new Vector2(24f, 16f);
        var handleImage = handle.GameObject.AddComponent<Image>();
        handleImage.Sprite = Sprite.Capsule;
        handleImage.RaycastTarget = false;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        // Set before the listener is added, so this assignment does not reach the music source,
        // which PlayMusic has already given the same volume.
        slider.Value = MusicVolume;
        slider.OnValueChanged.AddListener(volume => music.Volume = volume);

        var events = new GameObject("EventSystem").AddComponent<EventSystem>();
        events.FirstSelectedGameObject = button.GameObject;
    }

    /// <summary>
    /// Both anchors share one point, so the size is absolute, and the zero pivot makes the position
    /// that of the bottom-left corner. Callers that move AnchorMax afterwards turn the size into an
    /// offset from the parent's span.
    /// </summary>
    private static RectTransform Element(string name, Transform parent, Vector2 position, Vector2 size, Vector2 anchor)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, keepWorldPose: false);
        var rect = go.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    // Covers its parent whole.
    private static RectTransform Stretched(string name, Transform parent)
    {
        // A size of zero is right here: with anchors from 0 to 1 it means no difference from the
        // parent's size.
        var rect = Element(name, parent, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        rect.AnchorMax = Vector2.One;
        return rect;
    }

    private static Text Label(RectTransform rect, string value, float size, TextAnchor alignment)
    {
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = alignment;
        return text;
    }

    private static void BuildGround()
    {
        var ground = new GameObject("Ground").AddComponent<SpriteRenderer>();
        // 16 pixels at 16 pixels per unit make a tile one unit square, so the 26 by 3 area holds
        // whole tiles. Its centre lies half its height below GroundTop, which puts the upper edge
        // on the landing line.
        ground.Sprite = Sprite.FromImage(SpriteImage.Generate("demo.ground", 16, 16, GroundPixel, pixelsPerUnit: 16f));
        ground.DrawMode = SpriteDrawMode.Tiled;
        ground.Size = new Vector2(26f, 3f);
        ground.Transform.Position = new Vector2(0f, GroundTop - 1.5f);

        var rim = new GameObject("Rim").AddComponent<LineRenderer>();
        rim.SetPositions([new Vector2(-13f, GroundTop), new Vector2(13f, GroundTop)]);
        rim.StartWidth = rim.EndWidth = 0.12f;
        rim.ColorGradient = new Gradient((0f, Color.FromHex("f2a516")), (0.5f, Color.FromHex("5ee0d2")), (1f, Color.FromHex("d7263d")));
    }

    // A checker of two earth tones with a lighter top row: crisp pixels, made here rather than shipped.
    private static Color GroundPixel(int x, int y)
    {
        if (y == 15) return Color.FromHex("8a9a5b");
        // Integer division groups pixels into 4 by 4 squares: (0, 0) sums to 0 and is dark, (4, 0)
        // sums to 1 and is light. Four squares to a side is an even number, so the pattern
        // continues across tile edges.
        bool dark = ((x / 4) + (y / 4)) % 2 == 0;
        return dark ? Color.FromHex("4a3b2a") : Color.FromHex("5c4a35");
    }

    private static void BuildTitle()
    {
        var title = new GameObject("Title").AddComponent<WorldText>();
        title.Text = "SHATTERBOTS";
        title.CharacterSize = 1.4f;
        title.Color = Color.FromHex("e6e8ee");
        title.SortingOrder = 10;
        title.Transform.Position = new Vector2(0f, 8.2f);
        // Each leg takes 1.2 seconds and the yoyo plays it backwards, so a full pulse lasts 2.4
        // seconds.
        DOTween.To(() => title.Transform.LocalScale, s => title.Transform.LocalScale = s, new Vector2(1.08f, 1.08f), 1.2f)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    // Two boxes joined at a corner by a hinge: the pair falls, and the upper box swings on the hinge as it lands.
    private static void BuildHingedPair(int index, float x, Color color, AudioSource thud)
    {
        var pair = new GameObject($"Pair {index}");
        Box($"Box {index}", color, pair.Transform, Vector2.Zero);
        var hinge = new GameObject($"Hinge {index}");
        hinge.Transform.SetParent(pair.Transform, keepWorldPose: false);
        // The hinge sits on the lower box's top right corner, (0.6, 0.6). The upper box's offset
        // of (-0.6, 0.6) from it puts that box's centre at (0, 1.2), squarely on top, while
        // turning the hinge swings it about the corner.
        hinge.Transform.LocalPosition = new Vector2(BoxSize * 0.5f, BoxSize * 0.5f);
        Box($"Box {index} top", Color.Lerp(color, Color.White, 0.35f), hinge.Transform, new Vector2(-BoxSize * 0.5f, BoxSize * 0.5f));
        var pin = new GameObject($"Pin {index}").AddComponent<SpriteRenderer>();
        pin.Sprite = Sprite.Circle;
        pin.Color = Color.FromHex("15171b");
        pin.SortingOrder = 2;
        pin.Transform.SetParent(hinge.Transform, keepWorldPose: false);
        pin.Transform.LocalScale = new Vector2(0.3f, 0.3f);

        var dust = new GameObject($"Dust {index}").AddComponent<ParticleEffect>();
        dust.PlayOnAwake = false;
        // Kept out of the pair's hierarchy, so the puff stays at the landing spot when the pair
        // goes back up.
        dust.Transform.Position = new Vector2(x, GroundTop);
        dust.SpreadAngle = 140f;
        dust.StartSpeed = new FloatRange(1.5f, 4f);
        dust.StartLifetime = new FloatRange(0.4f, 0.8f);
        dust.StartSize = new FloatRange(0.15f, 0.35f);
        dust.GravityModifier = 0.6f;
        dust.StartColor = Color.FromHex("c8b89a");
        dust.ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0f));
        dust.SortingOrder = 3;

        // Half a box above the ground, so the lower box's bottom edge touches it.
        var rest = new Vector2(x, GroundTop + BoxSize * 0.5f);
        var above = rest + new Vector2(0f, DropHeight);
        pair.Transform.Position = above;
        // Every pair's loop lasts as long, and the starts are staggered, so the boxes keep landing one after another.
        float stagger = index * StaggerSeconds;
        // One round lasts stagger + 0.9 + 0.8 + 0.8 + (2.1 - stagger) = 4.6 seconds whatever the
        // index. Pair 0 lands at 0.9 seconds and pair 5 at 2.65; a change to one wait must be
        // matched in the other, or the pairs drift apart.
        DOTween.Sequence()
            .AppendInterval(stagger)
            .Append(pair.Transform.DOMove(rest, FallSeconds).SetEase(Ease.InQuad))
            .AppendCallback(() =>
            {
                thud.PlayOneShot(Runtime.Current.Audio.Sounds.Get(StockSounds.ImpactMedium), 0.8f);
                dust.Emit(14);
            })
            .Append(Swing(hinge.Transform, -SwingDegrees, Ease.OutElastic))
            .Append(Swing(hinge.Transform, 0f, Ease.InOutSine))
            .AppendCallback(() => pair.Transform.Position = above)
            .AppendInterval(PairCount * StaggerSeconds - stagger)
            .SetLoops(-1);
    }

    /// <summary>
    /// Only the target angle is given and the start is read from the hinge, so the two calls run on
    /// from each other: out to -35 degrees, then back to 0.
    /// </summary>
    private static Tween Swing(Transform hinge, float degrees, Ease ease) =>
        DOTween.To(() => hinge.LocalRotation, r => hinge.LocalRotation = r, degrees, RestSeconds * 0.5f).SetEase(ease);

    private static void Box(string name, Color color, Transform parent, Vector2 at)
    {
        var box = new GameObject(name).AddComponent<SpriteRenderer>();
        box.Sprite = Sprite.Rectangle;
        box.Color = color;
        box.SortingOrder = 1;
        box.Transform.SetParent(parent, keepWorldPose: false);
        box.Transform.LocalPosition = at;
        // The scale goes on the box alone, not on the pair or hinge, so offsets under those stay
        // in plain units.
        box.Transform.LocalScale = new Vector2(BoxSize, BoxSize);
    }
}
