/*
 * Turns the current state of a running game into one JSON string. Write opens the root object,
 * then hands the same JsonWriter to the helpers, so the order of calls is the order of keys in the
 * output. WriteTray and WriteView each supply the one value for a name just written, WriteObject
 * adds an element to an array already open, and WriteScripts adds named members to an object
 * already open. Start and End calls must therefore stay paired across these methods.
 */
using System.Globalization;
using Enquete.Game.Play;
using Enquete.Game.Table;
using Enquete.Platform.Physics;

namespace Enquete.Game.Automation;

/// <summary>The state of the running game as one JSON object: frame, clock, scene, objects, scripts, card tray, card view, device.</summary>
internal static class Snapshot
{
    public static string Write(GameHost host, HandTray? tray = null, bool indented = false)
    {
        var context = host.Context;
        var scene = host.Scene;
        var json = new JsonWriter(indented);
        json.StartObject(multiline: true);
        json.Name("frame").Int(context.Time.FrameCount);
        // The invariant culture keeps the text the same whatever the machine's regional settings.
        json.Name("clock").String(context.Clock.Now.ToString(ScriptFields.DateFormat, CultureInfo.InvariantCulture));
        json.Name("scene");
        if (scene == null) json.Null();
        else json.StartObject().Name("name").String(scene.Name).Name("buildIndex").Int(scene.BuildIndex).EndObject();

        // With no scene, "objects" is still written as an empty array and "scripts" as an empty
        // object, so a reader finds both keys either way.
        json.Name("objects").StartArray(multiline: true);
        if (scene != null)
            foreach (var o in scene.AllObjects()) WriteObject(json, o);
        json.EndArray();

        json.Name("scripts").StartObject(multiline: true);
        if (scene != null) WriteScripts(json, scene);
        json.EndObject();

        json.Name("tray");
        if (tray == null) json.Null();
        else WriteTray(json, tray, context.Time.RealTimeSinceStartup);

        json.Name("view");
        // The pattern fails, and null is written, in three cases: no scene, no CardViewer in it,
        // or a viewer that is not open.
        if (scene?.FindScript<CardViewer>() is { IsOpen: true } viewer) WriteView(json, viewer);
        else json.Null();

        var device = context.Device;
        json.Name("vibrations").Int(device.Vibrations);
        json.Name("log").StartArray();
        foreach (var line in device.Log) json.String(line);
        json.EndArray();
        json.Name("quit").Bool(device.QuitRequested);
        json.EndObject();
        return json.ToString();
    }

    static void WriteObject(JsonWriter json, SceneObject o)
    {
        json.StartObject();
        json.Name("path").String(o.Path);
        json.Name("name").String(o.Name);
        json.Name("active").Bool(o.ActiveSelf);
        json.Name("activeInHierarchy").Bool(o.ActiveInHierarchy);
        // A Label wins over a Text3D when an object has both. This key and those for image,
        // slider, scrollbar and collider are left out when the object lacks the component, so a
        // reader must test for them.
        if (o.Get<Label>() is { } label) json.Name("label").String(label.Text);
        else if (o.Get<Text3D>() is { } text3D) json.Name("label").String(text3D.Text);
        if (o.Get<Image>() is { } image)
        {
            var t = image.Tint;
            json.Name("tint").StartArray().Int(t.R).Int(t.G).Int(t.B).Int(t.A).EndArray();
            json.Name("fill").Number(image.FillAmount);
        }
        if (o.Get<Slider>() is { } slider) json.Name("slider").Number(slider.Value);
        if (o.Get<Scrollbar>() is { } scrollbar) json.Name("scrollbar").Number(scrollbar.Value);
        if (o.Get<Collider>() is { } collider) json.Name("collider").Bool(collider.Enabled);
        var p = o.LocalPosition;
        json.Name("localPosition").StartArray().Number(p.X).Number(p.Y).Number(p.Z).EndArray();
        json.EndObject();
    }

    /// <summary>What the card tray shows: its cards in order, and the number being typed.</summary>
    static void WriteTray(JsonWriter json, HandTray tray, double now)
    {
        json.StartObject(multiline: true);
        json.Name("cards").StartArray(multiline: true);
        foreach (int k in tray.Shown)
        {
            json.StartObject();
            json.Name("card").String(tray.Cards.Name(k));
            json.Name("label").String(tray.Cards.Label(k));
            json.Name("state").String(tray.Hand.StateOf(k).ToString());
            json.Name("held").Bool(tray.Hand.IsHeld(k));
            json.Name("discarded").Bool(tray.IsDiscarded(k));
            json.Name("ignored").Bool(tray.IsIgnored(k));
            // Newness is a number judged against the time the caller passes in; anything above
            // zero is reported as true.
            json.Name("new").Bool(tray.Newness(k, now) > 0);
            json.EndObject();
        }
        json.EndArray();
        json.Name("entry");
        // A negative Entry means no number is being typed and becomes null, while 0 is a real
        // entry and is written as 0.
        if (tray.Entry < 0) json.Null();
        else json.Int(tray.Entry);
        json.EndObject();
    }

    /// <summary>The card the card view shows: which card, its printed title and texts, and its description.</summary>
    static void WriteView(JsonWriter json, CardViewer viewer)
    {
        int k = viewer.Card;
        // A card may have no face: the title is then passed as null and "texts" stays an empty
        // array.
        var face = viewer.FaceOf(k);
        json.StartObject(multiline: true);
        json.Name("card").String(viewer.ReferenceName(k));
        json.Name("label").String(viewer.LabelOf(k));
        json.Name("title").String(face?.Title);
        json.Name("texts").StartArray();
        if (face != null)
            foreach (var text in face.Texts) json.String(text);
        json.EndArray();
        json.Name("description").String(viewer.DescriptionOf(k));
        json.EndObject();
    }

    /// <summary>One entry per script class, the first of its class in scene order.</summary>
    static void WriteScripts(JsonWriter json, Scene scene)
    {
        var scripts = new List<SceneScript>();
        scene.CollectElements(scripts);
        var written = new HashSet<string>();
        foreach (var script in scripts)
        {
            var name = script.GetType().Name;
            // Add returns false for a name already seen, which keeps the keys of this object
            // unique: scripts of classes A, B, A give A and B, with A's fields taken from the
            // first. The name carries no namespace, so classes that differ only by namespace count
            // as one.
            if (!written.Add(name)) continue;
            json.Name(name).StartObject();
            ScriptFields.Write(json, script);
            json.EndObject();
        }
    }
}
