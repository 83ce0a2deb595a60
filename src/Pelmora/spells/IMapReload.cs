namespace Pelmora.spells;

/// <summary>Tells what stands on the map that the map is being rebuilt.</summary>
public interface IMapReload
{
    event Action? OnReloadMap;
}
