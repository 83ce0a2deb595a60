using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Input;

/// <summary>One press from down to up: its event data and the objects its events go to.</summary>
internal sealed class PointerPress
{
    public PointerPress(PointerEventData data) => this.data = data;

    public PointerEventData data { get; }

    /// <summary>Gets the up event; cleared once it had it.</summary>
    public GameObject? upObject { get; set; }

    /// <summary>Gets the click if the release lands on it again.</summary>
    public GameObject? clickObject { get; set; }
}
