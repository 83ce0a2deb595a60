namespace Pelmora.Bot;

/// <summary>What the bot saw happen, and the faults it caught the game in.</summary>
public sealed class BotTally
{
    public int MapsFinished;
    public int DungeonMapsFinished;
    public int FinishedByDrag;
    public int Deaths;
    public int Catches;
    public int SaveExits;
    public int Continues;
    public int NewRuns;
    public int ShopVisits;
    public int Purchases;
    public int Abandoned;
    public int Stuck;
    public int Exceptions;

    /// <summary>The game's own word for each catch, counted.</summary>
    public readonly Dictionary<string, int> CatchKinds = new(StringComparer.Ordinal);

    /// <summary>Faults the game made that the bot could see (a finish not credited, a continue that lost the map).</summary>
    public readonly List<string> Faults = new();

    private const int MAX_FAULTS = 50;

    public int FaultCount { get; private set; }

    public void Fault(string what)
    {
        FaultCount++;
        if (Faults.Count < MAX_FAULTS) Faults.Add(what);
    }

    public void Catch(string kind)
    {
        Catches++;
        CatchKinds[kind] = CatchKinds.GetValueOrDefault(kind) + 1;
    }
}
