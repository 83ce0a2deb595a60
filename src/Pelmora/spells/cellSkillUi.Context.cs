using System.Numerics;
using Pelmora.data;
using Pelmora.Engine.Scene;

namespace Pelmora.spells;

public sealed partial class cellSkillUi
{
    /// <summary>The player's record; the game's unless set.</summary>
    public person? personData;

    /// <summary>The character's moving body and its look, the map's item layer and the window layer; the level's unless set.</summary>
    public GameObject? characterBody;
    public GameObject? characterView;
    public Transform? itemLayer;
    public Transform? windowLayer;

    public person? record() => personData ?? coinDisplay.record();

    private GameObject? body() => characterBody ?? spellWorld.level(World)?.getpersonRigidBody();

    private GameObject? view() => characterView ?? spellWorld.level(World)?.getPerson() ?? body();

    private Transform? layer() => itemLayer ?? spellWorld.level(World)?.getItemContent();

    private Transform windows() => windowLayer ?? spellWorld.level(World)?.getParentForWindow() ?? transform.parent ?? transform;

    /// <summary>The character's facing as a unit vector; right when it has no mover.</summary>
    private Vector2 facing() => body()?.GetComponent<characters.personMoveController>()?.getVector() ?? new Vector2(1, 0);

    /// <summary>Where thrown spells and bombs leave from: the look's hand, else the body.</summary>
    private Vector2 hand()
    {
        var look = view();
        var parts = look?.GetComponent<flocParts>() ?? look?.GetComponentInChildren<flocParts>();
        return parts?.handPosition() ?? body()?.transform.position ?? transform.position;
    }

    // Facings are compared as vectors, equal within a hair.
    private static bool same(Vector2 a, Vector2 b) => (a - b).LengthSquared() < 1e-10f;

    private static bool vertical(Vector2 d) => same(d, new Vector2(0, 1)) || same(d, new Vector2(0, -1));
}
