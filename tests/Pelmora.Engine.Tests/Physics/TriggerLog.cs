using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Tests.Physics;

/// <summary>Writes each trigger callback as "enter:other", "stay:other" or "exit:other", other by object name.</summary>
public sealed class TriggerLog : Component, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D
{
    public List<string> Entries { get; } = new();

    /// <summary>Runs inside the enter callback, after it is written down.</summary>
    public Action<Collider2D>? OnEnter { get; set; }

    public void OnTriggerEnter2D(Collider2D other)
    {
        Entries.Add("enter:" + other.gameObject.name);
        OnEnter?.Invoke(other);
    }

    public void OnTriggerStay2D(Collider2D other) => Entries.Add("stay:" + other.gameObject.name);

    public void OnTriggerExit2D(Collider2D other) => Entries.Add("exit:" + other.gameObject.name);

    /// <summary>The entries with runs of the same entry folded: "stay:x" four times becomes "stay:x*4".</summary>
    public List<string> Folded()
    {
        var list = new List<string>();
        for (var i = 0; i < Entries.Count;)
        {
            var j = i;
            while (j < Entries.Count && Entries[j] == Entries[i]) j++;
            list.Add(j - i == 1 ? Entries[i] : $"{Entries[i]}*{j - i}");
            i = j;
        }
        return list;
    }
}
