using System.Numerics;
using Enquete.Desktop.CardTable;
using Enquete.Desktop.Markers;
using Enquete.Desktop.Rendering;
using Enquete.Desktop.Typography;
using Enquete.Game;
using Enquete.Game.Recognition;
using Enquete.Platform.SceneGraph;
using Raylib_cs;
using Camera = Enquete.Platform.Elements.Camera;
using FontFace = Enquete.Platform.Elements.FontFace;

namespace Enquete.Desktop.Webcam;

/// <summary>
/// Camera play with a real camera: the live picture fills the screen behind the 3D scene, the
/// scene's camera sees through the webcam's lens, and the cards found in the picture are reported
/// to the tracker where they lie in front of that camera. Per frame, in the main loop:
/// <see cref="Update"/> before the game's frame, <see cref="DrawBackground"/> before the 3D pass,
/// <see cref="DrawNotice"/> after the UI. When the camera cannot be used (or stops), <see cref="Live"/>
/// turns false and the notice says why, once, for a few seconds.
/// </summary>
public sealed class WebcamView : IDisposable
{
    const double NoticeSeconds = 10;
    static readonly Color NoticeBand = new(12, 14, 20, 230);
    static readonly Color NoticeInk = new(236, 226, 200, 255);

    readonly TextDrawer text;
    readonly TextWriter log;
    readonly WebcamSource? source;
    readonly Func<MarkerSighting, (Vector3, Quaternion)> place;
    CameraFrame frame = new();
    CardSightings? sightings;
    Scene? scene;
    Camera? camera;
    float scale = 1;
    float sceneFieldOfView;
    Texture2D texture;
    string? notice;
    double noticeUntil = -1;

    public WebcamView(string device, TextDrawer text, TextWriter log)
    {
        this.text = text;
        this.log = log;
        place = Place;
        source = WebcamSource.Open(device, out notice);
        if (notice != null) log.WriteLine(notice);
        else if (!device.Contains('%') && int.TryParse(device, out _))
        {
            var (w, h) = source!.Resolution;
            log.WriteLine($"webcam {device}: {w}x{h} (asked {WebcamSource.AskedWidth}x{WebcamSource.AskedHeight})");
        }
    }

    /// <summary>Whether the camera gives pictures: if not, the card table stands in.</summary>
    public bool Live => source != null && source.Failure == null;

    /// <summary>Takes the newest picture and its cards; call before the game's frame in a camera play scene.</summary>
    public void Update(GameHost host, double now)
    {
        if (!ReferenceEquals(host.Scene, scene)) Enter(host);
        if (source?.Failure is { } failure && notice == null)
        {
            // a camera lost in the middle of play: said on the screen at once, and what it held is let go
            notice = failure;
            // out of a camera scene it waits for the next one, as a camera that never opened does
            noticeUntil = camera != null ? Raylib.GetTime() + NoticeSeconds : -1;
            log.WriteLine(failure);
            sightings?.LetGo();
        }
        host.Context.Device.LiveCamera = Live && frame.Serial > 0;
        if (camera == null) return;
        if (!Live)
        {
            // the card table's phone has the scene's own lens; what the camera held finishes leaving
            camera.FieldOfView = sceneFieldOfView;
            sightings?.Update(null, now, place);
            return;
        }
        bool fresh = source!.TryTake(ref frame);
        if (fresh) Upload();
        if (frame.Serial == 0) return;
        var model = new CameraModel(frame.Width, frame.Height);
        camera.FieldOfView = model.CoverFieldOfView(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        sightings!.Update(fresh ? frame.Seen : null, now, place);
    }

    void Enter(GameHost host)
    {
        scene = host.Scene;
        camera = scene?.MainCamera;
        sceneFieldOfView = camera?.FieldOfView ?? 0;
        var baseCard = scene?.FindScript<CardDetector>()?.Cards.BaseCard;
        // a camera that never gave a picture leaves the tracker to the card table alone, as a game without the webcam does
        sightings = Live ? new CardSightings(host.Context.Tracking, baseCard == null ? [] : [baseCard]) : null;
        // the scene stands on the card at the size it has on the card table
        if (scene != null) scale = TableLayout.Measure(ScenarioDecks.SetRoot(scene), camera).CardWidth / CardGeometry.WidthMetres;
        // the reason the camera is not used is told in the first camera scene it would have shown
        if (notice != null && noticeUntil < 0) noticeUntil = Raylib.GetTime() + NoticeSeconds;
    }

    (Vector3, Quaternion) Place(MarkerSighting seen) =>
        CameraSpace.ToWorld(seen, camera!.Owner.Position, camera.Owner.Rotation, scale);

    unsafe void Upload()
    {
        if (texture.Id != 0 && (texture.Width != frame.Width || texture.Height != frame.Height))
        {
            Raylib.UnloadTexture(texture);
            texture = default;
        }
        if (texture.Id == 0)
        {
            var image = new Image { Width = frame.Width, Height = frame.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            fixed (byte* pixels = frame.Rgba)
            {
                image.Data = pixels;
                texture = Raylib.LoadTextureFromImage(image);
            }
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return;
        }
        fixed (byte* pixels = frame.Rgba) Raylib.UpdateTexture(texture, pixels);
    }

    /// <summary>The live picture, scaled to cover the screen and cropped in the middle; after the clear, before the 3D pass.</summary>
    public void DrawBackground(int screenW, int screenH)
    {
        if (!Live || texture.Id == 0) return;
        float s = MathF.Max((float)screenW / texture.Width, (float)screenH / texture.Height);
        float w = screenW / s, h = screenH / s;
        var source = new Rectangle((texture.Width - w) * 0.5f, (texture.Height - h) * 0.5f, w, h);
        Raylib.DrawTexturePro(texture, source, new Rectangle(0, 0, screenW, screenH), Vector2.Zero, 0, Color.White);
    }

    /// <summary>Why the camera is not used, over the top of the screen for a few seconds.</summary>
    public void DrawNotice(int screenW)
    {
        if (notice == null || Raylib.GetTime() > noticeUntil) return;
        int split = notice.IndexOf(WebcamMessages.Fallback, StringComparison.Ordinal);
        var first = split > 0 ? notice.AsSpan(0, split) : notice.AsSpan();
        var second = split > 0 ? notice.AsSpan(split + 1) : ReadOnlySpan<char>.Empty;
        float size = 20;
        float widest = MathF.Max(text.Measure(first, size, FontFace.Sans, TextStyle.Bold), text.Measure(second, size, FontFace.Sans, TextStyle.Regular));
        // shrinks to fit a narrow window rather than run off its edges
        if (widest > screenW - 32) size *= (screenW - 32) / widest;
        float line = size * 1.35f;
        Raylib.DrawRectangle(0, 0, screenW, (int)(line * 2 + size), NoticeBand);
        float x1 = (screenW - text.Measure(first, size, FontFace.Sans, TextStyle.Bold)) * 0.5f;
        float x2 = (screenW - text.Measure(second, size, FontFace.Sans, TextStyle.Regular)) * 0.5f;
        text.Line(first, new Vector2(x1, size * 0.5f), size, FontFace.Sans, TextStyle.Bold, NoticeInk);
        text.Line(second, new Vector2(x2, size * 0.5f + line), size, FontFace.Sans, TextStyle.Regular, NoticeInk);
    }

    public void Dispose()
    {
        source?.Dispose();
        if (texture.Id != 0) Raylib.UnloadTexture(texture);
    }
}
