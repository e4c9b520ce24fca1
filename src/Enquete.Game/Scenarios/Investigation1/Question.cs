namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>A question of the final questionnaire: its text, its three captions and the number of the right one.</summary>
internal sealed record Question(string Text, string Caption1, string Caption2, string Caption3, int Right)
{
    public string Caption(int answer) => answer switch { 1 => Caption1, 2 => Caption2, _ => Caption3 };
}
