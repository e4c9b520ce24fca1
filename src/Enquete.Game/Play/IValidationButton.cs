namespace Enquete.Game.Play;

/// <summary>The board's validation button of play without the camera.</summary>
internal interface IValidationButton
{
    void ValidateTheNewCard();
}
