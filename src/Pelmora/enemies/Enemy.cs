using Pelmora.characters;
using Pelmora.Engine.Scene;

namespace Pelmora.enemies;

/// <summary>Lets other components find an enemy's catch component and mover from any of its colliders.</summary>
public sealed class Enemy : Component
{
    /// <summary>The enemy's catch component; none until catching is added to the templates.</summary>
    public Component? _catchEnemy;
    public BaseMove? _baseMove;

    public Component? CatchEnemy => _catchEnemy;

    public BaseMove? BaseMove => _baseMove;
}
