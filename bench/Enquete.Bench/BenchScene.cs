/*
 * Builds one fixed scene in code, with no asset and no randomness, so that runs can be compared.
 * Build fills a canvas first, then a 3D root, then two roots that only carry scripts and the
 * tracker, and refuses to return a scene whose object total differs from ObjectCount.
 */
using System.Numerics;
using Enquete.Game.Look;
using Enquete.Game.Scenes;
using Enquete.Platform;
using Enquete.Platform.Elements;
using Enquete.Platform.SceneGraph;
using Enquete.Platform.Tracking;
using Enquete.Game.Scenes.PlayScreen;

namespace Enquete.Bench;

/// <summary>
/// A play-sized scene of 500 objects: a canvas with a scrolling board of slots, buttons and labels,
/// and a 3D set of solids with colliders, a camera and a lamp, plus two idle scripts and a tracker.
/// </summary>
public static class BenchScene
{
    public const int ObjectCount = 500;

    public static Scene Build()
    {
        var scene = new Scene("Bench", 0);
        var canvas = Ui.Canvas(scene);
        Ui.Panel(canvas, "Fond", new Box(0, 0, 1280, 720), Palette.Night, ImageStyle.Rectangle);
        // The content is 60 slots of 90 units, 5400 high, and positions run from its middle: slot
        // 0 sits at 2655 and slot 59 at -2655, with a gap of 10 between slots 80 high.
        var board = Ui.ScrollView(canvas, "Board", new Box(-300, 0, 500, 600), 60 * 90, out _);
        for (int i = 0; i < 60; i++)
        {
            var slot = Ui.Paper(board, "Slot" + i, new Box(0, 2700 - 45 - i * 90, 440, 80));
            Ui.Text(slot, "Texte", "?", new Box(0, 0, 400, 60), new TextLook(Size: 32));
        }
        for (int i = 0; i < 40; i++)
            Ui.Button(canvas, "Bouton" + i, "Bouton", new Box(200 + i % 4 * 110, 300 - i / 4 * 60, 100, 50), onClick: () => { }, textSize: 18);
        for (int i = 0; i < 50; i++)
            Ui.Text(canvas, "Ligne" + i, "<b>Ligne</b> n°" + i, new Box(500, 340 - i * 12, 200, 12), new TextLook(Size: 10));

        var set = Ui.Object3D(null, "Set", new Vector3(0, 0, -2));
        scene.AddRoot(set);
        Ui.Object3D(set, "Camera", new Vector3(0, 1.5f, 2)).Add(new Camera());
        Ui.Object3D(set, "Lampe", new Vector3(0, 2.5f, 0)).Add(new Light());
        var kinds = new[] { ShapeKind.Box, ShapeKind.Sphere, ShapeKind.Capsule };
        // Rows of 16 spaced 0.2 apart: solid 17 lands in column 1, row 1, at x -1.3 and z -1.3.
        for (int i = 0; i < 240; i++)
            Ui.Solid(set, "Objet" + i, kinds[i % 3], new Vector3(i % 16 * 0.2f - 1.5f, 0.1f, i / 16 * 0.2f - 1.5f),
                new Vector3(0.1f), Palette.Brass, collider: true, rotation: Rotations.Euler(0, i * 7, 0));

        var scripts = new SceneObject("Scripts");
        scripts.Add(new IdleScript());
        scripts.Add(new IdleScript());
        scene.AddRoot(scripts);
        var tracker = new SceneObject("Detection");
        tracker.Add(new TrackedImageManager());
        scene.AddRoot(tracker);

        // The calls above name 458 objects and the Ui helpers' own children make up the rest, so a
        // change in a helper also trips this check.
        int count = scene.AllObjects().Count;
        if (count != ObjectCount) throw new InvalidOperationException($"the bench scene has {count} objects, not {ObjectCount}");
        return scene;
    }
}
