/*
 * Lets foreach walk the linked lists that ActiveIndex keeps by class, one list after the other,
 * without copying them.
 */
namespace Brasqua.Engine;

/// <summary>The active components of a type, walked in place without a list of their own.</summary>
public readonly struct ActiveSet<T> where T : class
{
    private readonly List<LinkedList<Component>> lists;

    internal ActiveSet(List<LinkedList<Component>> lists) => this.lists = lists;

    public Enumerator GetEnumerator() => new(lists);

    public struct Enumerator
    {
        private readonly List<LinkedList<Component>> lists;
        private int list;
        private LinkedListNode<Component>? entry;

        internal Enumerator(List<LinkedList<Component>> lists) => (this.lists, list) = (lists, -1);

        public readonly T Current => (T)(object)entry!.Value;

        /// <summary>
        /// Starts before the first list with no entry. Empty lists are passed over: [A, B], [], [C]
        /// gives A, B, C, then false.
        /// </summary>
        public bool MoveNext()
        {
            entry = entry?.Next;
            while (entry is null && ++list < lists.Count)
                entry = lists[list].First;
            return entry is not null;
        }
    }
}
