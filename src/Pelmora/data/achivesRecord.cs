namespace Pelmora.data;

/// <summary>What a stored achievement record must hold to be believed.</summary>
public static class achivesRecord
{
    /// <summary>Why the record cannot be the stored state of <paramref name="authored"/>, or null when it can.</summary>
    public static string? fault(achives.saveStateObj stored, achives authored)
    {
        if (stored.currStep < 0) return $"counter {stored.currStep}";
        if (stored.lastIndex < 0) return $"level {stored.lastIndex}";
        if (stored.startStep <= 0) return $"first level at {stored.startStep}";
        if (stored.needForNextStep < 0) return $"next level at {stored.needForNextStep}";
        if (authored.fixedStep is { Count: > 0 } ladder && stored.lastIndex > ladder.Count)
            return $"level {stored.lastIndex} of a ladder of {ladder.Count}";
        foreach (var i in stored.notTakeIndex ?? [])
            if (i < 0 || i >= stored.lastIndex) return $"a waiting prize of level {i} not reached";
        return null;
    }
}
