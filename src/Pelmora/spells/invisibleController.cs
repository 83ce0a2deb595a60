using Pelmora.characters;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.spells;

/// <summary>
/// Hides the marked parts of the character's three poses while protection runs, so the character shows only
/// partly, in its bubble.
/// </summary>
public sealed class invisibleController : Component
{
    public bool _isInvisible;

    /// <summary>Shown while the character is hidden: the protection's bubble. Optional.</summary>
    public GameObject? bubble;

    public bool IsInvisible => _isInvisible;

    public void setInvisible(bool val)
    {
        foreach (var pose in poses())
            foreach (var part in pose.GetComponentsInChildren<invisiblePart>(includeInactive: true))
                if (part.GetComponent<Graphic>() is { } picture) picture.enabled = !val;
        bubble?.SetActive(val);
        _isInvisible = val;
    }

    // The look's own pose references when it has them, else its children by the pose names.
    private IEnumerable<GameObject> poses()
    {
        var look = GetComponent<viewPerson>();
        foreach (var name in new[] { viewPerson.BACK, viewPerson.FRONT, viewPerson.SIDE })
        {
            var pose = name switch
            {
                viewPerson.BACK => look?.backView,
                viewPerson.FRONT => look?.frontView,
                _ => look?.sideView,
            } ?? transform.Find(name)?.gameObject;
            if (pose != null) yield return pose;
        }
    }
}
