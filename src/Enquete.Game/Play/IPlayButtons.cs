namespace Enquete.Game.Play;

/// <summary>The buttons every play scene binds to its play script.</summary>
internal interface IPlayButtons
{
    void OpenKeyBoard();
    void HowWin();
    void BtnIndiceMenu(bool Choice);
    void BtnPanneauAffichage(bool Choice);
    void btnChoiceEndGame(bool Choice);
    /// <summary>After a time-out, from the options sheet: the end screen, whose explanation tells the case.</summary>
    void BtnSolution();
    /// <summary>A clue under the message: the search bar opens with it typed.</summary>
    void BtnClue(int chip);
    /// <summary>A touch on board slot n (bound by the board itself).</summary>
    void BtnHelpCardTuto(int numberTuto);
}
