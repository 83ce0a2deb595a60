namespace Pelmora.Engine.Input;

/// <summary>The host's devices, read once at the start of every frame.</summary>
public interface IInputSource
{
    InputSnapshot Read();
}
