namespace Shatterbots.Engine.UI;

/// <summary>How much of its rectangle an image shows: all of it, or its fill amount growing from one edge.</summary>
public enum ImageFill
{
    Whole,
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
