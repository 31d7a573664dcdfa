/*
 * Resolves a path of names and indexes once, in the constructor, and keeps the deepest container
 * reached, the subscript to use there and, if the whole path exists, its value. Exists and Get
 * answer from these fields; Set and Del act on the kept container and do not refresh them.
 */
namespace Corvane.CommonSdk.DynamicData;

public sealed class PathLocator : ILocator
{
    /// <summary>
    /// A string names a dictionary member and an int is a list index; the first is a string,
    /// because the root is a dictionary.
    /// </summary>
    private readonly List<object> m_subscripts;

    /// <summary>The deepest container on the path that exists, and the subscript that applies to it.</summary>
    private readonly object m_tipPtr;
    private readonly int m_tipIndex;
    private readonly bool m_exists;
    private readonly object? m_value;

    public PathLocator(DataMap root, params object?[] keys)
    {
        m_subscripts = Data.SplitObjKeyPath(keys) is [string, ..] subscripts
            ? subscripts
            : throw new DataError("Invalid path", Data.buildDottedPath(keys));
        m_tipPtr = root;
        // With {a:{b:[5]}} and the path a.b[2], the tip ends at the list with m_tipIndex 2, as
        // index 2 is past its one item. Set(7) then makes the list [5,null,7].
        while (TryRead(m_tipPtr, m_subscripts[m_tipIndex], out var member))
        {
            if (m_tipIndex == LastIndex)
                (m_exists, m_value) = (true, member);
            // Testing m_exists first keeps the next subscript from being read past the end. On a
            // member that does not fit that subscript, the tip stays on its holder, so Set
            // overwrites the member there.
            if (m_exists || (member, m_subscripts[m_tipIndex + 1]) is not ((DataMap, string) or (DataList, int)))
                break;
            m_tipPtr = member!;
            m_tipIndex++;
        }
    }

    private int LastIndex => m_subscripts.Count - 1;

    public bool Exists() => m_exists;

    public object? Get() => m_value;

    /// <summary>Makes the containers on the way, replacing values of the wrong kind.</summary>
    public void Set(object? value)
    {
        // Builds the missing branch from the inside out. For a.b.c in an empty root it makes
        // {c:value}, then {b:{c:value}}, and the root changes only in the final Store under a.
        for (var index = LastIndex; index > m_tipIndex; index--)
        {
            object container = m_subscripts[index] is string ? Data.Obj() : Data.Arr();
            Store(container, m_subscripts[index], value);
            value = container;
        }
        Store(m_tipPtr, m_subscripts[m_tipIndex], value);
    }

    /// <summary>Deleting an item of a list deletes those after it too.</summary>
    public void Del()
    {
        if (!m_exists)
            return;
        // Since the path exists, the tip is the container that the last subscript applies to.
        if (m_subscripts[LastIndex] is string key)
            ((DataMap)m_tipPtr).Remove(key);
        else
            Data.Truncate((DataList)m_tipPtr, (int)m_subscripts[LastIndex]);
    }

    /// <summary>
    /// The casts rely on the caller having matched the subscript to the container. An index past
    /// the end counts as missing.
    /// </summary>
    private static bool TryRead(object container, object subscript, out object? member)
    {
        if (subscript is string key)
            return ((DataMap)container).TryGetValue(key, out member);
        var (list, index) = ((DataList)container, (int)subscript);
        member = index < list.Count ? list[index] : null;
        return index < list.Count;
    }

    private static void Store(object container, object subscript, object? value)
    {
        if (subscript is string key)
        {
            ((DataMap)container)[key] = value;
            return;
        }
        var (list, index) = ((DataList)container, (int)subscript);
        // Pads with nulls up to the index, so storing at 2 in an empty list gives
        // [null,null,value].
        while (list.Count <= index)
            list.Add(null);
        list[index] = value;
    }
}
