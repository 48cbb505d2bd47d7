namespace Pelorin.Engine;

/// <summary>
/// Lists lent out for one walk of the tree and then handed back, so that objects that come and go in every frame
/// leave no garbage. A walk can call code that walks again, so each walk takes a list of its own.
/// </summary>
static class ListLender<T>
{
    [ThreadStatic] static Stack<List<T>>? free;

    public static List<T> Borrow() => free is { Count: > 0 } ? free.Pop() : [];

    public static void HandBack(List<T> list)
    {
        list.Clear();
        (free ??= new()).Push(list);
    }
}
