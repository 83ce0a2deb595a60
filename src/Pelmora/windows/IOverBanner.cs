using Pelmora.Engine.Scene;

namespace Pelmora.windows;

/// <summary>A window that can tell where its frame lies, so the banner can make way for it.</summary>
public interface IOverBanner
{
    Rect GetSize();
}
