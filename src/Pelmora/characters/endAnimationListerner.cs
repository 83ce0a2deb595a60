using Pelmora.Engine.Animation;
using Pelmora.Engine.Scene;

namespace Pelmora.characters;

/// <summary>
/// Passes an animation's named moments to code. Listeners are never removed: a one-shot listener is only
/// left out of the call it was picked for, so it hears every later moment of its name again.
/// </summary>
public sealed class endAnimationListerner : Component
{
    public enum eventsType
    {
        oneShot = 0,
        always = 1,
    }

    public struct animationListerner
    {
        public string nameState;
        public Action<GameObject> callback;
        public eventsType eventsType;

        public animationListerner(string nameState, Action<GameObject> callback, eventsType eventsType = eventsType.oneShot)
        {
            this.nameState = nameState;
            this.callback = callback;
            this.eventsType = eventsType;
        }
    }

    public List<animationListerner>? list;

    private Animator? _animator;

    protected override void Awake() => Bind(GetComponent<Animator>());

    /// <summary>Listens to an animator's moments (the one on this object unless told otherwise).</summary>
    public void Bind(Animator? animator)
    {
        if (_animator != null) _animator.momentReached -= OnMoment;
        _animator = animator;
        if (_animator != null) _animator.momentReached += OnMoment;
    }

    private void OnMoment(string state, string moment) => stateAnimation(moment);

    public void addEvent(animationListerner listener)
    {
        list ??= new List<animationListerner>();
        list.Add(listener);
    }

    public void stateAnimation(string nameState)
    {
        if (list == null) return;
        foreach (var listener in list.Where(l => l.nameState == nameState).ToArray())
            listener.callback(gameObject);
    }

    protected override void OnDestroy() => Bind(null);
}
