namespace Pelmora.platform;

/// <summary>Leave to write into the pictures folder: asked for before a picture is taken.</summary>
public interface IStoragePermission
{
    bool hasPermission();

    /// <summary>Asks the player; the answer is not awaited (the next tap tries again). False when it cannot be asked.</summary>
    bool request();
}
