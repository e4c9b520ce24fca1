using Enquete.Game.Faces;

namespace Enquete.Game.Play;

/// <summary>
/// What the card view shows of each card of a play scene, made once when the scene starts: card 0
/// is the base card, card k ≥ 1 the card of slot k. Kept apart from the viewer, whose fields are its state.
/// </summary>
internal sealed class CardViewLines
{
    public CardViewLines(IPlayScript script, Func<string, CardFace?> faces)
    {
        var board = script.Board;
        string prefix = script.Play.Scenario.Cards.Prefix;
        int count = board.Length;
        Labels = new string[count];
        Names = new string[count];
        Keys = new string[count];
        Numbers = new string[count];
        Titles = new string[count];
        Descriptions = new string[count];
        Faces = new CardFace?[count];
        Loupes = new SceneObject?[count];
        for (int k = 0; k < count; k++)
        {
            var label = k == 0 ? "Base" : board.NameOf(k);
            Labels[k] = label;
            Names[k] = prefix + Platform.Text.TextCulture.Decimal(k);
            Keys[k] = CardFace.KeyOf(prefix, label);
            var face = Faces[k] = faces(Keys[k]);
            Numbers[k] = k == 0 ? CardViewTexts.BaseCard : (char.IsDigit(label[0]) ? CardViewTexts.Numbered : CardViewTexts.Lettered) + label;
            Titles[k] = face?.Title ?? "";
            Descriptions[k] = CardViewTexts.Shown(script.Describe(label) ?? (k == 0 ? CardViewTexts.BaseDescription : ""));
        }
    }

    public int Count => Labels.Length;

    /// <summary>What is printed on the card: "Base", its number or its letter.</summary>
    public string[] Labels { get; }
    /// <summary>The card's reference name ("Mission28").</summary>
    public string[] Names { get; }
    /// <summary>The picture key of its face.</summary>
    public string[] Keys { get; }
    /// <summary>The view's line naming the card ("Carte n° 28").</summary>
    public string[] Numbers { get; }
    public string[] Titles { get; }
    public string[] Descriptions { get; }
    public CardFace?[] Faces { get; }
    /// <summary>Each slot's magnifier, where the slots have one (no camera).</summary>
    public SceneObject?[] Loupes { get; }
}
