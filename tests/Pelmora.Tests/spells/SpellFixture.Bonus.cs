using System.Numerics;
using Pelmora.characters;
using Pelmora.data;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.shell;
using Pelmora.spells;

namespace Pelmora.Tests.spells;

public sealed partial class SpellFixture
{
    /// <summary>
    /// The bonus row at the screen's top left with its own player record, a character body that writes down its
    /// freezes and a look with its three poses dressed for the spells. Icons fly at once.
    /// </summary>
    public (bonusController row, person record, GameObject look, Freeze body) BonusRow()
    {
        var record = new person();
        var go = World.Content.Instantiate(SpellTemplates.BONUS_ROW, Layer)!;
        go.transform.position = new Vector2(100, 1000);
        var row = go.GetComponent<bonusController>()!;
        row.personData = record;
        row.speed = 1e6f;
        row.protectSound = Clip("protect");
        row.freezedSound = Clip("freezed");
        row.sadSound = [Clip("sad1"), Clip("sad2")];
        row.spellInfos =
        [
            new spellInfo { spell = person.spell.protection, ico = "", sec = 10 },
            new spellInfo { spell = person.spell.frozzen, ico = "", sec = 5 },
        ];
        var bodyObj = World.CreateObject("body", Layer, rect: true);
        bodyObj.transform.position = new Vector2(700, 500);
        var body = bodyObj.AddComponent<Freeze>();
        var look = Look(bodyObj.transform);
        row.characterBody = bodyObj;
        row.characterView = look;
        row.windowLayer = Layer;
        return (row, record, look, body);
    }

    /// <summary>A look with the three poses and the parts the protection hides or keeps.</summary>
    public GameObject Look(Transform parent)
    {
        var look = World.CreateObject("look", parent, rect: true);
        foreach (var pose in new[] { viewPerson.FRONT, viewPerson.BACK, viewPerson.SIDE })
        {
            var p = World.CreateObject(pose, look.transform, rect: true);
            var body = World.CreateObject("body", p.transform, rect: true);
            foreach (var part in new[] { "f_body", "f_l_hand", "f_eyes" })
                World.CreateObject(part, body.transform, rect: true).AddComponent<Image>();
            p.SetActive(pose == viewPerson.SIDE);
        }
        World.CreateObject("hand", look.transform, rect: true).transform.localPosition = new Vector2(40, 36);
        characterSpellParts.dress(look);
        return look;
    }

    public List<bonusIco> Icons(bonusController row) =>
        row.parentBonus!.children.Select(c => c.gameObject).Where(g => !g.IsDestroying)
            .Select(g => g.GetComponent<bonusIco>()!).ToList();

    public sealed class Freeze : Component, ICharacterFreeze
    {
        public readonly List<bool> calls = new();

        public void freezMove(bool freeze) => calls.Add(freeze);
    }
}
