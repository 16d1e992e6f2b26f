using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Match;

/// <summary>Keeps an ice block or fire blob in its idle list exactly while it is switched off.</summary>
public sealed class elementPoolMember : Component
{
    public enum Kind { ice, fire }

    public Kind kind;

    protected override void OnEnable() => Idle()?.Remove(GameObject);

    protected override void OnDisable()
    {
        var idle = Idle();
        if (idle != null && !GameObject.IsDestroyed && !idle.Contains(GameObject)) idle.Add(GameObject);
    }

    protected override void OnDestroy() => Idle()?.Remove(GameObject);

    private List<GameObject>? Idle() => elementManager.Instance?.IdleOf(kind);
}
