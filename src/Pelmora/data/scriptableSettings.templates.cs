namespace Pelmora.data;

public sealed partial class scriptableSettings
{
    /// <summary>Template names shared by several parts of the game; callers instantiate them through the content registry.</summary>
    public sealed class templates
    {
        public string chest = "";
        public string dragontrigger = "";
        public string wallHorizontalSpell = "";
        public string wallVerticalSpell = "";
        public string startBuiling = "";
        public string finishBuilding = "";
        public string bombHorizontal = "";
        public string bombVertical = "";
        public string freez = "";
        public string fireBall = "";
        public string coin = "";
        public string freezAnim = "";
    }
}
