using Shatterbots.Engine.Maths;

namespace Shatterbots.Engine.UI;

/// <summary>An interface label. Labels let pointers through by default, so a button's caption never blocks it.</summary>
public sealed class Text : Graphic
{
    public string Value { get; set; } = "";

    /// <summary>Height of a line in canvas units.</summary>
    public float FontSize { get; set; } = 14f;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public override bool RaycastTarget { get; set; }

    private protected override bool Describe(ref UiDrawItem item, ref Rect local, float pixelsPerUnit)
    {
        if (string.IsNullOrEmpty(Value)) return false;
        item.Kind = UiDrawKind.Text;
        item.Text = Value;
        item.FontSize = FontSize * pixelsPerUnit;
        item.Alignment = Alignment;
        return true;
    }
}
