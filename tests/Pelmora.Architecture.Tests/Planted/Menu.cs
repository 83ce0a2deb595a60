namespace Pelmora.Architecture.Tests.Planted.shell;

/// <summary>The top of the planted layers; it may use everything below.</summary>
public sealed class Menu
{
    public data.Record? shows;
}
