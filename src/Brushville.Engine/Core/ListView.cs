using System.Collections;

namespace Brushville.Engine;

/// <summary>
/// A read-only view of a list that a <c>foreach</c> walks without allocating: the list's own enumerator is handed
/// out directly, where walking the list through <see cref="IReadOnlyList{T}"/> would allocate one per walk. The
/// scene graph hands out its components and children this way, since the frame loop walks them all every frame.
/// </summary>
public readonly struct ListView<T> : IReadOnlyList<T>
{
    readonly List<T> list;

    public ListView(List<T> list) => this.list = list;

    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
