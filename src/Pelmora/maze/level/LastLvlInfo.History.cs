namespace Pelmora.maze.level;

public sealed partial class LastLvlInfo
{
    /// <summary>
    /// Records a map as the one now played. After going back, the later entries stay and a new random map
    /// is not recorded: only the cursor moves on.
    /// </summary>
    public void Push(Info info)
    {
        if (maps.Count <= curr) maps.Add(info);
        curr++;
    }

    public bool ExistNext() => maps.Count >= curr + 1;

    /// <summary>The entry after the current one, which becomes current; an empty entry (and the cursor back at 0) when there is none.</summary>
    public Info GetNext()
    {
        if (curr < 0 || curr >= maps.Count)
        {
            curr = 0;
            return new Info();
        }
        return maps[curr++];
    }

    public bool ExistPreview() => curr - 1 > 0 && curr - 1 < maps.Count;

    /// <summary>Steps the cursor back; the entry before the current one, or an empty entry when there is none.</summary>
    public Info GetPreview()
    {
        curr--;
        if (curr < 0)
        {
            curr = 0;
            return new Info();
        }
        if (curr > 0 && curr <= maps.Count) return maps[curr - 1];
        return new Info();
    }
}
