/*
 * Examines the objects of the crime scene through a CaseSession and checks the gauge, the slots
 * found, the panel's text and whether an object can still be picked. The fourteen objects of
 * InView fill the gauge to 100; the call to the victim's phone takes it down to 90, and the plank,
 * the diary, the phone and the fingerprint bring it back. Tests about the hiding place therefore
 * make the call first, then lift the plank or open the place directly. Each test builds its own
 * session, while InView and Modes also feed the playthrough tests.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;

namespace Enquete.Tests.Scenarios;

/// <summary>The objects of the crime scene, examined in the real scene in both modes.</summary>
public class Investigation1ObjectsTests
{
    /// <summary>The fourteen objects in view at the start: what each adds to the examination gauge, the slots it reveals, its title.</summary>
    public static readonly (string Name, float Share, int[] Slots, string Title)[] InView =
    [
        (ObjectNames.Medaille, 4, [6], "MEDAILLE"),
        (ObjectNames.PorteCravate, 1, [5], "PORTE CRAVATE"),
        (ObjectNames.Visage, 16, [1, 7, 8, 9], "VISAGE"),
        (ObjectNames.Sang, 8, [39], "MARE DE SANG"),
        (ObjectNames.Journal, 7, [10, 11], "JOURNAL DU JOUR"),
        ("MainD", 6, [16, 17, 18], "MAIN DROITE"),
        ("MainG", 13, [2, 19], "MAIN GAUCHE"),
        (ObjectNames.Suicide, 6, [20], "LETTRE DE SUICIDE"),
        ("ChaussureG", 4, [23], "CHAUSSURES"),
        (ObjectNames.ChaussureSang, 7, [24], "TRACE DE PAS"),
        (ObjectNames.Medicament, 7, [25], "MEDICAMENT"),
        (ObjectNames.Whisky, 6, [26], "WHISKY"),
        (ObjectNames.Arme, 5, [27], "ARME À FEU"),
        (ObjectNames.Portefeuille, 10, [28], "PORTEFEUILLE"),
    ];

    public static TheoryData<bool> Modes => new() { true, false };

    /// <summary>
    /// The gauge is checked after each object, so the order of InView matters: its shares run 4, 5,
    /// 21, 29 and so on up to 100. The shares are whole numbers, which floats add exactly, so no
    /// tolerance is needed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Modes))]
    public void The_fourteen_objects_each_found_once_bring_the_examination_to_exactly_100(bool camera)
    {
        var s = new CaseSession(camera);
        float expected = 0;
        var found = new List<int>();
        foreach (var (name, share, slots, title) in InView)
        {
            s.Examine(name);
            expected += share;
            found.AddRange(slots);
            // The name sits on both sides of the comparison only so that a failure tells which
            // object broke the sum.
            Assert.Equal((name, expected), (name, s.Play.Progression));
            // Found() is expected in ascending order, hence the sort; a slot listed under two
            // objects would appear twice here and fail.
            Assert.Equal(found.Order(), s.Found());
            Assert.True(s.PanelOpen, name);
            Assert.Contains($"<b>", s.Panel);
            Assert.Contains(title + "</b>", s.Panel);
            Assert.False(s.ShapeEnabled(name), name);
        }
        Assert.Equal(100f, s.Play.Progression);

        // the same gestures again find nothing: the shapes are off, the rays go through
        var text = s.Panel;
        // The panel must still show the wallet, the last object found, so a repeated gesture may
        // not reopen an earlier message either.
        foreach (var (name, _, _, _) in InView.Take(4)) s.Examine(name);
        Assert.Equal(100f, s.Play.Progression);
        Assert.Equal(text, s.Panel);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Either_shoe_finds_the_pair_and_switches_both_off(bool camera)
    {
        // Both shoes lead to one find: the first one examined gives the 4 points and slot 23, and
        // the other then adds nothing.
        var s = new CaseSession(camera);
        s.Examine("ChaussureD");
        Assert.Equal(4f, s.Play.Progression);
        Assert.False(s.ShapeEnabled("ChaussureD"));
        Assert.False(s.ShapeEnabled("ChaussureG"));
        s.Examine("ChaussureG");
        Assert.Equal(4f, s.Play.Progression);
        Assert.Equal([23], s.Found());
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_plank_is_found_only_once_the_phone_rings_and_lifting_it_stops_its_shaking_for_good(bool camera)
    {
        var s = new CaseSession(camera);
        foreach (var (name, _, _, _) in InView) s.Examine(name);
        // With the gauge full but no call made, the plank must give no points and stay in place.
        s.Examine(ObjectNames.Planche);
        Assert.Equal(100f, s.Play.Progression);
        Assert.True(s.Scene.FindAny(ObjectNames.Planche)!.ActiveSelf);

        s.Case.CallVictimsPhone();
        Assert.Equal(90f, s.Play.Progression);
        var plank = s.Scene.FindAny(ObjectNames.Planche)!;
        // Thirty samples taken 5 frames apart cover 150 frames; a second distinct height is enough
        // to prove movement.
        var heights = new HashSet<float>();
        for (int i = 0; i < 30; i++)
        {
            s.Session.Frames(5);
            heights.Add(plank.LocalPosition.Y);
        }
        Assert.True(heights.Count > 1, "the plank does not shake while the phone rings");

        s.Examine(ObjectNames.Planche);
        Assert.Equal(91f, s.Play.Progression);
        Assert.Contains("CACHETTE", s.Panel);
        Assert.False(plank.ActiveSelf);
        Assert.True(s.Scene.FindAny(ObjectNames.Cachette)!.ActiveSelf);
        Assert.False(s.Scene.FindAny(ObjectNames.PhoneLight)!.ActiveSelf);
        Assert.True(s.Discarded(35));

        // calling again finds the plank lifted: it neither shows nor shakes again
        s.Case.CallVictimsPhone();
        // The position is taken after the second call and compared 300 frames later, so a shake
        // restarted by that call would show. The gauge staying at 91 proves that the 10 points are
        // not taken off twice.
        var still = plank.LocalPosition;
        s.Session.Frames(300);
        Assert.Equal(still, plank.LocalPosition);
        Assert.False(plank.ActiveSelf);
        Assert.False(s.Scene.FindAny(ObjectNames.PhoneLight)!.ActiveSelf);
        Assert.Equal(91f, s.Play.Progression);

        // These three finds are worth the 9 points left between 91 and 100.
        foreach (var (name, slot) in new[] { (ObjectNames.Diary, 34), (ObjectNames.Phone, 4), (ObjectNames.Fingerprint, 38) })
        {
            s.Examine(name);
            Assert.True(s.Board.IsFound(slot), name);
        }
        Assert.Equal(100f, s.Play.Progression);
    }

    [Theory]
    [InlineData(ObjectNames.Portefeuille, true, "\n\n\n\n</size>")]
    [InlineData(ObjectNames.Portefeuille, false, "\n\n</size>")]
    [InlineData(ObjectNames.Phone, true, "\n\n\n\n</size>")]
    [InlineData(ObjectNames.Phone, false, "\n\n</size>")]
    public void Without_the_camera_the_wallet_and_the_phone_put_their_instruction_closer(string name, bool camera, string tailStart)
    {
        var s = new CaseSession(camera);
        // The phone lies in the hiding place, so it can be examined only after the call and the
        // opening; the wallet is in view from the start.
        if (name == ObjectNames.Phone)
        {
            s.Case.CallVictimsPhone();
            s.Case.OpenHidingPlace();
        }
        s.Examine(name);
        var rule = Investigation1Objects.Table.Single(r => r.Matches(name));
        // The panel is cut to the length of the expected start, so this checks head, body and the
        // line breaks before the instruction: four with the camera, two without.
        Assert.Equal(rule.Message.Head + rule.Message.Body + tailStart, s.Panel![..(rule.Message.Head + rule.Message.Body + tailStart).Length]);
        // From its first closing size tag on, the tail must be the same in both modes; only the
        // spacing before it differs.
        Assert.EndsWith(rule.Message.Tail[rule.Message.Tail.IndexOf("</size>")..], s.Panel);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Without_the_camera_the_diary_title_runs_into_its_prose(bool camera)
    {
        var s = new CaseSession(camera);
        s.Case.CallVictimsPhone();
        s.Case.OpenHidingPlace();
        s.Examine(ObjectNames.Diary);
        // The camera's text has a blank line between title and prose, while the other mode goes
        // straight from the title's closing tag to the prose's size tag.
        Assert.StartsWith(camera ? "<size=42><b>  JOURNAL INTIME</b></size>\n\n<size=25>\n\nSous la planche" : "<size=42><b>  JOURNAL INTIME</b></size><size=25>\n\nSous la planche", s.Panel);
        Assert.Contains((camera ? "\n\n\n\n" : "pour rien.\n\n") + "</size><size=32><i><b>  Prenez la carte n° </b></i></size><size=42><b>34</b></size>", s.Panel);
    }
}
