using Enquete.Platform.Physics;
using Enquete.Tests.Tutorial;

namespace Enquete.Tests.Scenarios;

/// <summary>
/// Without the camera, every object the players can examine offers the pointer at least 400 square
/// pixels of a 1280×720 screen from the view the game opens on: the pixels where the ray through
/// them meets that object's pick shape first, in every state of the set where the object can be examined.
/// </summary>
public class PickAreaTests
{
    const int MinimumArea = 400;

    public static TheoryData<string, string, string> Objects()
    {
        var data = new TheoryData<string, string, string>();
        foreach (var o in new[]
                 {
                     "Medaille", "PorteCravate", "Visage", "Sang", "Journal", "MainD", "MainG", "Suicide", "ChaussureD",
                     "ChaussureG", "ChaussureSang", "Medicament", "Whisky", "Arme", "Portefeuille",
                 })
            data.Add("enquête", "au début", o);
        data.Add("enquête", "le téléphone a sonné", "Planche");
        foreach (var o in new[] { "Diary", "Phone", "Fingerprint" }) data.Add("enquête", "la cachette ouverte", o);
        data.Add("tutoriel", "au début", "Gift");
        foreach (var o in new[] { "Dynamite", "Detonateur", "TrousseAOutils", "Message" }) data.Add("tutoriel", "le cadeau ouvert", o);
        return data;
    }

    static PlaySession Staged(string scenario, string stage)
    {
        if (scenario == "tutoriel")
        {
            var t = new TutorialSession(camera: false);
            if (stage != "au début") t.Script.Case.OpenGift();
            t.Session.Frames(1);
            return t;
        }
        var s = new CaseSession(camera: false);
        if (stage != "au début") s.Case.CallVictimsPhone();
        if (stage == "la cachette ouverte") s.Case.OpenHidingPlace();
        s.Session.Frames(1);
        return s;
    }

    [Theory]
    [MemberData(nameof(Objects))]
    public void Every_examinable_object_offers_the_pointer_enough_screen(string scenario, string stage, string name)
    {
        var s = Staged(scenario, stage);
        var size = s.Host.Context.Display.Size;
        Assert.Equal(new Vector2(1280, 720), size);
        var target = s.Scene.Find(name)!;
        var shape = target.Get<Collider>()!;
        Assert.True(shape.Enabled, $"{name} cannot be examined {stage}");
        var eye = s.Scene.MainCamera!;

        // a square on the screen that holds the whole shape: its bounding sphere, seen from the camera
        var centre = eye.WorldToScreenPoint(shape.WorldCenter, size);
        float reach = Reach(shape) / centre.Z * size.Y * 0.5f / MathF.Tan(eye.FieldOfView * MathF.PI / 360f);
        int area = 0;
        for (int x = (int)(centre.X - reach); x <= (int)(centre.X + reach); x++)
        for (int y = (int)(centre.Y - reach); y <= (int)(centre.Y + reach); y++)
        {
            if (x < 0 || y < 0 || x >= size.X || y >= size.Y) continue;
            var ray = eye.ScreenPointToRay(new Vector2(x + 0.5f, y + 0.5f), size);
            if (s.Host.Context.Physics.Raycast(ray, out var hit) && ReferenceEquals(hit.Object, target)) area++;
        }
        Assert.True(area >= MinimumArea, $"{name} ({scenario}, {stage}) offers {area} square pixels");
    }

    /// <summary>The radius of a sphere round the shape's centre that holds all of it, in metres of the world.</summary>
    static float Reach(Collider shape)
    {
        var s = Vector3.Abs(shape.Owner.LossyScale);
        float most = MathF.Max(s.X, MathF.Max(s.Y, s.Z));
        return shape switch
        {
            BoxCollider b => (b.Size * s).Length() * 0.5f,
            SphereCollider sp => sp.Radius * most,
            CapsuleCollider c => MathF.Max(c.Height * 0.5f, c.Radius) * most,
            _ => most,
        } * 1.05f;
    }
}
