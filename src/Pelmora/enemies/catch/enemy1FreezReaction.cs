using Pelmora.Engine.Animation;
using Pelmora.Engine.Scene;
using Pelmora.spells;

namespace Pelmora.enemies;

/// <summary>A frozen enemy pulls a face: the ice blast asks for it on every enemy it freezes.</summary>
public sealed class enemy1FreezReaction : Component, IEnemySpellReaction
{
    public const string CONTEMPT = "contempt";

    public Animator? _animator;

    protected override void Awake() => _animator ??= GetComponentInChildren<Animator>(true);

    public void startReaction() => (_animator ??= GetComponentInChildren<Animator>(true))?.SetTrigger(CONTEMPT);
}
