/*
 * Checks on small object trees how Modules.FindChildByName finds a descendant by name, starting
 * from a GameObject or a Transform.
 */
namespace Tidelark.Game.Tests.Core;

public class SceneFindTests : ModulesFixture
{
    [Fact]
    public void A_direct_child_wins_over_a_deeper_namesake()
    {
        var root = new GameObject("Root");
        var box = root.CreateChild("Box");
        // The deeper Text is created first and sits under an earlier sibling, so a plain
        // depth-first search would return it instead of the direct child.
        var deep = box.CreateChild("Text");
        var direct = root.CreateChild("Text");

        Assert.Same(direct, Modules.FindChildByName(root, "Text"));
        Assert.Same(deep, Modules.FindChildByName(box.transform, "Text"));
    }

    [Fact]
    public void Finds_nested_and_inactive_children_and_nothing_else()
    {
        var root = new GameObject("Root");
        var hidden = root.CreateChild("Panel");
        hidden.SetActive(false);
        var icon = hidden.CreateChild("Holder").CreateChild("IconLock");

        Assert.Same(icon, Modules.FindChildByName(root, "IconLock"));
        Assert.Null(Modules.FindChildByName(root, "Missing"));
        // The search covers descendants only, so the root's own name finds nothing.
        Assert.Null(Modules.FindChildByName(root, "Root"));
        Assert.Null(Modules.FindChildByName((GameObject?)null, "IconLock"));
        Assert.Null(Modules.FindChildByName(root, ""));
    }
}
