/*
 * Names a portrait's facial hair; None comes first, so an unset Beard means none.
 */
namespace Enquete.Game.Faces.Drawing;

internal enum FacialHair { None, Stubble, Moustache, Beard }
