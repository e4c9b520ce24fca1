namespace Enquete.Game.Play;

/// <summary>The board's validation button of play without the camera.</summary>
public interface IValidationButton
{
    void ValidateTheNewCard();
}
