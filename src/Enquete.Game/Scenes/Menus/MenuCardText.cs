namespace Enquete.Game.Scenes.Menus;

/// <summary>The texts of one scenario card of the menu.</summary>
internal sealed record MenuCardText(string Tag, string Title, string Meta, string Description, string Action);
