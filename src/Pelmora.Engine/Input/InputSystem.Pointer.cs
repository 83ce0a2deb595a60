using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Input;

public sealed partial class InputSystem
{
    /// <summary>Routes this frame's pointer changes to the topmost element under the pointer.</summary>
    internal void DispatchPointer(IReadOnlyList<GameObject> drawOrder)
    {
    }
}
