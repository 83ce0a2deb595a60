using Pelmora.Engine.Audio;
using Pelmora.Engine.Scene;

namespace Pelmora.enemies;

public abstract partial class catchEnemyPerson
{
    /// <summary>
    /// Gives an enemy its catch: on the catch area's object, with its sound, known to the enemy's
    /// <see cref="Enemy"/> when it has one.
    /// </summary>
    public static T AddTo<T>(GameObject catchArea, AudioClip? sound) where T : catchEnemyPerson, new()
    {
        var c = catchArea.AddComponent<T>();
        c.triggerSound = sound;
        var enemy = catchArea.GetComponentInParent<Enemy>();
        if (enemy != null) enemy._catchEnemy = c;
        return c;
    }
}
