using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Weapons.Thrown;

/// <summary>
/// A fuse for any object: it sets off its explosion a fixed number of physics steps after the object came
/// on or, when <see cref="contactable"/>, a set delay after something touches it (from half a second on).
/// It goes off once per activation: going off or being switched off cancels whatever of the fuse is still
/// pending, so a lit fuse can never blow a second time on an object that is already gone.
/// </summary>
public sealed class explodeOnTime : Component
{
    public const float FuseArmDelay = 0.5f;
    public const float ExplodeVolume = 0.5f;

    public int destroyTime;
    public int time;
    public GameObject? explode;
    public AudioClip? exploseSFX;
    public bool contactable;
    public float timeExplode;
    public bool canExpl;

    private bool _exploded;

    protected override void OnEnable()
    {
        _exploded = false;
        Invoke(nameof(armFuse), FuseArmDelay);
    }

    protected override void Start() => time = 0;

    protected override void FixedUpdate()
    {
        time++;
        if (time >= destroyTime) explosion();
    }

    protected override void OnCollisionEnter2D(Collision2D collision) => Light();

    protected override void OnTriggerEnter2D(Collider2D other) => Light();

    protected override void OnDisable()
    {
        time = 0;
        Defuse();
    }

    public void armFuse() => canExpl = true;

    /// <summary>
    /// Sets the explosion off now, unless it already went off since the object came on. Switching the object
    /// off then defuses whatever is still pending.
    /// </summary>
    public void explosion()
    {
        if (_exploded) return;
        _exploded = true;
        Detonation.SetOff(explode, Transform.Position, exploseSFX, ExplodeVolume);
        if (explode != null) explode.Transform.Rotation = 0f;
        GameObject.SetActive(false);
    }

    private void Light()
    {
        if (!contactable || !canExpl) return;
        Invoke(nameof(explosion), timeExplode);
        canExpl = false;
    }

    private void Defuse()
    {
        CancelInvoke(nameof(explosion));
        CancelInvoke(nameof(armFuse));
        canExpl = false;
    }
}
