/*
 * Tells a newly touching trigger pair from a lasting or ended one.
 */
namespace Pelmora.Engine.Physics;

internal enum TriggerEventKind
{
    Enter,
    Stay,
    Exit,
}
