using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Tweening;

namespace Shatterbots.Desktop.Demo;

/// <summary>
/// A small scene the host runs until the match exists: pairs of boxes joined by a hinge fall onto a
/// tiled ground, each landing with a thud and a puff of dust, and are lifted back up one after another;
/// a button switches slow motion and a slider sets the music's volume, by pointer, keys or pad.
/// </summary>
public static class DemoScene
{
    public const int BuildIndex = 0;
    public const string Name = "Demo";

    private const float CameraSize = 6f;
    private const float GroundTop = 0f;
    private const float BoxSize = 1.2f;
    private const int PairCount = 6;
    private const float PairSpacing = 3f;
    private const float HingeLimit = 30f;

    private const string MusicKey = "demo.music";
    private const float MusicVolume = 0.35f;
    private static readonly Color Sky = Color.FromHex("1c2230");
    private static readonly Color[] BoxColors =
        [Color.FromHex("d7263d"), Color.FromHex("1b6ef3"), Color.FromHex("5fbf2a"), Color.FromHex("f2a516"), Color.FromHex("8e44d9"), Color.FromHex("14a39a")];

    /// <summary>Puts the scene in the runtime's scene list at its build index, and its music among the assets.</summary>
    public static void Register(Runtime runtime)
    {
        runtime.Scenes.Register(BuildIndex, Name, Build);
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
        DemoInterface.Build(PlayMusic());

        var thud = new GameObject("Thud").AddComponent<AudioSource>();
        var dust = BuildDust();
        var dropper = new GameObject("Dropper").AddComponent<PairDropper>();
        dropper.UpperOffset = new Vector2(0f, BoxSize);
        var clip = Runtime.Current.Audio.Sounds.Get(StockSounds.ImpactMedium);
        for (int i = 0; i < PairCount; i++)
        {
            float x = (i - (PairCount - 1) * 0.5f) * PairSpacing;
            // Staggered heights: the pairs land one after another at the start too.
            var (lower, upper) = BuildHingedPair(i, new Vector2(x, PairDropper.DropHeight + i * 2.5f), BoxColors[i]);
            foreach (var body in new[] { lower, upper })
            {
                var impact = body.GameObject.AddComponent<ImpactThud>();
                impact.Source = thud;
                impact.Clip = clip;
                impact.Dust = dust;
            }
            dropper.Add(lower, upper, x);
        }
    }

    // The loop is generated on first run, so it arrives a moment after the scene starts.
    private static AudioSource PlayMusic()
    {
        var music = new GameObject("Music").AddComponent<AudioSource>();
        music.Loop = true;
        music.Volume = MusicVolume;
        Runtime.Current.Services.Assets.Load<AudioClip>(MusicKey, result =>
        {
            if (!result.Succeeded || music.IsDestroyed) return;
            music.Clip = result.Asset;
            music.Play();
        });
        return music;
    }

    private static void BuildGround()
    {
        var ground = new GameObject("Ground");
        ground.Transform.Position = new Vector2(0f, GroundTop - 1.5f);
        var art = ground.AddComponent<SpriteRenderer>();
        art.Sprite = Sprite.FromImage(SpriteImage.Generate("demo.ground", 16, 16, GroundPixel, pixelsPerUnit: 16f));
        art.DrawMode = SpriteDrawMode.Tiled;
        art.Size = new Vector2(26f, 3f);
        // No body: the world holds the ground still.
        ground.AddComponent<BoxCollider2D>().Size = art.Size;

        var rim = new GameObject("Rim").AddComponent<LineRenderer>();
        rim.SetPositions([new Vector2(-13f, GroundTop), new Vector2(13f, GroundTop)]);
        rim.StartWidth = rim.EndWidth = 0.12f;
        rim.ColorGradient = new Gradient((0f, Color.FromHex("f2a516")), (0.5f, Color.FromHex("5ee0d2")), (1f, Color.FromHex("d7263d")));
    }

    // A checker of two earth tones with a lighter top row: crisp pixels, made here rather than shipped.
    private static Color GroundPixel(int x, int y)
    {
        if (y == 15) return Color.FromHex("8a9a5b");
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
        DOTween.To(() => title.Transform.LocalScale, s => title.Transform.LocalScale = s, new Vector2(1.08f, 1.08f), 1.2f)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    private static ParticleEffect BuildDust()
    {
        var dust = new GameObject("Dust").AddComponent<ParticleEffect>();
        dust.PlayOnAwake = false;
        dust.MaxParticles = 300;
        dust.SpreadAngle = 140f;
        dust.StartSpeed = new FloatRange(1.5f, 4f);
        dust.StartLifetime = new FloatRange(0.4f, 0.8f);
        dust.StartSize = new FloatRange(0.15f, 0.35f);
        dust.GravityModifier = 0.6f;
        dust.StartColor = Color.FromHex("c8b89a");
        dust.ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0f));
        dust.SortingOrder = 3;
        return dust;
    }

    // Two boxes joined at their right-hand corners by a hinge that swings at most HingeLimit degrees either way.
    private static (Rigidbody2D Lower, Rigidbody2D Upper) BuildHingedPair(int index, Vector2 at, Color color)
    {
        var lower = Box($"Box {index}", color, at);
        var upper = Box($"Box {index} top", Color.Lerp(color, Color.White, 0.35f), at + new Vector2(0f, BoxSize));
        var hinge = upper.GameObject.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = lower;
        hinge.Anchor = new Vector2(BoxSize * 0.5f, -BoxSize * 0.5f);
        hinge.UseLimits = true;
        hinge.Limits = new JointAngleLimits2D(-HingeLimit, HingeLimit);

        var pin = new GameObject($"Pin {index}").AddComponent<SpriteRenderer>();
        pin.Sprite = Sprite.Circle;
        pin.Color = Color.FromHex("15171b");
        pin.SortingOrder = 2;
        pin.Transform.SetParent(upper.Transform, keepWorldPose: false);
        pin.Transform.LocalPosition = hinge.Anchor;
        pin.Transform.LocalScale = new Vector2(0.3f, 0.3f);
        return (lower, upper);
    }

    // The body's object stays unscaled, so the collider and the hinge anchor read in plain world units.
    private static Rigidbody2D Box(string name, Color color, Vector2 at)
    {
        var box = new GameObject(name);
        box.Transform.Position = at;
        var body = box.AddComponent<Rigidbody2D>();
        box.AddComponent<BoxCollider2D>().Size = new Vector2(BoxSize, BoxSize);
        var art = new GameObject($"{name} art").AddComponent<SpriteRenderer>();
        art.Sprite = Sprite.Rectangle;
        art.Color = color;
        art.SortingOrder = 1;
        art.Transform.SetParent(box.Transform, keepWorldPose: false);
        art.Transform.LocalScale = new Vector2(BoxSize, BoxSize);
        return body;
    }
}
