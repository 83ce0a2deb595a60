using System.Collections;

namespace Pelmora.Engine.Tests.Frames;

/// <summary>A nested routine that waits one frame, made once and wound back before each use, so yielding it makes no garbage.</summary>
public sealed class OneFrame : IEnumerator
{
    private bool _waited;

    public object? Current => null;

    public bool MoveNext() => !_waited && (_waited = true);

    public void Reset() => _waited = false;
}
