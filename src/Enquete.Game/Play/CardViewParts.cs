namespace Enquete.Game.Play;

/// <summary>The objects of a play scene's card view, as the layout builds them.</summary>
/// <param name="View">The full-screen layer; the view is open while it is active.</param>
/// <param name="Face">The card's face, painted by the front end from the image's picture key.</param>
/// <param name="Number">The line above the title: which card it is ("Carte n° 28").</param>
/// <param name="Title">The card's name as printed on it.</param>
/// <param name="Description">The scrolled page that carries the card's description.</param>
/// <param name="DescriptionBar">The page's scroll bar, brought back to the top when a card opens.</param>
/// <param name="Close">The view's close button.</param>
/// <param name="MessageCards">The display panel's buttons, one per card its message tells the players to take, in order.</param>
/// <param name="PanelClose">The display panel's own close button, which comes last in the row of those buttons.</param>
/// <param name="SlotLoupe">The magnifier each board slot gets a copy of without the camera (kept out of the scene).</param>
internal sealed record CardViewParts(SceneObject View, Image Face, Label Number, Label Title, Label Description,
    Scrollbar DescriptionBar, Button Close, Button[] MessageCards, SceneObject PanelClose, SceneObject SlotLoupe);
