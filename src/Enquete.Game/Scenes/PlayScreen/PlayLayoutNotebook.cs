using Enquete.Game.Saving;
using static Enquete.Game.Scenes.PlayScreen.PlayLayoutKit;
using T = Enquete.Game.Scenes.PlayScreen.PlayLayoutTexts;

namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>The case notebook: a sheet like the display panel's, whose page lists every message shown so far.</summary>
internal static class PlayLayoutNotebook
{
    const float Width = 700, Height = 560, ViewHeight = 396, PageWidth = 610;

    public static void Build(PlayLayout layout, SceneObject canvas)
    {
        var layer = Layer(canvas, "Carnet", 150);
        var sheet = Sheet(layer, "Feuille", new Box(0, -4, Width, Height));
        Caption(sheet, "Titre", "<b>" + SaveTexts.NotebookTitle + "</b>", new Box(0, Height / 2 - 40, Width - 80, 44), 32, Palette.Ink, face: FontFace.Serif);
        var page = PlayLayoutPage.Build(sheet, canvas, ("Defilement", "BarreCarnet", "ContenuCarnet", "PageCarnet"),
            new Box(0, -6, PageWidth + 36, ViewHeight), PageWidth, SaveTexts.NotebookEmpty, 21, shrinks: false);
        Button(sheet, "FermerCarnet", T.Close, new Box(120, -Height / 2 + 36, 230, 52), Tone.Navy, 24);
        // between the messages and the people they name (the notebook hides it where no one is named)
        layout.OngletCarnet = Button(sheet, "OngletCarnet", SaveTexts.PeopleTab, new Box(-140, -Height / 2 + 36, 230, 52), Tone.Paper, 22).Owner;
        layer.SetActive(false);
        layout.Carnet = layer;
        layout.PageCarnet = page;
    }
}
