namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// Guidance that tells the players to click their cards in the tray or to aim with the arrow keys
/// says something else while a real camera looks at the table: there the cards lie on the table
/// and the players move the camera or the card. Switches back if the camera is lost.
/// </summary>
internal sealed class CameraWording : SceneScript
{
    readonly List<(Label Label, string Table, string Webcam)> texts = new();
    bool live;

    /// <summary>The text of a guidance card, with its two wordings.</summary>
    public void Add(SceneObject? card, string table, string webcam)
    {
        if (card?.FindChild("Texte")?.Get<Label>() is { } label) texts.Add((label, table, webcam));
    }

    protected override void Update()
    {
        bool now = Context.Device.LiveCamera;
        if (now == live) return;
        live = now;
        foreach (var (label, table, webcam) in texts) label.Text = now ? webcam : table;
    }
}
