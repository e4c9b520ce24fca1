using Enquete.Game.Play;
using Enquete.Platform.Input;

namespace Enquete.Game.Recognition;

/// <summary>Turns its object by the first finger's drag, about the world axes (no-camera play).</summary>
internal sealed class Move3DObject : SceneScript
{
    Touch touch;
    Quaternion rotationY;
    float rotateSpeedModifier = 0.1f;
    readonly OpenPanels panels = new();

    protected override void Update()
    {
        var input = Context.Input;
        if (input.TouchCount < 1) return;
        touch = input.GetTouch(0);
        if (touch.Phase != TouchPhase.Moved) return;
        // a drag on an open panel does not turn the set under it
        if (panels.Cover(Context, touch.Position)) return;
        var delta = touch.DeltaPosition;
        rotationY = Rotations.Euler(delta.Y * rotateSpeedModifier, -(delta.X * rotateSpeedModifier), 0f);
        // the increment on the left turns the set about the world axes, not its own
        Owner.Rotation = rotationY * Owner.Rotation;
    }
}
