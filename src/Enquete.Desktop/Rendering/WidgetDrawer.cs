/*
 * Paints each control from its element's current values, back to front, and keeps no state between
 * calls.
 */
using System.Numerics;
using Enquete.Platform.Elements;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>Sliders and scroll bars, drawn in their object's rectangle (raylib coordinates).</summary>
public static class WidgetDrawer
{
    public static void Slider(Slider slider, Rectangle r)
    {
        float trackHeight = MathF.Max(4f, r.Height * 0.4f);
        var track = new Rectangle(r.X, r.Y + (r.Height - trackHeight) * 0.5f, r.Width, trackHeight);
        Raylib.DrawRectangleRounded(track, 1f, 8, slider.Track.ToRaylib());
        // The width never drops below the track's height, so the rounded ends stay round: at width
        // 200, height 20 and value 0.01, 2 becomes 8. Zero is skipped, or that minimum would still
        // show.
        if (slider.Value > 0)
            Raylib.DrawRectangleRounded(track with { Width = MathF.Max(trackHeight, r.Width * slider.Value) }, 1f, 8, slider.Fill.ToRaylib());
        if (!slider.Interactable) return;
        // The centre travels the full width, so at 0 and 1 half the knob overhangs the rectangle.
        var knob = new Vector2(r.X + r.Width * slider.Value, r.Y + r.Height * 0.5f);
        float radius = MathF.Max(6f, r.Height * 0.5f);
        Raylib.DrawCircleV(knob + new Vector2(0, 1.5f), radius, new Color(0, 0, 0, 70));
        Raylib.DrawCircleV(knob, radius, Colors.Lighten(slider.Fill, 0.55f).ToRaylib());
        Raylib.DrawRing(knob, radius - MathF.Max(1.5f, radius * 0.18f), radius, 0, 360, 32, slider.Fill.ToRaylib());
    }

    /// <summary>Value 1 puts the handle at the top; its length is the visible share of the content.</summary>
    public static void Scrollbar(Scrollbar bar, Rectangle r)
    {
        float roundness = 1f;
        Raylib.DrawRectangleRounded(r, roundness, 8, bar.Track.ToRaylib());
        float length = MathF.Max(r.Width, r.Height * Math.Clamp(bar.HandleSize, 0f, 1f));
        // Only the height left over by the handle is travelled: with height 200 and length 50,
        // value 0 puts it 150 down.
        float y = r.Y + (1f - bar.Value) * (r.Height - length);
        var handle = new Rectangle(r.X + 2, y + 2, MathF.Max(1, r.Width - 4), MathF.Max(1, length - 4));
        Raylib.DrawRectangleRounded(handle, roundness, 8, bar.Handle.ToRaylib());
    }
}
