/*
 * Links objects into a tree and keeps each parent's child list and the child's _parent in
 * agreement. Objects without a parent are ordered in their scene's root list instead, so sibling
 * and parent changes go through the World's ObjectRegistry for them. SetParent is the full move,
 * with scene, draw order and lifecycle hooks; DetachFromParent only cuts the link. Find looks
 * objects up by name below this one.
 */
using System.Numerics;

namespace Pelmora.Engine.Scene;

/// <summary>
/// Position, rotation (degrees, counter-clockwise, y up) and scale relative to the parent, with ordered children.
/// </summary>
public partial class Transform
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;

    internal Transform(GameObject owner) => gameObject = owner;

    public GameObject gameObject { get; }

    public Vector2 localPosition { get; set; }

    public float localRotation { get; set; }

    public Vector2 localScale { get; set; } = Vector2.One;

    public Transform? parent => _parent;

    public IReadOnlyList<Transform> children => _children;

    /// <summary>The children as the list itself, for engine loops that must not box an enumerator.</summary>
    internal List<Transform> ChildList => _children;

    public int childCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    public Transform root => _parent == null ? this : _parent.root;

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? gameObject.World.Objects.RootIndex(this);

    public void SetSiblingIndex(int index)
    {
        if (_parent == null)
        {
            gameObject.World.Objects.SetRootIndex(this, index);
            return;
        }
        gameObject.World.Objects.DrawOrderChanged();
        _parent._children.Remove(this);
        // Clamped after the removal, when the list is one shorter: of three children, int.MaxValue
        // becomes 2, which puts this one last.
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Moves under a new parent; with worldPositionStays the object keeps its place on screen.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = false)
    {
        if (newParent == _parent) return;
        // Climbs from the new parent to its root before anything is changed, so a refused move
        // leaves the tree as it was. Passing the transform itself is refused too.
        for (var p = newParent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException("A transform cannot become its own descendant.");
        // Read while the old parent is still linked, since position is worked out through _parent.
        var world = worldPositionStays ? position : Vector2.Zero;
        var wasActive = gameObject.activeInHierarchy;
        if (_parent != null) _parent._children.Remove(this);
        else gameObject.World.Objects.RemoveRoot(this);
        _parent = newParent;
        if (newParent != null) newParent._children.Add(this);
        else gameObject.World.Objects.AddRoot(this);
        // The scene is passed down the subtree before any hook below can run.
        gameObject.World.Objects.OnReparented(gameObject);
        // Converts back through the new parent. Only the position is kept; localRotation and
        // localScale hold their values, so the object may still turn or resize on screen.
        if (worldPositionStays) position = world;
        // Hooks run only if the move changed the effective state, such as from an active parent to
        // an inactive one.
        if (wasActive != gameObject.activeInHierarchy)
            gameObject.World.Objects.OnHierarchyActiveChanged(gameObject, gameObject.activeInHierarchy);
    }

    public Transform? Find(string path)
    {
        // Walked part by part in place: animations look their targets up every frame.
        var current = this;
        for (var start = 0; ; )
        {
            var end = path.IndexOf('/', start);
            var part = path.AsSpan(start, (end < 0 ? path.Length : end) - start);
            Transform? next = null;
            // The first live child with the name is taken; if a later part fails, a second child
            // of the same name is not tried.
            foreach (var c in current._children)
                if (c.gameObject.name is { } name && part.SequenceEqual(name) && !c.gameObject.IsDestroyed) { next = c; break; }
            // Falls back to the whole path as one name, searched from this transform. Find("b")
            // can thus reach a grandchild b, while a failed "a/b" only matches an object literally
            // named "a/b".
            if (next == null) return FindDeep(path);
            current = next;
            if (end < 0) return current;
            start = end + 1;
        }
    }

    private Transform? FindDeep(string name)
    {
        foreach (var c in _children)
        {
            if (c.gameObject.name == name && !c.gameObject.IsDestroyed) return c;
            // Depth first: a match deep under an earlier child wins over a later direct child.
            var found = c.FindDeep(name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Touches no root list, scene or draw order count, and calls no hooks.
    /// </summary>
    internal void DetachFromParent()
    {
        if (_parent != null) _parent._children.Remove(this);
        _parent = null;
    }
}
