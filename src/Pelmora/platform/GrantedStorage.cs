namespace Pelmora.platform;

/// <summary>On the desktop the user's own folders may always be written.</summary>
public sealed class GrantedStorage : IStoragePermission
{
    public bool hasPermission() => true;

    public bool request() => false;
}
