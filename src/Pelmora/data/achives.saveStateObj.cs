namespace Pelmora.data;

public sealed partial class achives
{
    /// <summary>What is stored of one achievement; icons, ladders and prizes come from the authored state.</summary>
    public sealed class saveStateObj
    {
        public int currStep;
        public List<int> notTakeIndex = new();
        public int lastIndex;
        public int startStep;
        public int needForNextStep;
        public achive achive;
    }
}
