namespace Pelmora.Architecture.Tests.Planted.data;

/// <summary>A record at the bottom that reaches up into the shell: the arrow the layer check must catch.</summary>
public sealed class Record
{
    public Planted.shell.Menu? opensMenu;
}
