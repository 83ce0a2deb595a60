/*
 * Each physics callback adds one to its own counter and ignores the collider it is given, so tests
 * can compare counts before and after a run without allocations from the tally.
 */
using Pelmora.Engine.Physics;
using Pelmora.Engine.Scene;

namespace Pelmora.Engine.Tests.Frames;

/// <summary>Counts trigger callbacks without writing anything down.</summary>
public sealed class TriggerTally : Component, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D
{
    public int Enters { get; private set; }

    public int Stays { get; private set; }

    public int Exits { get; private set; }

    public void OnTriggerEnter2D(Collider2D other) => Enters++;

    public void OnTriggerStay2D(Collider2D other) => Stays++;

    public void OnTriggerExit2D(Collider2D other) => Exits++;
}
