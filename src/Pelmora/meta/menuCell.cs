using System.Numerics;
using Pelmora.characters;
using Pelmora.data;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Input;
using Pelmora.Engine.Scene;

namespace Pelmora.meta;

/// <summary>One cell of the menu's carousel: a character standing in it, facing the player. Tapping a cell to the side brings it to the middle.</summary>
public sealed class menuCell : Component, IPointerClickHandler
{
    public const string TEMPLATE = "meta/menu/cell";

    /// <summary>The character's size in its cell.</summary>
    public const float VIEW_SCALE = 2.6f;

    public Transform? content;
    public GameObject? padlock;
    public scrollingMenu? carousel;
    public int index;

    /// <summary>The character standing in the cell now (its painted view or its locked look).</summary>
    public GameObject? view { get; private set; }

    public reactionController? reaction => view?.GetComponent<reactionController>();

    public giftPerson? gift => view?.GetComponent<giftPerson>();

    /// <summary>Puts <paramref name="look"/> in the cell in place of what stood there.</summary>
    public void show(GameObject? look, bool locked)
    {
        if (view != null && !view.IsDestroying) World.Destroy(view);
        view = look;
        padlock?.SetActive(locked && look?.GetComponent<giftPerson>() == null);
        if (look == null) return;
        look.transform.SetParent(content ?? transform);
        look.transform.localPosition = Vector2.Zero;
        look.transform.localScale = new Vector2(VIEW_SCALE, VIEW_SCALE);
        // Facing the player, not walking off to the side.
        if (look.GetComponent<Animator>() is { } animator)
        {
            animator.SetInteger(viewPerson.DIRECTION, 1);
            animator.SetTrigger(viewPerson.CHANGE_VIEW);
        }
        if (reaction is { } r) r.onClickAction = bringToMiddle;
    }

    public void OnPointerClick(PointerEventData eventData) => bringToMiddle();

    private void bringToMiddle()
    {
        if (carousel != null && carousel.getTargetIndex() != index) carousel.scrollToIndex(index);
    }
}
