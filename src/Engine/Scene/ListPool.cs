namespace Shatterbots.Engine.Scene;

/// <summary>Lists lent for a moment: the copy a walk takes of a list its handlers may change. One pool per runtime.</summary>
internal sealed class ListPool<T>
{
    private readonly Stack<List<T>> _free = new();

    /// <summary>A lent list holding a copy of the source; hand it back with Return.</summary>
    public List<T> Copy(List<T> source)
    {
        var list = _free.Count > 0 ? _free.Pop() : new List<T>();
        list.AddRange(source);
        return list;
    }

    public void Return(List<T> list)
    {
        list.Clear();
        _free.Push(list);
    }
}
