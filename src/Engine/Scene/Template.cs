namespace Shatterbots.Engine.Scene;

/// <summary>
/// A named builder that makes an object tree. Objects it creates are not awake until the builder
/// returns, so fields set by the builder are in place before Awake, as with a stored prefab.
/// </summary>
public sealed class Template
{
    private readonly Func<GameObject> _build;

    public Template(string name, Func<GameObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    internal GameObject Build() => _build();

    public override string ToString() => Name;
}
