namespace Enquete.Game.Play;

/// <summary>The answer to the end prompt: yes ends the game on the end screen; either answer closes the prompt and the panel.</summary>
public static class EndChoice
{
    public static void Choose(bool choice, SceneObject? scoreMenu, ref bool gameOver, SceneObject? panel, SceneObject? prompt)
    {
        if (choice)
        {
            scoreMenu?.SetActive(true);
            gameOver = true;
        }
        panel?.SetActive(false);
        prompt?.SetActive(false);
    }
}
