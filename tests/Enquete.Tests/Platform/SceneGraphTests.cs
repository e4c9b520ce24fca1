/*
 * Checks the tree of scene objects: lookup by name, copying, moving, and the collecting of
 * elements. Most tests start from the small tree that Menu builds, where three objects share the
 * name Bouton, so a result shows which of them the search order and the active states picked.
 * Several tests then change the tree and ask again, because lookups and collected lists must
 * follow a rename, a move or an added element at once.
 */
using Enquete.Game.Play;

namespace Enquete.Tests.Platform;

public class SceneGraphTests
{
    // Hidden(inactive)/Bouton, Menu/Panneau/Bouton, Menu/Bouton, Menu/Eteint(inactive)
    static (Scene Scene, SceneObject Hidden, SceneObject Deep, SceneObject Shallow) Menu()
    {
        var scene = new Scene("Menu", 0);
        var hidden = scene.AddRoot(new SceneObject("Hidden"));
        hidden.SetActive(false);
        // This button is active itself; only its parent's state hides it from Find.
        var inHidden = hidden.AddChild(new SceneObject("Bouton"));
        var menu = scene.AddRoot(new SceneObject("Menu"));
        var deep = menu.AddChild(new SceneObject("Panneau")).AddChild(new SceneObject("Bouton"));
        var shallow = menu.AddChild(new SceneObject("Bouton"));
        menu.AddChild(new SceneObject("Eteint")).SetActive(false);
        // The tuple's Hidden is the button inside the Hidden object, not that object.
        return (scene, inHidden, deep, shallow);
    }

    [Fact]
    public void Find_returns_the_first_active_object_in_hierarchy_order_and_skips_inactive_subtrees()
    {
        var (scene, hidden, deep, _) = Menu();
        // Panneau was added before the shallow Bouton and its subtree is walked first, so the
        // deeper button wins.
        Assert.Same(deep, scene.Find("Bouton"));
        Assert.Same(hidden, scene.FindAny("Bouton"));
        Assert.Null(scene.Find("Eteint"));
        Assert.NotNull(scene.FindAny("Eteint"));
        // Only the parent is switched off, which is enough to hide the deep button and let the
        // next one be found.
        deep.Parent!.SetActive(false);
        Assert.Equal("Menu/Bouton", scene.Find("Bouton")!.Path);
    }

    [Fact]
    public void FindChild_looks_only_at_direct_children_whatever_their_state()
    {
        var (scene, _, _, shallow) = Menu();
        var menu = scene.Find("Menu")!;
        // Panneau's own Bouton comes earlier in the tree but is a grandchild, so it does not
        // count.
        Assert.Same(shallow, menu.FindChild("Bouton"));
        Assert.NotNull(menu.FindChild("Eteint"));
        Assert.Null(scene.FindAny("Hidden")!.FindChild("Panneau"));
        Assert.Null(menu.FindChild("Menu"));
    }

    [Fact]
    public void A_renamed_object_is_found_by_its_new_name_only()
    {
        var (scene, _, deep, _) = Menu();
        deep.Name = "Slot3";
        Assert.Same(deep, scene.Find("Slot3"));
        Assert.Equal("Menu/Panneau/Slot3", deep.Path);
        // The old name now leads to the next object that bears it.
        Assert.Equal("Menu/Bouton", scene.Find("Bouton")!.Path);
    }

    [Fact]
    public void Instantiate_copies_the_subtree_and_its_elements_under_the_parent()
    {
        var template = new SceneObject("Slot") { LocalPosition = new Vector3(-127, 1143, 0), LocalScale = new Vector3(2) };
        // The listener is added to the template only. The click on the copy at the end must raise
        // this count to 1, which shows that listeners are copied with the button.
        int clicks = 0;
        template.Add(new Button()).AddClickListener(() => clicks++);
        var badge = template.AddChild(new SceneObject(ObjectNames.HelpNotification));
        badge.SetActive(false);
        badge.Add(new Image(Color32.White));
        template.AddChild(new SceneObject("Texte")).Add(new Label("?"));
        var board = new SceneObject("Board") { LocalPosition = new Vector3(10, 0, 0) };

        var copy = SceneObject.Instantiate(template, board);

        Assert.Same(board, copy.Parent);
        Assert.Equal(template.LocalPosition, copy.LocalPosition);
        Assert.Equal(template.LocalScale, copy.LocalScale);
        Assert.Equal([ObjectNames.HelpNotification, "Texte"], copy.Children.Select(c => c.Name));
        Assert.False(copy.FindChild(ObjectNames.HelpNotification)!.ActiveSelf);
        // The copy is changed and the template read afterwards: an element shared between the two
        // would show the change in both.
        copy.Label!.Text = "28";
        copy.FindChild(ObjectNames.HelpNotification)!.Get<Image>()!.Tint = Color32.Black;
        Assert.Equal("?", template.Label!.Text);
        Assert.Equal(Color32.White, badge.Get<Image>()!.Tint);
        // The copied label must belong to the copied child, not to the template's.
        Assert.Same(copy.FindChild("Texte"), copy.Label!.Owner);
        copy.Get<Button>()!.Click();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_label_of_an_object_is_its_own_or_the_first_found_depth_first()
    {
        var o = new SceneObject("Slot");
        var first = o.AddChild(new SceneObject("A"));
        // A1 lies deeper than B but comes first, since the whole subtree of A is searched before
        // B. A label on the object itself goes before both.
        first.AddChild(new SceneObject("A1")).Add(new Label("deep"));
        o.AddChild(new SceneObject("B")).Add(new Label("second"));
        Assert.Equal("deep", o.Label!.Text);
        o.Add(new Label("own"));
        Assert.Equal("own", o.Label!.Text);
    }

    [Fact]
    public void Elements_are_collected_in_hierarchy_order_and_follow_every_change_of_the_tree()
    {
        var (scene, hidden, deep, shallow) = Menu();
        List<string> Labels()
        {
            // A fresh list for each call, so a result holds only what that collection found.
            var labels = new List<Label>();
            scene.CollectElements(labels);
            return labels.Select(l => l.Text).ToList();
        }
        // "b" is added before "h" yet listed after it: the order comes from the tree, not from the
        // time of adding. "h" is listed although its parent is inactive.
        shallow.Add(new Label("b"));
        hidden.Add(new Label("h"));
        Assert.Equal(["h", "b"], Labels());
        deep.Add(new Label("d"));
        Assert.Equal(["h", "d", "b"], Labels());
        // Without a parent the object leaves the scene and does not become a root; it takes
        // AddRoot to bring it back.
        shallow.SetParent(null);
        Assert.Equal(["h", "d"], Labels());
        var extra = new SceneObject("Extra");
        extra.Add(new Label("x"));
        hidden.AddChild(extra);
        scene.AddRoot(shallow);
        Assert.Equal(["h", "x", "d", "b"], Labels());
        // The copy goes under deep, so its "x" falls right after "d" and before "b", whose owner
        // is now the last root.
        SceneObject.Instantiate(extra, deep);
        Assert.Equal(["h", "x", "d", "x", "b"], Labels());
    }

    [Fact]
    public void A_root_moved_under_another_object_is_a_root_no_more()
    {
        var (scene, _, _, _) = Menu();
        var hidden = scene.FindAny("Hidden")!;
        var menu = scene.Find("Menu")!;
        hidden.SetParent(menu);
        Assert.Equal(["Menu"], scene.Roots.Select(r => r.Name));
        // Listed both as a root and as a child, the object would be walked twice.
        Assert.Single(scene.AllObjects(), o => o.Name == "Hidden");
        Assert.Equal("Menu/Hidden", hidden.Path);
        Assert.Same(scene, hidden.Scene);
    }

    [Fact]
    public void An_object_cannot_go_under_itself_or_its_descendants()
    {
        var (_, _, deep, _) = Menu();
        var panneau = deep.Parent!;
        Assert.Throws<InvalidOperationException>(() => panneau.SetParent(panneau));
        Assert.Throws<InvalidOperationException>(() => panneau.SetParent(deep));
        // The refused moves must leave the tree as it was.
        Assert.Equal("Menu/Panneau/Bouton", deep.Path);
    }
}
