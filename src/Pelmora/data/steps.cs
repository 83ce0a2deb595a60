namespace Pelmora.data;

/// <summary>The prize of one achievement level; <see cref="indexAcive"/> counts levels from 1.</summary>
public sealed class steps
{
    public int indexAcive;
    public AchivesDictionary.whatGive _whatGive;
    public int countGive;
}
