namespace Shatterbots.Engine.UI;

/// <summary>What a draw entry asks the host to draw.</summary>
public enum UiDrawKind
{
    Image,
    Text,
}
