/*
 * Checks how a person type builds its view: body parts are tinted and each pose gets its own
 * cloth. The constructor registers small templates for a three-pose view and two cloths; getObj
 * creates the view and moves cloth parts into the pose bodies, and the tests read the resulting
 * child order. A part with an IPartOrder component is placed at its index and counts as worn
 * cloth, while one without goes to the end and is not taken off later.
 */
using Pelmora.data;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Rendering;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;

namespace Pelmora.Tests.data;

public class PersonLookTests
{
    private sealed class ClothMarker : Component, IPartOrder
    {
        public int orderIndex;

        public int getOrderIndex() => orderIndex;
    }

    private static readonly Color Tint = new(0.2f, 0.9f, 0.4f);
    private readonly HeadlessHost _host = new();
    private World world => _host.World;

    /// <summary>
    /// Registration must come before getObj, which looks templates up by name. The view's paths,
    /// such as front/body/f_body, are what the tests search for.
    /// </summary>
    public PersonLookTests()
    {
        world.Content.RegisterTemplate("test/view", (w, parent) =>
        {
            var root = new GameObject(w, "view", parent, rect: true);
            foreach (string pose in new[] { "front", "back", "side" })
            {
                var body = new GameObject(w, "body", new GameObject(w, pose, root.transform, rect: true).transform, rect: true);
                foreach (string part in new[] { "f_body", "f_smile", "f_eye" })
                    new GameObject(w, part, body.transform, rect: true).AddComponent<Image>();
            }
            return root;
        });
        world.Content.RegisterTemplate("test/hat", (w, parent) => Cloth(w, parent, ("hat", 0), ("scarf", -1)));
        world.Content.RegisterTemplate("test/cape", (w, parent) => Cloth(w, parent, ("cape", 1)));
    }

    /// <summary>
    /// A negative order means no marker: the hat gets index 0, while the scarf with -1 stays
    /// unmarked.
    /// </summary>
    private static GameObject Cloth(World w, Transform? parent, params (string name, int order)[] parts)
    {
        var root = new GameObject(w, "cloth", parent, rect: true);
        foreach (var (name, order) in parts)
        {
            var part = new GameObject(w, name, root.transform, rect: true);
            if (order >= 0) part.AddComponent<ClothMarker>().orderIndex = order;
        }
        return root;
    }

    /// <summary>
    /// Returns the names in child order, which is what the cloth indices change.
    /// </summary>
    private static string[] Parts(GameObject view, string pose) =>
        view.transform.Find(pose + "/body")!.children.Select(c => c.gameObject.name).ToArray();

    [Fact]
    public void GetObj_TintsTheBodyPartsOfEveryPose_AndDressesEachPoseWithItsCloth()
    {
        // No back cloth is set, so the back pose shows what an undressed body looks like.
        var type = new personType { viewPerson = "test/view", color = Tint, clothFront = "test/hat", clothSide = "test/cape" };

        var view = type.getObj(world)!;
        _host.RunFrames(1);

        foreach (string pose in new[] { "front", "back", "side" })
        {
            Assert.Equal(Tint, view.transform.Find(pose + "/body/f_body")!.gameObject.GetComponent<Image>()!.color);
            Assert.Equal(Color.white, view.transform.Find(pose + "/body/f_eye")!.gameObject.GetComponent<Image>()!.color);
        }
        // The hat's index 0 puts it before f_body and the scarf goes last; in the side pose the
        // cape's index 1 puts it right after f_body.
        Assert.Equal(["hat", "f_body", "f_smile", "f_eye", "scarf"], Parts(view, "front"));
        Assert.Equal(["f_body", "f_smile", "f_eye"], Parts(view, "back"));
        Assert.Equal(["f_body", "cape", "f_smile", "f_eye"], Parts(view, "side"));
        Assert.Equal([view], world.Objects.AllRoots()); // the cloth templates' shells are gone
    }

    [Fact]
    public void AddCloth_Again_TakesOffTheMarkedClothesFirst()
    {
        var type = new personType { viewPerson = "test/view", clothFront = "test/hat" };
        var view = type.getObj(world)!;
        // addCloth takes the pose object, not the body under it.
        var front = view.transform.Find("front")!.gameObject;

        // The order of steps shows in the result: if the hat were still counted, index 1 would put
        // the cape before f_body, not after it.
        type.addCloth(front, "test/cape");
        _host.RunFrames(1);

        // The cape's index counts only the parts that stay; the unmarked scarf is not a worn cloth.
        Assert.Equal(["f_body", "cape", "f_smile", "f_eye", "scarf"], Parts(view, "front"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("test/none")]
    public void AddCloth_WithoutCloth_LeavesThePoseAsItIs(string cloth)
    {
        var view = new personType { viewPerson = "test/view" }.getObj(world)!;

        // A blank person type is enough, because the pose and the cloth name both come in as
        // arguments.
        new personType().addCloth(view.transform.Find("back")!.gameObject, cloth);

        Assert.Equal(["f_body", "f_smile", "f_eye"], Parts(view, "back"));
    }

    [Fact]
    public void GetObj_UnknownTemplate_IsNull_AndLockedViewOnlyWhenSet()
    {
        // An unknown name gives null rather than an exception, so callers of getObj must check the
        // result.
        Assert.Null(new personType { viewPerson = "test/none" }.getObj(world));
        Assert.Null(new personType().getLocedView(world));
        Assert.NotNull(new personType { lockedView = "test/hat" }.getLocedView(world));
    }
}
