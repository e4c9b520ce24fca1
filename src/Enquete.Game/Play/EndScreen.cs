using Enquete.Platform.Text;

namespace Enquete.Game.Play;

/// <summary>The end screen's score line and the case's explanation, refreshed every frame once the game is over.</summary>
internal sealed class EndScreen
{
    bool shownWon;
    int shownScore;
    string? shownRank;
    string line = "";

    public void Show(SceneObject? scoreMenu, Label? textScore, SceneObject? panel, bool won, int score, string? rank,
        string? explanation)
    {
        if (scoreMenu == null || !scoreMenu.ActiveInHierarchy) return;
        // a later malus or bonus still shows, but an unchanged line is not rebuilt
        if (line.Length == 0 || won != shownWon || score != shownScore || !ReferenceEquals(rank, shownRank))
        {
            shownWon = won;
            shownScore = score;
            shownRank = rank;
            line = (won ? PlayTexts.WonLine : PlayTexts.LostLine) + TextCulture.Decimal(score) + PlayTexts.RankSeparator + rank;
        }
        if (textScore != null) textScore.Text = line;
        if (explanation != null) DisplayPanel.SetText(panel, explanation);
    }
}
