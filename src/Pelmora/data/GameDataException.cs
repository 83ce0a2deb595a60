using Pelmora.shell;
namespace Pelmora.data;

/// <summary>A shipped data file is missing or damaged; the message names the file and the fault.</summary>
public sealed class GameDataException(string message, Exception? inner = null) : Exception(message, inner);
