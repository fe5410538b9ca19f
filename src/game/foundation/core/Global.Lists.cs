namespace Tervalon.Game;

// Lists.
public static partial class Global
{
    public static void Shuffle<T>(List<T> list) => Dice.Shuffle(list);

    /// <summary>
    /// The element at the index or, with a warning, the last one when the list is too short.
    /// </summary>
    public static T SaveGetValue<T>(IReadOnlyList<T> list, int index)
    {
        if (index < list.Count)
            return list[index];
        Log.Warning("index的索引大于了array的长度，强制获取最后一位");
        return list[^1];
    }

    /// <summary>Destroys a range of nodes and takes them off the list.</summary>
    public static void Remove(List<Node> list, int startIdx, int count)
    {
        if (list.Count < startIdx)
        {
            Log.Error("要删除的list出现错误");
            return;
        }

        foreach (var node in list.GetRange(startIdx, count).Where(node => node.IsAlive))
            node.Destroy();
        list.RemoveRange(startIdx, count);
    }
}
