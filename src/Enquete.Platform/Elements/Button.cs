/*
 * Keeps separate listener lists for click, press and release; each is run by its own method, and
 * only while the button is interactable. The hover and press flags do not affect which listeners
 * run.
 */
namespace Enquete.Platform.Elements;

/// <summary>A clickable element; listeners run in the order they were added.</summary>
public sealed class Button : Element
{
    List<Action> clicked = new();
    List<Action> pointerDown = new();
    List<Action> pointerUp = new();

    bool interactable = true, hovered, pressed;

    public bool Interactable { get => interactable; set => Set(ref interactable, value); }

    /// <summary>Set by the input layer while the pointer is over / pressing the button (for drawing).</summary>
    public bool Hovered { get => hovered; internal set => Set(ref hovered, value); }
    public bool Pressed { get => pressed; internal set => Set(ref pressed, value); }

    public void AddClickListener(Action listener) => clicked.Add(listener);
    public void AddPointerDownListener(Action listener) => pointerDown.Add(listener);
    public void AddPointerUpListener(Action listener) => pointerUp.Add(listener);
    public void Click()
    {
        if (!Interactable) return;
        // Indexing lets a listener add another during the loop: it runs in this same pass, where a
        // foreach would throw.
        for (int i = 0; i < clicked.Count; i++) clicked[i]();
    }

    public void PointerDown()
    {
        if (!Interactable) return;
        for (int i = 0; i < pointerDown.Count; i++) pointerDown[i]();
    }

    public void PointerUp()
    {
        // Checked again at release: a button disabled since the press runs no release listeners.
        if (!Interactable) return;
        for (int i = 0; i < pointerUp.Count; i++) pointerUp[i]();
    }

    protected internal override Element CloneElement()
    {
        var copy = (Button)base.CloneElement();
        // Fresh lists keep later additions to one button from reaching the other; the delegates
        // are shared and still act on whatever they captured.
        copy.clicked = new List<Action>(clicked);
        copy.pointerDown = new List<Action>(pointerDown);
        copy.pointerUp = new List<Action>(pointerUp);
        copy.Hovered = false;
        copy.Pressed = false;
        return copy;
    }
}
