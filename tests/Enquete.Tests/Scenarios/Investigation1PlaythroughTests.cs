using Enquete.Game.Play;

namespace Enquete.Tests.Scenarios;

/// <summary>
/// Investigation 1 played in its real scene through the scripted-session commands, in each mode:
/// the whole crime scene, the phone call, the wallet and the diary, the deductions up to the
/// homicide, the phone unlocked, and the killer accused.
/// </summary>
public class Investigation1PlaythroughTests
{
    readonly List<int> found = new();
    readonly List<int> grey = new();

    void Expect(CaseSession s, int[] revealed, int[] discarded, string title, string? line = null)
    {
        found.AddRange(revealed);
        grey.AddRange(discarded);
        Assert.Equal(found.Distinct().Order(), s.Found());
        Assert.Equal(grey.Distinct().Order(), Enumerable.Range(1, 56).Where(s.Discarded));
        Assert.True(s.PanelOpen, title);
        Assert.Contains(title, s.Panel);
        if (line != null) Assert.Contains(line, s.Panel);
    }

    [Theory]
    [MemberData(nameof(Investigation1ObjectsTests.Modes), MemberType = typeof(Investigation1ObjectsTests))]
    public void From_the_first_object_to_the_accusation_of_the_killer(bool camera)
    {
        var s = new CaseSession(camera);
        Assert.Empty(s.Found());

        float gauge = 0;
        foreach (var (name, share, slots, title) in Investigation1ObjectsTests.InView)
        {
            s.Examine(name);
            gauge += share;
            Assert.Equal((name, gauge), (name, s.Play.Progression));
            Expect(s, slots, [], title);
        }
        Assert.Equal(100f, s.Play.Progression);

        s.Combine(28);
        Expect(s, [29, 30, 31], [28], "PORTEFEUILLE", "une carte de visite à son nom,\n(<b>EVIDENCE 29</b>)");

        // the players call the victim's own number: the phone rings under the plank
        s.Search("555-3156");
        Expect(s, [35], [], "APPEL EN COURS");
        Assert.Equal(90f, s.Play.Progression);
        Assert.True(s.Scene.FindAny(ObjectNames.PhoneLight)!.ActiveSelf);
        s.Examine(ObjectNames.Planche);
        Expect(s, [], [35], "CACHETTE");
        s.Examine(ObjectNames.Diary);
        Expect(s, [34], [], "JOURNAL INTIME");
        s.Examine(ObjectNames.Phone);
        Expect(s, [4], [], "TELEPHONE", "Défaussez la carte 35");
        s.Examine(ObjectNames.Fingerprint);
        Expect(s, [38], [], "PRISE D'EMPREINTE");
        Assert.Equal(100f, s.Play.Progression);

        s.Combine(34);
        Expect(s, [33, 36, 37, 43], [34], camera ? "  JOURNAL INTIME\n</b>\n</size>" : "  JOURNAL INTIME\n</b></size>\n", "(<b>EVIDENCE 43</b>)");

        s.Combine(26, 39);
        Expect(s, [12], [39], "ALCOOLIQUE", "<b>SOBRE</b>");
        s.Combine(8, 12, 25);
        Expect(s, [13], [12, 25], "EVIDENCE N°8+12+25", "cirrhose");
        s.Combine(2, 7, 8, 23);
        Expect(s, [14], [2, 23], "EVIDENCE N°2+7+8+23", "noyée");
        s.Combine(9, 18, 27);
        Expect(s, [15], [9, 18], "EVIDENCE N°9+18+27", "<b>La balle qui l’a touché a été tirée de la main droite.</b>");
        s.Combine(7, 26, 31);
        Expect(s, [40], [31], "EVIDENCE N°7+26+31", "whisky");
        s.Combine(17, 19, 20);
        Expect(s, [21], [17, 19], "EVIDENCE N°17+19+20", "gaucher");
        s.Combine(20, 26, 27, 38);
        Expect(s, [22], [38], "EMPREINTE DIGITALE", "empreinte complète");

        // three of the six in view are enough for the camera; the board wants the six
        if (camera) s.Combine(13, 14, 15);
        else s.Combine(13, 14, 15, 21, 24, 40);
        Expect(s, [41], [7, 8, 13, 14, 15, 21, 24, 40], "DEDUCTIONS !", "<b>homicide!</b>");
        // what the players hold now: two of the three proofs of the accusation (22 and 41) among them
        Assert.Equal([1, 4, 5, 6, 10, 11, 16, 20, 22, 26, 27, 29, 30, 33, 36, 37, 41, 43], s.Found().Where(n => !s.Discarded(n)));

        // the locked phone opens on a clear keypad, alone: the previous message stays closed behind it
        var text = s.Panel;
        s.Combine(4);
        Assert.True(s.Scene.FindAny("PanneauTelephone")!.ActiveSelf);
        Assert.Equal("", s.Case.PasswordText);
        Assert.Equal(camera ? text : Enquete.Game.Play.PlayTexts.NoAssociation, s.Panel);
        Assert.False(s.PanelOpen);

        // his son's birthday unlocks it: the kidnapping photo, the third proof
        foreach (var key in "2461") s.Session.Click("ButtonTel" + key);
        s.Session.Click("BoutonTelOK");
        Assert.False(s.Scene.FindAny("PanneauTelephone")!.ActiveSelf);
        Expect(s, [3], [4], "DEVERROUILLAGE");

        // the writer's record gives his card, and the accusation is made with the three proofs
        s.Search("Phil Davis");
        Expect(s, [47], [], "PHIL DAVIS");
        s.Combine(3, 22, 41, 47);
        Assert.True(s.Play.MenuAskForGoodEnd!.ActiveInHierarchy);
        Assert.True(s.Case.GoodEnd);
        Assert.False(s.Play.GameOver);
        s.Session.Click("BoutonOui");
        s.Session.Frames(2);
        Assert.True(s.Play.GameOver);
        Assert.True(s.Play.ScoreMenu!.ActiveInHierarchy);
        Assert.Equal(Enquete.Game.Scenarios.Investigation1.Investigation1Script.EndBonus, s.Play.Bonus);
    }
}
