namespace Enquete.Game.Play;

/// <summary>
/// The panels a back key or a shortcut may close, bottom to top as they are drawn. The back key
/// closes the open one on top before anything else hears it, and a touch on an open panel does
/// not reach the scene behind it. A panel joins with one <see cref="Add"/>.
/// </summary>
public sealed class PanelStack
{
    readonly List<(SceneObject Panel, Action Close, string? Opener)> panels = new();
    // a panel some other button opened (the help writes in the message panel): its key closes it while it stays open
    (SceneObject? Panel, string? Opener) pressed;

    /// <summary>
    /// Adds <paramref name="panel"/> above those added so far; <paramref name="close"/> closes it as
    /// its own button would; <paramref name="opener"/> names the button whose shortcut opened it.
    /// </summary>
    public PanelStack Add(SceneObject? panel, Action close, string? opener = null)
    {
        if (panel != null && !Holds(panel)) panels.Add((panel, close, opener));
        return this;
    }

    /// <summary>The open panel on top, or null.</summary>
    public SceneObject? Top
    {
        get
        {
            for (int i = panels.Count - 1; i >= 0; i--)
                if (panels[i].Panel.ActiveInHierarchy) return panels[i].Panel;
            return null;
        }
    }

    public bool AnyOpen => Top != null;

    /// <summary>Whether <paramref name="hit"/> (what a touch reached) lies on an open panel.</summary>
    public bool Covers(SceneObject? hit)
    {
        for (var o = hit; o != null; o = o.Parent)
            if (o.ActiveInHierarchy && Holds(o)) return true;
        return false;
    }

    // a loop, not a lambda: a touch asks this every frame a finger is down
    bool Holds(SceneObject o)
    {
        for (int i = 0; i < panels.Count; i++)
            if (ReferenceEquals(panels[i].Panel, o)) return true;
        return false;
    }

    /// <summary>Closes the open panel on top; false when none was open.</summary>
    public bool CloseTop()
    {
        for (int i = panels.Count - 1; i >= 0; i--)
        {
            if (!panels[i].Panel.ActiveInHierarchy) continue;
            panels[i].Close();
            return true;
        }
        return false;
    }

    /// <summary>Closes the open panel on top when the button <paramref name="opener"/> opened it (its shortcut pressed again).</summary>
    public bool CloseOpenedBy(string opener)
    {
        Forget();
        for (int i = panels.Count - 1; i >= 0; i--)
        {
            if (!panels[i].Panel.ActiveInHierarchy) continue;
            if (panels[i].Opener != opener && !(ReferenceEquals(pressed.Panel, panels[i].Panel) && pressed.Opener == opener)) return false;
            pressed = default;
            panels[i].Close();
            return true;
        }
        return false;
    }

    /// <summary>
    /// Runs <paramref name="press"/>, the click of the button <paramref name="opener"/>: a panel it
    /// brings on top then closes by that button's key too, until it closes.
    /// </summary>
    public void Press(string opener, Action press)
    {
        Forget();
        var before = Top;
        press();
        var after = Top;
        if (after != null && !ReferenceEquals(after, before)) pressed = (after, opener);
    }

    /// <summary>Drops the button noted by <see cref="Press"/> once its panel has closed, so that a later opening is not its.</summary>
    public void Forget()
    {
        if (pressed.Panel != null && !pressed.Panel.ActiveInHierarchy) pressed = default;
    }
}
