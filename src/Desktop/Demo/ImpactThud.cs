using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Desktop.Demo;

/// <summary>A box's landing: a thud and a puff of dust where it touched, both stronger the harder it hit.</summary>
public sealed class ImpactThud : Component
{
    /// <summary>Impacts slower than this, in units per second, make no sound: resting boxes keep still.</summary>
    public const float QuietestSpeed = 1.5f;

    /// <summary>Impacts this fast or faster thud at full volume.</summary>
    public const float LoudestSpeed = 12f;

    private const float LeastVolume = 0.25f;
    private const int MostDust = 16;

    public AudioSource? Source { get; set; }

    public AudioClip? Clip { get; set; }

    public ParticleEffect? Dust { get; set; }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        float speed = collision.RelativeVelocity.Length();
        if (speed < QuietestSpeed) return;
        float strength = Math.Min(1f, (speed - QuietestSpeed) / (LoudestSpeed - QuietestSpeed));
        Source?.PlayOneShot(Clip, LeastVolume + (1f - LeastVolume) * strength);
        if (Dust == null || collision.ContactCount == 0) return;
        Dust.Transform.Position = collision.GetContact(0).Point;
        Dust.Emit(2 + (int)(MostDust * strength));
    }
}
